/*
 * Spends the stock on new units as the last step of PlayTurn. Produce lists what the free cities
 * can build, rates the offers with Use and has hands build the best, then starts again until a
 * limit is met or nothing is worth buying now. Use weighs a type's Strength by how soon it reaches
 * a front and how rare its class is in the army. Ratings read goals and intel, so Observe must
 * have run first.
 */
using qvl;
using qvl.Common;

namespace Kardovan.Tools.Autoplay;

// What to build, and where.
sealed partial class GoodPlayer
{
    /// <summary>Money kept back for the ammunition of each unit.</summary>
    const int ReservePerUnit = 6;

    /// <summary>
    /// CanPay reads index 0 as money, 1 as oil and 2 as steel.
    /// </summary>
    static int[] Stock => Board.m_trunData.m_playerData.m_materials;

    void Produce()
    {
        while (!hands.IsOver && Global.m_curPlayerUnitNum <= Global.CurrentLevel.m_maxUnit)
        {
            if (CollectsStars && Global.m_productInGame >= Objectives.Star(level_task.level_task_product))
                return;
            // A city with something standing on its tile is left out, and Distinct keeps a type
            // listed twice from being rated twice.
            var offers = (from city in PieceManager.mInstance.mCityBulid
                          where city.TakesPlayerOrders && city.canProductAble() && city.Tile!.Top == city
                          from id in city.Owner.Get<ProductAI>().m_productIdx2.Distinct()
                          let type = GameData.mPiecesData[id]
                          where IsOnSale(type, city)
                          select (City: city, Type: type)).ToList();
            if (!offers.Exists(offer => CanPay(offer.Type, savingTurns: 0)))
                return;

            // Something better is worth a turn's wait, unless a town needs its garrison now.
            bool stranded = Army.Any(unit => unit.mPiecesData.isLandForce()) && Stranded().Count > 3 * Ferries.Count();
            // Use draws a random factor, so each offer is rated once and the figure kept.
            var rated = offers.Select(offer => (offer.City, offer.Type, Use: Use(offer.Type, offer.City, stranded))).ToList();
            var best = rated.Where(offer => CanPay(offer.Type, savingTurns: IsMenaced(offer.City) ? 0 : 1))
                .MaxBy(offer => offer.Use);
            // A winner that needs next turn's income is not replaced by a lesser type; the stock
            // is carried over. With 10 units a price of 300 needs 360, so 250 in stock and 120 of
            // income mean waiting.
            if (best.Use <= 0 || !CanPay(best.Type, savingTurns: 0))
                return;
            hands.Produce(best.City, best.Type);
        }
    }

    static bool IsOnSale(piecesData type, PiecesLogic city) => type.unlockTaskLevel <= Global.getCurFightLevel()
        && (type.m_unlockShopidx < 0 || PlayerData.hasBoughtShopItem(type.m_unlockShopidx))
        && type.isSeaForce() == (city.getPieceType() == pieces_type.piece_chuanwu);

    static bool CanPay(piecesData type, int savingTurns) =>
        type.mCoastMoney + ReservePerUnit * Global.m_curPlayerUnitNum <= Stock[0] + savingTurns * Board.addgold
        && type.mBuilCoatOil <= Stock[1] + savingTurns * Board.addoil
        && type.mCostGongSteel <= Stock[2] + savingTurns * Board.addsteel;

    bool IsMenaced(PiecesLogic city) =>
        goals.Keep.Contains(city) && intel.Enemies.Any(enemy => enemy.Piece.occupyAble() && enemy.Tile.Steps(city.Tile!) <= 5);

