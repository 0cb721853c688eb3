/*
 * Checks the table of pieces, and the extra products and suppression factors that refer to pieces,
 * for contradictions that would spoil play. Findings joins the groups into one list: missing
 * types, faults within a row, ids fixed in the code, units that the shop brings, purchases beaten
 * by a rival, extra products and repeated suppression pairs. TypeOf and IsLandUnit turn a row's
 * Type into the classes that several groups compare. When the table of pieces is unreadable, none
 * of the groups runs and the result is empty.
 */
using qvl;
using qvl.Common;
using static qvl.Common.pieces_type;

namespace Kardovan.Tools.Check;

/// <summary>The pieces can be played with, and the ids that the code names are what it takes them for.</summary>
sealed class PieceTableCheck : TableCheck
{
    const int Blocking = 1000, Airfield = 49;

    static readonly (int Id, Camp Side)[] LandUnitsOfTheCode =
        [(10, Camp.Axis), (25, Camp.Allies), (94, Camp.Axis), (95, Camp.Allies)];

    static readonly string[] Costs = ["costMoney", "buildOil", "costSteel"];

    /// <summary>
    /// In each of these more counts as better, and in each of Costs less does; BadBuys compares
    /// them all.
    /// </summary>
    static readonly string[] Merits =
        ["HP", "Damage", "Defense", "MoveDistance", "AttackDistance", "vision", "canAtkLand", "canAtkSea", "atkPlane"];

    public override IEnumerable<string> Findings(Tables tables)
    {
        var pieces = tables[TableForm.Pieces];
        if (pieces.Unreadable is not null)
            return [];
        // The spreads run all the groups here, so the whole list is built before the caller sees
        // the first finding.
        return
        [
            .. Enumerable.Range(0, Values.PieceTypes).Except(pieces.Select(piece => piece.Number("Type")))
                .Select(type => pieces.Finding($"no piece has the Type {type}")),
            .. pieces.SelectMany(piece => Faults(piece, pieces)),
            .. FixedIds(pieces),
            .. ShopUnits(pieces),
            .. BadBuys(pieces),
            .. ExtraProducts(tables[TableForm.ExtraProducts], pieces),
            .. Suppression(tables[TableForm.Suppression]),
        ];
    }

    static pieces_type TypeOf(Row piece) => (pieces_type)piece.Number("Type");

    static bool IsLandUnit(Row piece) => TypeOf(piece).Class() is UnitClass.Infantry or UnitClass.Armour or UnitClass.Artillery;

    static IEnumerable<string> Faults(Row piece, Table pieces)
    {
        var type = TypeOf(piece);
        string key = piece.Text("prefabs");
        bool isGround = type.IsTerrain() || type.IsCity() || type.IsMine();
        bool isUnit = type.Class() != UnitClass.None, isArmed = piece.Number("Damage") > 0;

        // First finds at least the row itself. The first holder of a key passes, and each later
        // one is reported.
        if (pieces.First(other => other.Text("prefabs") == key) != piece)
            yield return piece.Finding("prefabs", "is used twice");
        if (!type.IsTerrain() && !File.Exists(Repository.Content($"skeletons/pieces/{key}.json")))
            yield return piece.Finding("prefabs", $"content/skeletons/pieces/{key} does not exist");
        // Reports when both sides are equal: ground at 1000 or more, or anything else below 1000.
        if (isGround == (piece.Number("costMove") >= Blocking))
            yield return piece.Finding("costMove", isGround ? "keeps every unit off this ground" : $"must be {Blocking} or more");
        if (isUnit != (piece.Number("MoveDistance") > 0))
            yield return piece.Finding("MoveDistance", "must be above 0 for units, and for units only");
        if ((isUnit || isArmed) && piece.Number("HP") == 0)
            yield return piece.Finding("HP", "is 0");
        // movelimit lists the types that a piece may not enter, so a land unit must have the sea
        // in it.
        if (IsLandUnit(piece) && !piece.Numbers("movelimit").Contains((int)pieces_haiyang))
            yield return piece.Finding("movelimit", "lets a land unit go to sea");
        // && binds tighter than ||: a move costing 5 with a capacity of 4 fails for any piece,
        // while a capacity of 0 fails for aircraft even when moving costs nothing.
        if (piece.Number("costOil") > piece.Number("iolCap") || type.IsAircraft() && piece.Number("iolCap") == 0)
            yield return piece.Finding("iolCap", "is not enough for one move");
        // What follows concerns armed pieces only; an unarmed one may have zeros there.
        if (!isArmed)
            yield break;

        foreach (string attribute in (string[])["attackAble", "AttackDistance", "bulletCap"])
        {
            if (piece.Number(attribute) == 0)
                yield return piece.Finding(attribute, "is 0, so the piece cannot use its Damage");
        }
        if (piece.Number("minAtkDis") > piece.Number("AttackDistance"))
            yield return piece.Finding("minAtkDis", "is beyond the AttackDistance");
        // Conscription buys the troop slot for the unit's own side.
        if (isUnit && (Camp)piece.Number("camp") is not (Camp.Axis or Camp.Allies))
            yield return piece.Finding("camp", "an armed unit belongs to one side");
    }

