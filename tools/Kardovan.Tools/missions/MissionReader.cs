/*
 * Reads the source lines of a mission into a Mission for one difficulty, reporting faulty lines
 * instead of stopping at the first. Read parses the statements once and then passes over them
 * stage by stage, from the map to the lines that refer to finished pieces. ReadLine picks the
 * method for each keyword, and ReadChildren sends indented lines through the same guarded path as
 * their parents. The mission and the names map are shared state that the stages extend, so one
 * instance serves one Read.
 */
using Kardovan.Game.Ground;

namespace Kardovan.Tools.Missions;

/// <summary>Reads a mission source for one difficulty. This file has the header, the map and the names.</summary>
sealed partial class MissionReader(MissionSource source, int difficulty)
{
    // A line may refer to anything that an earlier stage defines, wherever it stands in the file.
    static readonly string[] Stages = ["map", "place", "support", "after", "country"];
    /// <summary>
    /// Keywords that may have indented lines below them; a new block keyword must be added here or
    /// its children are reported.
    /// </summary>
    static readonly string[] Blocks = ["map", "country", "opening", "closing", "dialogue", "on", "tutorial"];

    readonly Mission mission = new();
    /// <summary>
    /// Filled by "place" lines and by "as" on piece lines; both kinds share one set of names.
    /// </summary>
    readonly Dictionary<string, List<Place>> names = [];

    BoardPlan Board => mission.Board;

    public Mission Read(List<SourceLine> lines)
    {
        // The list matters: the lazy Statements would otherwise parse again at each pass and
        // report a bad line every time.
        var statements = Statements(lines).ToList();
        ReadEach(statements.Where(line => line.Keyword == "map"), ReadLine);
        // Tiles cannot be checked against a map with missing rows, so reading ends here. ReadMap
        // leaves "" for a row that failed, which Guard has reported; the message below covers a
        // source with no map line.
        if (Board.Rows.Count == 0 || Board.Rows.Contains(""))
        {
            if (!statements.Exists(line => line.Keyword == "map"))
                source.Report(1, "the mission needs a map");
            return mission;
        }

        foreach (string stage in Stages.Skip(1))
            ReadEach(statements.Where(line => line.Keyword == stage), ReadLine);
        // The first country becomes index 0, the player's. At least two are needed, the first two
        // in different camps; a fault is reported but reading goes on.
        if (mission.Countries is not [var player, var enemy, ..] || player.Camp == enemy.Camp)
            source.Report(1, "the mission needs the player's country and then an enemy's");
        // Comes before the events, since GroundAt would otherwise put open ground on a tile that
        // has terrain.
        AddTerrain();
        ReadEach(statements.Where(line => !Stages.Contains(line.Keyword)), ReadLine);
        return mission;
    }

    void ReadLine(Statement line)
    {
        if (line.Line.Children.Count > 0 && !Blocks.Contains(line.Keyword))
            source.Report(line.Line.Children[0].Number, $"nothing can be indented under \"{line.Keyword}\"");

        switch (line.Keyword)
        {
            case "name": mission.Name = line.Text(); break;
            case "briefing": mission.Briefing = line.Text(); break;
            case "look": Board.Look = ReadLook(line); break;
            case "where": mission.Where = (Decimal(line, "the longitude"), Decimal(line, "the latitude")); break;
            case "stock": mission.Stock = [line.Number("the money"), line.Number("the oil"), line.Number("the steel")]; break;
            case "units": mission.UnitLimit = line.Number("the unit limit"); break;
            case "facing": mission.FacesLeft = Choice(line, "left", "right"); break;
            // Read before the countries, because ReadSupport checks its tiles against this choice.
            case "support": mission.SeaSupport = Choice(line, "sea", "land"); break;
            case "cities": mission.CitiesOptional = Choice(line, "optional", "needed"); break;
            case "music": mission.Music = line.Word("the music"); break;
            case "money": mission.Money = line.Number("the reward"); break;
            case "medals": mission.Medals = [.. Enumerable.Range(1, 3).Select(star => line.Number($"reward {star}"))]; break;
            case "gate": mission.Gate = line.Number("the number of stars"); break;
            case "after": mission.After = line.Number("the mission", 0, MissionSource.FirstSideMission - 1); break;
            case "techs": mission.Technologies.AddRange(line.Everything().Select(Roster.Technology)); break;
            case "map": ReadMap(line.Line); break;
            case "place": ReadPlace(line); break;
            case "label": ReadLabel(line); break;
            case "country": ReadCountry(line); break;
            case "goal": ReadGoal(line); break;
            case "stars": ReadStars(line); break;
            case "opening": mission.Opening = ReadDialogue(line); break;
            case "closing": mission.Closing = ReadDialogue(line); break;
            case "dialogue": ReadDialogue(line, line.Number("the dialogue's id")); break;
            case "on": ReadTrigger(line); break;
            case "tutorial": ReadTutorial(line); break;
            default: throw new SourceException($"no line begins with \"{line.Keyword}\"");
        }
    }