    /// <summary>How much a new unit of a type would help, built in that city.</summary>
    float Use(piecesData type, PiecesLogic city, bool ferryWanted)
    {
        var army = Pieces.FindAll(piece => piece.TakesPlayerOrders && piece.getMoveDistance() > 0);
        // Unarmed types get a flat 3 or 0, as Strength measures only blows dealt.
        if (!type.m_attackAble)
        {
            bool thirsty = army.Count(unit => unit.mPiecesData.isLandForce() && Want(unit) > 0.6f) >= 3;
            return (type.isSeaForce() ? ferryWanted : thirsty && !army.Exists(unit => unit.canBuji())) ? 3 : 0;
        }

        var fronts = goals.Take.Concat(goals.Destroy).Concat(goals.OnlyHoldOut ? goals.Protect : []).Select(piece => piece.Tile)
            .Concat(intel.Enemies.Where(_ => goals.ClearAll || !type.isLandForce()).Select(enemy => enemy.Tile))
            .OfType<BoardTile>();
        int away = new Route(Board, type, fronts.Select(tile => new Aim(tile)))[city.Tile!];
        bool overseas = away >= Route.Barrier;
        // The remainder takes the barrier out of the distance, and the crossing counts as three
        // extra turns instead.
        float turnsAway = (float)(away % Route.Barrier) / type.mMoveDistance + (overseas ? 3 : 0);
        // Five turns away with ten left gives 1 - 5/10 = 0.5. A menaced city gives 2, twice the
        // most that distance can earn.
        float inTime = IsMenaced(city) ? 2 : Math.Clamp(1 - turnsAway / Math.Min(goals.TurnsLeft, 20), 0, 1);
        if (overseas && type.isLandForce() && !Ferries.Any())
            inTime *= 0.2f;

        // The arms support each other, so each is worth less the more of the army it makes up.
        float share = army.Count(unit => unit.getPieceType().Class() == type.mType.Class()) / (army.Count + 1f);
        // If 4 of 9 units share the class, share is 0.4 and its factor 0.8. The added 1 also keeps
        // an empty army from dividing by zero.
        float use = Strength(type) * inTime * (1.2f - share) * (0.9f + 0.2f * whim.NextSingle());
        int foot = army.Count(unit => unit.occupyAble());
        bool footWanted = type.mType.Class() == UnitClass.Infantry && goals.Take.Count > 0
            && foot < Math.Min(goals.Take.Count + 1, 3);
        return footWanted ? 3 * use : use;
    }

    /// <summary>What a type does to the enemies met so far before they destroy it, for its price.</summary>
    float Strength(piecesData type)
    {
        var suppression = AIDatas.s_Instance!.m_piecesSupressData;
        // Enemies still in contact are in both lists and count twice; the dead and forgotten count
        // once.
        List<piecesData> foes = [.. intel.Enemies.Select(enemy => enemy.Piece.mPiecesData), .. intel.Met.Values];
        if (foes.Count < 3 && (type.m_canAtkLand || type.isSeaForce()))
        {
            var usual = type.isSeaForce() ? pieces_type.pieces_quzujian : pieces_type.pieces_type_bubing;
            foes.Add(type with { mType = usual, mDamage = 45, mDefense = 18 });
        }
        // A type that is neither naval nor able to hit land gets no assumed foe, and Average
        // throws on an empty list.
        if (foes.Count == 0)
            return 0;

        float dealt = foes.Average(foe => Hit(type, foe)), taken = MathF.Max(foes.Average(foe => Hit(foe, type)), 12);
        // With 100 hit points and 20 lost per blow it lasts 5 blows; a range above 1 doubles that
        // to 10, which the cap cuts to 8.
        float blows = MathF.Min(type.mHp / taken * (type.mAttackDistance > 1 ? 2 : 1), 8);
        return MathF.Sqrt(dealt * blows) * 25 / (type.mCoastMoney + 150);

        float Hit(piecesData by, piecesData on)
        {
            bool can = by.m_attackAble
                && (on.isAirForce() ? by.m_attackPlane : on.isSeaForce() ? by.m_canAtkSea : by.m_canAtkLand)
                && (on.mType != pieces_type.pieces_qianting || by.canAttackQianting());
            float factor = suppression[AIDatas.SuppressionIndex(by.mType, on.mType)];
            return can ? MathF.Max(by.mDamage * factor - 1.2f * on.mDefense, 5) : 0;
        }
    }
}
