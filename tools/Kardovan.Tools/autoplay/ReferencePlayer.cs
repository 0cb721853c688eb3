using qvl;
using qvl.Common;

namespace Kardovan.Tools.Autoplay;

/// <summary>
/// The troops, generals and research that a regular player has by each mission, as the roster's page tabulates them.
/// </summary>
static class ReferencePlayer
{
    /// <summary>What a troop gains in a mission.</summary>
    const int ExperiencePerMission = 10;

    static readonly Stage[] Stages =
    [
        new(0, "", "", []),
        new(1, "panzer_2/cruiser_tank:0", "0/1:0", []),
        new(3, "panzer_2/cruiser_tank:1 lefh_18/pounder_25:0", "0/1:1", [0, 12, 24, 60]),
        new(6, "panzer_3/matilda:1 lefh_18/pounder_25:1 german_infantry/british_infantry:1", "0/1:1 2:1 6/7:0",
            [1, 2, 13, 14, 25, 36, 48]),
        new(10, "panzer_3/matilda:3 lefh_18/pounder_25:3 ju_87/blenheim:1", "0/1:2 2:1 6/7:1 10/11:0",
            [3, 15, 26, 27, 38, 49, 61, 62]),
        new(15, "panzer_4/sherman:3 lefh_18/pounder_25:4 ju_87/blenheim:3", "0/1:2 2:1 6/7:2 10/11:1",
            [4, 16, 17, 18, 37, 39, 50, 63]),
        new(20, "panzer_4/sherman:6 lefh_18/pounder_25:5 ju_87/blenheim:4", "0/1:2 2:1 6/7:2 10/11:1 20/21:3",
            [5, 6, 19, 20, 28, 64]),
    ];

    /// <summary>Troops and generals are written "axis/allies:level". The research adds to that of the stages before.</summary>
    public sealed record Stage(int FromMission, string TroopList, string GeneralList, byte[] NewResearch)
    {
        public IEnumerable<(piecesData Type, int Level)> Troops => Entries(TroopList).Select(entry =>
            (GameData.mPiecesData.Values.First(piece => piece.mPrefabPath == entry.Name), entry.Level));

        public IEnumerable<(int Id, int Level)> Generals =>
            Entries(GeneralList).Select(entry => (int.Parse(entry.Name), entry.Level));

        public IEnumerable<byte> Research =>
            Stages.Where(stage => stage.FromMission <= FromMission).SelectMany(stage => stage.NewResearch);
    }

    /// <summary>The stage of a player who has come so far, or one some stages later.</summary>
    public static Stage StageAt(int progress, int later = 0) =>
        Stages[Math.Min(Array.FindLastIndex(Stages, stage => stage.FromMission <= progress) + later, Stages.Length - 1)];

    /// <summary>The mission that a player has reached when he first plays this one.</summary>
    public static int Progress(LevelData level) => level.m_realLevel < Global.m_maxLevel ? level.m_realLevel : level.m_lastId + 1;

    /// <summary>Equips the player for the current mission. Each harder difficulty is played a stage later.</summary>
    public static void Equip()
    {
        var level = Global.CurrentLevel;
        var stage = StageAt(Progress(level), later: (int)Global.m_diffMode);

        Campaign.Current.OpenLevel = Math.Max(Progress(level), stage.FromMission);
        Campaign.Current.Researched.AddRange(stage.Research);
        foreach (var (id, rank) in stage.Generals)
        {
            PlayerData.AddGeneral(id);
            PlayerData.m_Generals[id].Level = rank;
        }

        int slot = 0;
        foreach (var (type, grade) in stage.Troops)
        {
            var troop = PlayerData.AddTroop(Global.m_curSelectedCamp, type.mName, 1, type.mIdx);
            (troop.Level2, troop.Exp) = (grade, ExperiencePerMission * Math.Max(Campaign.Current.OpenLevel - 1, 0));
            if (type.isAirForce() || !level.m_isOnlySeaHelper)
                Global.m_troopIdxInGame[slot++] = troop.m_idx;
        }
    }

    static IEnumerable<(string Name, int Level)> Entries(string list) =>
        from entry in list.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        let parts = entry.Split(':')
        let names = parts[0].Split('/')
        select (Campaign.Current.IsAllies ? names[^1] : names[0], int.Parse(parts[1]));
}
