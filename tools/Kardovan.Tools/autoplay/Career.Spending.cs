/*
 * Spends a career's money and medals by tapping through the game's own screens. VisitTroops,
 * VisitGenerals and VisitResearch compare what is owned with Plan and buy what is missing and
 * affordable, each through Visit, which leaves the map for a screen and comes back to a cleared
 * map. Conscript works on the victory sheet instead, before the map is opened. The taps change the
 * game's data, so the loops test prices and ownership again as they go.
 */
using Kardovan.Tools.Driver;
using qvl;
using qvl.Common;
using qvl.UI;
using qvlUI;

namespace Kardovan.Tools.Autoplay;

// What the earnings are spent on.
sealed partial class Career
{
    const int RankPrice = 3000, TechnologiesPerPage = 12;

    /// <summary>Takes the victory's first offer as a new troop, when the plan has one more than there are.</summary>
    void Conscript()
    {
        int troops = Campaign.Troops.Count();
        bool needsSlot = troops >= Campaign.TroopSlots;
        // With every slot filled, the price of a further slot is added to the troop's, so a slot
        // is not bought unless the troop can be paid for too.
        if (troops >= Plan.Troops.Count() || !game.Offers("conscriptRoot/btn1")
            || PlayerData.xuanzhang < GameData.mPiecesData[Global.m_conscriptIdx1].ConscriptionPrice
            + (needsSlot ? UI_buyDialog.Price : 0))
        {
            return;
        }

        // When no slot is free, tapping the offer leads to the purchase of one; the offer then has
        // to be tapped again for the troop itself.
        if (needsSlot)
            game.Tap("conscriptRoot/btn1").Tap("btnOk").Tap("btnBuy");
        game.Tap("conscriptRoot/btn1").FollowPointersUntil(() => game.Offers("btn_map"));
    }

    void VisitTroops() => Visit("btn_troop", () =>
    {
        // Troops and plan are paired by position, up to the shorter of the two: with five troops
        // and three planned, slots 0 to 2 are handled. The list is made first, so the taps cannot
        // disturb the pairing.
        foreach (var (slot, (troop, (type, level))) in Campaign.Troops.Zip(Plan.Troops).ToList().Index())
        {
            game.Tap($"slot_{slot}");
            if (troop.m_piecesIdx != type.mIdx && PlayerData.xuanzhang >= type.ConscriptionPrice)
                Reequip(troop, type);
            if (troop.m_hp_pecent < 1 && PlayerData.Money >= HeadQuarters.SupplyCost(troop))
                game.Tap("supply_1");
            // A troop that could not be changed to the planned type is not upgraded, which saves
            // the money for the right one.
            while (troop.Level2 < level && troop.m_piecesIdx == type.mIdx && PlayerData.Money >= troop.nextLevelPrice())
                game.Tap("btn_upgrade");
        }
    });

    void Reequip(troopData troop, piecesData type)
    {
        game.TapText("Change unit");
        // Held so that the last line can wait until this dialog is gone.
        var dialog = game.Await<dialog_troopList>();
        game.Tap($"btn_page{(int)type.mType.Class()}");
        // Only a type the troop cannot use yet has to be bought before it is put on.
        if (!troop.m_useablePiecesIdx.Contains(type.mIdx))
            game.Tap($"unit_{type.mIdx}/btnbuy");
        game.Tap($"unit_{type.mIdx}/btnon").FollowPointersUntil(() => !dialog);
    }

    // The first general is the gift of the second mission's lesson.
    void VisitGenerals()
    {
        if (!Campaign.GeneralTaught || !Plan.Generals.Any(CanAdvance))
            return;
        Visit("btn_general", () =>
        {
            foreach (var general in Plan.Generals)
            {
                // One visit can hire a general and then promote him several times, as long as the
                // level is short of the plan and the funds last.
                while (CanAdvance(general))
                {
                    game.Tap($"general_{general.Id}/Button");
                    if (PlayerData.m_Generals.ContainsKey(general.Id))
                        game.TapText("Promote");
                    else
                        game.Tap("detail/footer/Button");
                    game.FollowPointersUntil(() => game.Offers("btnexit"));
                }
            }
        });

        // Promotion is paid in money and hiring in medals. A general not yet owned must be for
        // sale and have a negative gift id; the planned level plays no part in hiring.
        static bool CanAdvance((int Id, int Level) wanted) => PlayerData.m_Generals.TryGetValue(wanted.Id, out var owned)
            ? owned.Level < wanted.Level && PlayerData.Money >= Global.getGeneralUpgradeMoney(owned.Level, RankPrice)
            : GameData.mGeneralDatas[wanted.Id] is { m_canBuy: true, m_giftId: < 0 } general
            && PlayerData.xuanzhang >= general.Price;
    }

    void VisitResearch()
    {
        // The screen is also opened while something is being researched, even if nothing new can
        // be started; the loop then taps nothing.
        if (Campaign.Researching.Count == 0 && !Plan.Research.Any(CanStart))
            return;
        Visit("btn_tech", () =>
        {
            // Where is lazy, so CanStart is asked after the previous purchase and sees what is
            // left. Pages hold twelve: technology 25 is on page 25 / 12 = 2.
            foreach (byte id in Plan.Research.Where(CanStart))
                game.Tap($"btn_page{id / TechnologiesPerPage}").Tap($"tech_{id}/bg").Tap("unlockPanel/upgrade")
                    .Tap("unlockPanel/exit");
        });

        // A negative base id means there is no prerequisite; otherwise the base must be finished,
        // not merely under way.
        bool CanStart(byte id) => GameData.mTechDatas[id] is var tech
            && !Campaign.Researched.Contains(id) && !Campaign.Researching.Contains(id)
            && (tech.m_baseId < 0 || Campaign.Researched.Contains((byte)tech.m_baseId))
            && PlayerData.Money >= tech.m_costCash && PlayerData.xuanzhang >= tech.m_costMedal;
    }

    /// <summary>
    /// Must be called on the map, and ends there with lessons and offers cleared, so visits can
    /// follow one another. The map is held first to tell when the tap has really left it.
    /// </summary>
    void Visit(string button, Action business)
    {
        var map = game.Await<MissionSelected>();
        game.Tap(button).RunUntil(() => !map).FollowPointersUntil(() => game.Offers("btnexit"));
        business();
        game.Tap("btnexit").AwaitMap();
        ClearMap();
    }
}
