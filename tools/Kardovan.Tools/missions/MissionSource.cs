using System.Text.RegularExpressions;
using qvl;

namespace Kardovan.Tools.Missions;

/// <summary>A mission file, read for all three difficulties.</summary>
sealed partial class MissionSource
{
    public const int FirstSideMission = 25;
    const int DialoguesPerMission = 100, DialoguesPerCampaign = 10000;

    readonly Dictionary<int, Dialogue> dialoguesByLine = [];
    readonly SortedDictionary<(int Line, string Message), List<string>> mistakes = [];

    /// <summary>The game's tables must be loaded: keys are looked up in them.</summary>
    public MissionSource(string key, string text, IReadOnlyDictionary<string, Speaker> cast)
    {
        Key = key;
        Cast = cast;
        var name = KeyShape().Match(key);
        if (name.Success)
            Number = int.Parse(name.Groups[1].ValueSpan);
        else
            Report(1, "the file must be named axis_NN or allies_NN");
        Campaign = key.StartsWith("allies", StringComparison.Ordinal) ? Camp.Allies : Camp.Axis;

        var lines = SourceLine.ReadAll(text);
        Missions = [.. Enumerable.Range(0, Statement.Difficulties.Length).Select(d => new MissionReader(this, d).Read(lines))];
    }

    public string Key { get; }
    public Camp Campaign { get; }
    public int Number { get; }
    public IReadOnlyDictionary<string, Speaker> Cast { get; }

    /// <summary>Easy, normal and hard.</summary>
    public IReadOnlyList<Mission> Missions { get; }

    public Mission Easy => Missions[0];
    public IEnumerable<Dialogue> Dialogues => dialoguesByLine.Values;

    /// <summary>Each as "LINE: what is wrong".</summary>
    public IEnumerable<string> Mistakes => mistakes.Select(mistake =>
        $"{mistake.Key.Line}: {mistake.Key.Message}"
        + (mistake.Value.Count % Statement.Difficulties.Length == 0 ? "" : $" ({string.Join(", ", mistake.Value)})"));

    public void Report(int line, string message, int? difficulty = null)
    {
        mistakes.TryAdd((line, message), []);
        if (difficulty is { } only)
            mistakes[(line, message)].Add(Statement.Difficulties[only]);
    }

    /// <summary>Starts the dialogue that begins on a line; every difficulty gets the same id for it.</summary>
    public Dialogue StartDialogue(int line, int? fixedId = null)
    {
        int nextId = ((int)Campaign + 1) * DialoguesPerCampaign + Number * DialoguesPerMission + dialoguesByLine.Count;
        return dialoguesByLine[line] = new Dialogue(fixedId ?? dialoguesByLine.GetValueOrDefault(line)?.Id ?? nextId, []);
    }

    /// <summary>Reports what a mission of a campaign needs beyond a playable board.</summary>
    public void RequireCampaignEntry()
    {
        (bool Missing, string What)[] required =
        [
            (Easy.Name is null, "name"), (Easy.Briefing is null, "briefing"), (Easy.Where is null, "where"),
            (Number >= FirstSideMission && Easy.After is null, "after"),
            (Missions.Any(mission => mission.Stars.Count == 0), "stars"),
            (Missions.Any(mission => mission.Goals.Count == 0), "goal"),
            (Number == 0 && !Easy.Board.Teaches, "tutorial"),
        ];
        // A line with a mistake of its own has been reported already.
        if (mistakes.Count > 0)
            return;
        foreach (var (_, what) in required.Where(line => line.Missing))
            Report(1, $"the mission needs a \"{what}\" line");
    }

    [GeneratedRegex(@"^(?:axis|allies)_(\d\d)$")]
    private static partial Regex KeyShape();
}
