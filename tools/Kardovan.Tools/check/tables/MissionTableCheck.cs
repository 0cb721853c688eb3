/*
 * Checks the mission tables of the two campaigns against the dialogues, the star gifts and the
 * files on disk. Campaign runs once for each side: it judges the table's length, then each row
 * through Order and Files, then the rows of other tables that depend on the campaign. Findings
 * come lazily, and an unreadable mission table ends its side's checks without a finding here.
 */
using qvl;

namespace Kardovan.Tools.Check;

/// <summary>Each campaign is whole, has its files, and can be played to its last mission and its last star gift.</summary>
sealed class MissionTableCheck : TableCheck
{
    public const int StarsPerMission = 9;
    const int StarsOnEasy = 3, FirstTutorialDialogue = 55;

    public override IEnumerable<string> Findings(Tables tables) =>
        Campaign(Camp.Axis, tables).Concat(Campaign(Camp.Allies, tables));

    static IEnumerable<string> Campaign(Camp side, Tables tables)
    {
        var missions = tables[side == Camp.Axis ? TableForm.AxisMissions : TableForm.AlliedMissions];
        if (missions.Unreadable is not null)
            yield break;
        if (missions.Count() < Global.m_maxLevel)
            yield return missions.Finding($"has {missions.Count()} of the campaign's {Global.m_maxLevel} missions");
        foreach (string fault in missions.SelectMany(mission => Order(mission).Concat(Files(mission, side))))
            yield return fault;

        var dialogues = tables[TableForm.Dialogues];
        // The side's number picks the row, counted from 55, as it picks the row of star gifts
        // below.
        int closing = FirstTutorialDialogue + (int)side;
        if (dialogues[closing] is null)
            yield return dialogues.Finding($"row {closing}, which ends the {side} tutorial, is missing");

        // All rows count, side missions too: a table of 10 rows would need its last gift at 90
        // stars.
        int stars = missions.Count() * StarsPerMission;
        var last = tables[TableForm.StarGifts][(int)side]?.Children("Item").LastOrDefault();
        if (last is not null && last.Number("starNum") != stars)
            yield return last.Finding("starNum", $"the last gift belongs to the campaign's last star, {stars}");
    }

    static IEnumerable<string> Order(Row mission)
    {
        bool isSide = mission.Id >= Global.m_maxLevel;
        if (!isSide && mission.Number("realLevel") != mission.Id)
            yield return mission.Finding("realLevel", "must equal the id");
        if (isSide && mission.Number("realLevel") < Global.m_maxLevel)
            yield return mission.Finding("realLevel", $"must be {Global.m_maxLevel} or more for a side mission");
        if (isSide && mission.Number("lastId") < 0)
            yield return mission.Finding("lastId", "a side mission must name the mission that opens it");

        // Ids count from 0, so mission 5 has five before it and may ask for 15 stars at most. A
        // side mission with lastId 5 comes after six and may ask for 18.
        int wonBefore = isSide ? mission.Number("lastId") + 1 : mission.Id;
        if (mission.Number("battleValue") > wonBefore * StarsOnEasy)
            yield return mission.Finding("battleValue", "asks for more stars than the missions before it give on easy");
    }

    static IEnumerable<string> Files(Row mission, Camp side)
    {
        string key = mission.Text("prefab"), bundle = Repository.Content("mission_level");
        // GetFiles throws on a missing folder, so the folder is tested first.
        if (!Directory.Exists(bundle) || Directory.GetFiles(bundle, key + ".*").Length == 0)
            yield return mission.Finding("prefab", $"content/mission_level/{key} does not exist");
        foreach (string difficulty in (string[])["", "_1", "_2"])
        {
            // For a key k and the Allies this gives levels/k_A.assets, levels/k_1_A.assets and
            // levels/k_2_A.assets.
            string file = $"levels/{key}{difficulty}{(side == Camp.Allies ? "_A" : "")}.assets";
            if (!File.Exists(Repository.Content(file)))
                yield return mission.Finding("prefab", $"content/{file} does not exist");
        }
    }
}