    void ReadMap(SourceLine map)
    {
        foreach (var line in map.Children)
        {
            int row = Board.Rows.Count;
            // The empty row keeps the count right, so the next row is still checked against its
            // own number when this one fails.
            Board.Rows.Add("");
            Guard(line, () => Board.Rows[row] = ReadMapRow(line.Text, row));
        }
        if (Board.Rows.Count == 0)
            throw new SourceException("the map has no rows");
    }

    string ReadMapRow(string text, int row)
    {
        string number = string.Concat(text.TakeWhile(char.IsAsciiDigit));
        if (number.Length == 0 || int.Parse(number) != row)
            throw new SourceException($"this row must begin with its number, {row}");
        string tiles = text[number.Length..].Replace(" ", "");
        if (tiles.FirstOrDefault(tile => !BoardPlan.IsTerrain(tile)) is not '\0' and var unknown)
            throw new SourceException($"\"{unknown}\" is no terrain");
        // Odd rows are one tile shorter: with 12 columns, row 2 needs 12 tiles and row 3 needs 11.
        // Row 0 is not checked, nor is any row while the width is 0.
        int expected = Board.Columns - row % 2;
        if (row > 0 && Board.Columns > 0 && tiles.Length != expected)
            throw new SourceException($"row {row} has {tiles.Length} tiles and needs {expected}");
        return tiles;
    }

    void ReadPlace(Statement line) =>
        Define(line.Word("the name"), line.RemainingWords("the tile").ConvertAll(word => new Place(TileOf(word))));

    void ReadLabel(Statement line)
    {
        var text = line.Text(leadingWords: 1);
        Board.Labels.Add(new BoardLabel(PlaceOf(line.Word("the tile")).Tile.Index, text.English, text.German));
    }

    static GroundLook ReadLook(Statement line)
    {
        string word = line.Word("the look");
        return Enum.TryParse(word, ignoreCase: true, out GroundLook look)
            ? look
            : throw new SourceException($"\"{word}\" is no look");
    }

    static float Decimal(Statement line, string what) => Statement.ParseDecimal(line.Word(what), what);

    static bool Choice(Statement line, string yes, string no) => line.Word($"\"{yes}\" or \"{no}\"") switch
    {
        var word when word == yes || word == no => word == yes,
        var word => throw new SourceException($"\"{word}\" must be \"{yes}\" or \"{no}\""),
    };

    void Define(string name, List<Place> places)
    {
        if (!char.IsAsciiLetter(name[0]))
            throw new SourceException($"the name \"{name}\" must begin with a letter");
        if (!names.TryAdd(name, places))
            throw new SourceException($"the name \"{name}\" is taken");
    }

    Tile TileOf(string word) => PlaceOf(word).Tile;

    Place PlaceOf(string word) => PlacesOf(word)[0];

    List<Place> PlacesOf(string word)
    {
        // Two parts around a comma make a tile, column first: "4,7" is column 4, row 7, and its
        // Place has no piece even if one stands there. Other words are names.
        if (word.Split(',') is not [var column, var row])
            return names.GetValueOrDefault(word) ?? throw new SourceException($"nothing is named \"{word}\"");
        var tile = new Tile(Statement.ParseNumber(column, "a column", 0), Statement.ParseNumber(row, "a row", 0));
        return Board.Contains(tile.Row, tile.Column) ? [new Place(tile)] : throw new SourceException($"{tile} is off the map");
    }

    /// <summary>
    /// Strict about pieces: a bare tile or a name from a "place" line throws.
    /// </summary>
    List<Piece> PiecesOf(IEnumerable<string> words) => [.. words.SelectMany(word =>
        PlacesOf(word).Select(place => place.Piece ?? throw new SourceException($"\"{word}\" must name a piece")))];

    IEnumerable<Statement> Statements(IEnumerable<SourceLine> lines)
    {
        foreach (var line in lines)
        {
            // C# forbids yield return inside a try with a catch, so the guarded lambda hands its
            // result out through this local, which stays null when parsing fails.
            Statement? statement = null;
            Guard(line, () => statement = Statement.Read(line, difficulty));
            if (statement is not null)
                yield return statement;
        }
    }

    void ReadEach(IEnumerable<Statement> lines, Action<Statement> read)
    {
        foreach (var line in lines)
        {
            Guard(line.Line, () =>
            {
                read(line);
                // Reached when read succeeded, so a line that failed is not tested further.
                line.End();
            });
        }
    }

    void ReadChildren(Statement block, Action<Statement> read) => ReadEach(Statements(block.Line.Children), read);

    /// <summary>
    /// Catches SourceException alone; other exceptions pass through. Guards nest, so a faulty child
    /// is reported at its own line and its block carries on.
    /// </summary>
    void Guard(SourceLine line, Action read)
    {
        try
        {
            read();
        }
        catch (SourceException e)
        {
            source.Report(line.Number, e.Message, difficulty);
        }
    }
}
