/*
 * Builds the XML tables of the content folder from the parsed mission sources. All yields them one
 * at a time with their paths: the places once, since they hold no text, then levels, star tasks
 * and dialogues once in English and once in German. Level takes most of a row from the easy
 * reading of a mission, and only money, medals and star tasks from all three difficulties. What a
 * source leaves out is filled by the Usual methods or by a fixed default.
 */
using System.Xml.Linq;
using Kardovan.Game.Ground;
using qvl;

namespace Kardovan.Tools.Missions;

/// <summary>The tables that follow from the mission sources.</summary>
static class MissionTables
{
    /// <summary>
    /// Side missions are renumbered from here in realLevel: mission 25 becomes 101 and mission 26
    /// becomes 102.
    /// </summary>
    const int FirstSideLevel = 101;

    /// <summary>Each table with its path under the content folder.</summary>
    public static IEnumerable<(string Path, XElement Table)> All(IReadOnlyList<MissionSource> sources)
    {
        yield return ("xmlData/missionPlaces.xml", new XElement("Places", sources.Select(Place)));
        foreach (bool german in (bool[])[false, true])
        {
            string folder = german ? "xmlData/de/" : "xmlData/";
            foreach (var (name, side) in ((string, Camp)[])[("level", Camp.Axis), ("level_allines", Camp.Allies)])
            {
                var campaign = sources.Where(source => source.Campaign == side).OrderBy(source => source.Number);
                yield return ($"{folder}{name}.xml", new XElement("Levels", campaign.Select(source => Level(source, german))));
            }
            // Equal star tasks of different missions or difficulties collapse into one row,
            // because StarTask is a record and compares by kind and value.
            var tasks = sources.SelectMany(Stars).Distinct().OrderBy(task => task.Id);
            yield return (folder + "levelTask.xml", new XElement("Tasks", tasks.Select(task => Task(task, german))));
            var dialogues = sources.SelectMany(source => source.Dialogues).OrderBy(dialogue => dialogue.Id);
            yield return (folder + "cinema.xml", new XElement("Cinemas", dialogues.Select(dialogue => Cinema(dialogue, german))));
        }
    }

    public static XElement Level(MissionSource source, bool german)
    {
        var mission = source.Easy;
        bool isSide = source.Number >= MissionSource.FirstSideMission;
        // A side mission is paid and gated like the mission it follows, not by its own high
        // number.
        int progress = mission.After ?? source.Number;
        return Element("Item",
            ("id", source.Number),
            ("prefab", source.Key),
            ("name", mission.Name?.In(german) ?? source.Key),
            ("gold", List(source.Missions.Select((each, difficulty) => each.Money ?? UsualMoney(progress, difficulty)))),
            ("diamond", List(source.Missions.SelectMany((each, difficulty) => each.Medals ?? UsualMedals(progress, difficulty)))),
            ("maxunit", mission.UnitLimit),
            ("type", mission.FacesLeft ? -1 : 1),
            ("tasklevelOpen", mission.Closing),
            ("taskIds", List(Stars(source).Select(task => task.Id).DefaultIfEmpty(-1))),
            ("icon", "texture/missions/" + source.Key),
            ("levelTime", 0),
            ("bgmusic", mission.Music ?? UsualMusic(mission)),
            ("battleValue", mission.Gate ?? Math.Max(0, 2 * progress - 4)),
            ("lastId", mission.After ?? -1),
            ("realLevel", isSide ? FirstSideLevel + source.Number - MissionSource.FirstSideMission : source.Number),
            ("AddType", mission.SeaSupport ? 0 : 1),
            ("ignoreCityNum", mission.CitiesOptional ? 1 : 0),
            ("describ", mission.Briefing?.In(german) ?? ""));
    }

    /// <summary>
    /// The arms are tried from the top, so sea support wins over the look of the ground, and the
    /// first goal counts only when the ground is neither sea, winter nor desert.
    /// </summary>
    static string UsualMusic(Mission mission) => mission.Board.Look switch
    {
        _ when mission.SeaSupport => "bgm_battle_5",
        GroundLook.Sea => "bgm_battle_5",
        GroundLook.Winter => "bgm_battle_4",
        GroundLook.Desert => "bgm_battle_3",
        _ when mission.Goals is [{ Kind: BoardLogic.GameMianTask.GameMianTask_protectedTargets }, ..] => "bgm_battle_2",
        _ => "bgm_battle_1",
    };

    /// <summary>
    /// Easy pays the base, normal one and a half times and hard twice as much: progress 5 gives
    /// 7000, 10500 and 14000. Multiplying before halving keeps the result exact.
    /// </summary>
    static int UsualMoney(int progress, int difficulty) => (4000 + 600 * progress) * (2 + difficulty) / 2;

    /// <summary>
    /// The division drops the remainder, so the amount rises by 2 after every fifth mission.
    /// Progress 12 gives 14, 19 and 24, each repeated three times, which makes nine numbers in the
    /// level's list.
    /// </summary>
    static int[] UsualMedals(int progress, int difficulty) => [.. Enumerable.Repeat(10 + progress / 5 * 2 + 5 * difficulty, 3)];

    static IEnumerable<StarTask> Stars(MissionSource source) => source.Missions.SelectMany(mission => mission.Stars);

    static XElement Place(MissionSource source) => Element("Item",
        ("camp", (int)source.Campaign),
        ("id", source.Number),
        ("longitude", source.Easy.Where?.Longitude ?? 0),
        ("latitude", source.Easy.Where?.Latitude ?? 0));

    static XElement Task(StarTask task, bool german) =>
        Element("Item", ("id", task.Id), ("type", task.Kind), ("value", task.Value), ("describ", task.Description.In(german)));

    /// <summary>
    /// The position flips whenever the speaker changes. The first line differs from null and so
    /// gets 1; speakers A, A, B, A give 1, 1, 0, 1.
    /// </summary>
    static XElement Cinema(Dialogue dialogue, bool german)
    {
        var cinema = Element("Cinema", ("id", dialogue.Id));
        bool lower = false;
        Speaker? previous = null;
        foreach (var (speaker, text) in dialogue.Lines)
        {
            lower ^= speaker != previous;
            previous = speaker;
            cinema.Add(Element("frame",
                ("pos", lower ? 1 : 0),
                ("headicon", speaker.Portrait),
                ("name", speaker.Name.In(german)),
                ("content", text.In(german))));
        }
        return cinema;
    }

    /// <summary>
    /// XAttribute throws on a null value, so callers must supply a fallback for whatever a source
    /// may omit.
    /// </summary>
    static XElement Element(string name, params (string Name, object Value)[] attributes) =>
        new(name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    static string List(IEnumerable<int> values) => string.Join(',', values);
}