    static IEnumerable<string> FixedIds(Table pieces)
    {
        foreach (var (id, side) in LandUnitsOfTheCode)
        {
            var unit = pieces[id];
            // A missing row is caught first, so the later tests always have a unit to read.
            if (unit is null || !IsLandUnit(unit) || unit.Number("Damage") == 0 || (Camp)unit.Number("camp") != side)
                yield return pieces.Finding($"row {id}, Type and camp: must be an armed land unit of the {side}");
        }
        if (pieces[Airfield] is not { } airfield || TypeOf(airfield) != pieces_type_village)
            yield return pieces.Finding($"row {Airfield}, Type: the airfield must be a village");
    }

    static IEnumerable<string> ShopUnits(Table pieces)
    {
        foreach (int shopRow in Enumerable.Range(0, ShopTableCheck.LastRow + 1))
        {
            var ids = Global.getShopItemChild(shopRow);
            // A shop row that brings several pieces stands for special troops; one that brings a
            // single piece unlocks that unit.
            bool isTroop = ids.Count > 1;
            foreach (int id in ids)
            {
                if (pieces[id] is not { } unit)
                {
                    yield return pieces.Finding($"row {id}, which shop row {shopRow} brings, is missing");
                    continue;
                }
                if (unit.Number("m_unlockShopidx") != shopRow)
                    yield return unit.Finding("m_unlockShopidx", $"must be {shopRow}");
                if ((Camp)unit.Number("camp") != ShopTableCheck.SideOf(shopRow))
                    yield return unit.Finding("camp", $"must be that of shop row {shopRow}");
                if (unit.Number("m_canTroopViewShow") != (isTroop ? 1 : 0))
                    yield return unit.Finding("m_canTroopViewShow", "must be 1 for special troops and 0 for unlocked units");
            }
        }
    }

    /// <summary>
    /// Compares each unit for sale with every rival of its type and side. A unit is reported once
    /// for each rival that costs no more of anything and is no worse in anything, so two equal
    /// units report each other.
    /// </summary>
    static IEnumerable<string> BadBuys(Table pieces)
    {
        var forSale = pieces.Where(piece => piece.Number("costMoney") > 0 && piece.Number("m_canTroopViewShow") == 0).ToList();
        return
            from unit in forSale
            from rival in forSale
            where rival != unit && TypeOf(rival) == TypeOf(unit) && rival.Number("camp") == unit.Number("camp")
            where Costs.All(cost => rival.Number(cost) <= unit.Number(cost))
            where Merits.All(merit => rival.Number(merit) >= unit.Number(merit))
            select unit.Finding("costMoney", $"{rival.Text("prefabs")} is as good in everything and costs no more");
    }

    static IEnumerable<string> ExtraProducts(Table extras, Table pieces)
    {
        foreach (var extra in extras)
        {
            // A row whose piece is missing is passed over, as there is nothing to compare it with.
            if (pieces[extra.Number("piecesid")] is not { } unit)
                continue;
            // Every product type but Airport and Dock has to yield a land unit.
            bool fits = (extraProductType)extra.Number("productType") switch
            {
                extraProductType.Airport => TypeOf(unit).IsAircraft(),
                extraProductType.Dock => TypeOf(unit).IsShip(),
                _ => IsLandUnit(unit),
            };
            if (!fits)
                yield return extra.Finding("productType", $"cannot build {unit.Text("prefabs")}");
            if ((Camp)unit.Number("camp") != Camp.Both && unit.Number("camp") != extra.Number("camp"))
                yield return extra.Finding("camp", $"is not that of {unit.Text("prefabs")}");
        }
    }

    static IEnumerable<string> Suppression(Table table)
    {
        // Add returns false for a pair already in the set: with attacker 3 and target 7 in two
        // rows, the second is reported. The query fills the set as it runs, so its result is good
        // for one pass only, which is what Findings makes.
        HashSet<(int, int)> pairs = [];
        return
            from row in table
            from target in row.Numbers("targets")
            where !pairs.Add((row.Number("attacker"), target))
            select row.Finding("targets", $"type {target} already has a factor");
    }
}
