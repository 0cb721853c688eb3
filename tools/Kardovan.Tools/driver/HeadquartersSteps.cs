using Kardovan.Engine;
using qvl;
using qvl.Common;
using qvl.UI;

namespace Kardovan.Tools.Driver;

/// <summary>Ways into the headquarters and the research view, and a player who has much to show there.</summary>
static class HeadquartersSteps
{
    /// <summary>Loads the tables and the save in a game that was started without a scene.</summary>
    public static GameDriver StartUp(this GameDriver game)
    {
        MianCamera.Template();
        return game.Step();
    }

    /// <summary>Loads the menu scene at a view, with the day's sign-in out of the way.</summary>
    public static GameDriver OpenView(this GameDriver game, ui_view view)
    {
        PlayerData.LastDay = PlayerData.m_vipDay = Clock.Now;
        UIManager.next_PrefabView = view;
        Scenes.Load(UIManager.MenuScene);
        return game.Step(2);
    }

    /// <summary>The ordinary unit types of one class that a camp's troops can use.</summary>
    public static List<piecesData> UnitsOf(Camp camp, UnitClass kind) =>
    [
        .. GameData.mPiecesData.Values.Where(unit => unit.mType.Class() == kind && unit.m_camp == camp
            && unit.m_canTroopViewShow == 0 && unit.m_unlockShopidx < 0),
    ];

    /// <summary>Troops in every state, generals of many ranks and research in every state, for both camps.</summary>
    public static GameDriver LateGame(this GameDriver game)
    {
        string[] names = ["Iron Wedge", "Old Reliables", "Thunderclap", "Storm Petrels", "WWWWW MMMMM 123456"];
        float[] strengths = [0.62f, 1, 0, 0.9f, 0.3f];
        UnitClass[] kinds = [UnitClass.Armour, UnitClass.Infantry, UnitClass.Artillery, UnitClass.Aircraft, UnitClass.Armour];
        game.Veteran(mission: 20);
        (PlayerData.Money, PlayerData.xuanzhang) = (1_284_500, 1260);
        foreach (var campaign in new[] { Campaign.Axis, Campaign.Allies })
        {
            campaign.TroopSlots = names.Length + 1;
            foreach (var (place, name) in names.Index())
            {
                var units = UnitsOf(campaign.Camp, kinds[place]).TakeLast(place == 0 ? 3 : 1).Select(unit => unit.mIdx);
                var troop = PlayerData.AddTroop(campaign.Camp, name, place * 2 + 1, [.. units]);
                (troop.m_hp_pecent, troop.Level2, troop.Exp) = (strengths[place], (place * 3 + 6) % 10, 400 / (place * 4 + 1));
            }
            PlayerData.CommitTroop(campaign.Troops.ElementAt(3).m_idx, campaign.Levels.Keys.Max(),
                game_DiffcultMode.game_DiffcultMode_hard, campaign.Camp);
            campaign.Researched.AddRange(Enumerable.Range(0, GameData.mTechDatas.Count)
                .Where(id => id % 12 < 5).Select(id => (byte)id));
            foreach (byte id in new byte[] { 7, 19 })
                PlayerData.addUnlockingTeach(id, PlayerData.ResearchClock - GameData.mTechDatas[id].m_time * 0.4, campaign.Camp);
        }
        foreach (int id in new[] { 0, 1, 2, 6, 7, 10, 11, 20, 21, 22, 28, 29 })
        {
            PlayerData.AddGeneral(id);
            PlayerData.m_Generals[id].Level = Math.Min(id / 3 + 5, GameData.mGeneralDatas[id].m_maxjunxian - (id == 0 ? 1 : 2));
        }
        Global.m_curSelectedCamp = Camp.Axis;
        return game;
    }
}
