/*
 * Builds the game's level files, boards and tables from the authored missions and cast, and writes
 * those whose bytes differ from the content folder. Run reads the cast first, since the mission
 * sources are read with it, then compares what Outputs yields with the files on disk. Problems
 * from every stage gather in one findings list, which is printed at the end and decides the exit
 * code. A source with mistakes is reported and left out of the outputs, while the sound ones are
 * still exported.
 */
using System.Text;
using System.Xml.Linq;
using Kardovan.Tools.Driver;
using qvl;
using qvl.Common;

namespace Kardovan.Tools.Missions;

sealed class ExportCommand : ICommand
{
    public string Name => "export";
    public string Usage => "[KEY ...] [--show] [--check]";
    public string Summary => "Turns the mission sources into level files, boards and tables. --check only reports what is stale.";

    public int Run(Arguments arguments)
    {
        // No frame is stepped here, so the tables are parsed by direct calls. The game must
        // outlive the loop over Outputs, which exports into its data folder.
        using var game = new GameDriver(new GameOptions { Scene = null });
        GameLoader.paserPiecesData(GameData.mPiecesData);
        GameLoader.ParserGeneralData(GameData.mGeneralDatas);
        GameLoader.ParserTech(GameData.mTechDatas);
        GameLoader.ParsetExtraProudcu(GameData.mExtraProduct);

        List<string> findings = [];
        // All sources are read even when only some are chosen, because the tables and the checks
        // for duplicates and orphans span every mission.
        var all = ReadSources(ReadCast(findings), findings);
        var chosen = all.FindAll(source => arguments.Words.Count == 0 || arguments.Words.Contains(source.Key));
        if (arguments.Words.Except(all.Select(source => source.Key)).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no mission {unknown}.");

        // Dialogue ids share one space across missions, so a clash is found even if neither
        // mission was chosen.
        findings.AddRange(all.SelectMany(source => source.Dialogues).CountBy(dialogue => dialogue.Id)
            .Where(id => id.Value > 1).Select(id => $"dialogue {id.Key} is written more than once"));
        findings.AddRange(Orphans(all));

        int written = 0;
        foreach (var (path, bytes) in Outputs(all.FindAll(IsSound), chosen.FindAll(IsSound), game.DataFolder))
        {
            string file = Repository.Content(path);
            // An identical file is left untouched and counts neither as written nor as stale.
            if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
                continue;
            if (arguments.Switch("check"))
                findings.Add($"content/{path} is stale");
            else
            {
                Repository.Write(file, bytes);
                written++;
            }
        }

        if (arguments.Switch("show"))
            chosen.ForEach(Show);
        findings.ForEach(Console.WriteLine);
        Console.WriteLine($"export: {chosen.Count} missions, {written} files written, {findings.Count} findings");
        // Any finding gives exit code 1, even when files were written.
        return findings.Count == 0 ? 0 : 1;
    }

    static bool IsSound(MissionSource source) => !source.Mistakes.Any();

    /// <summary>
    /// Looks for the sources by key prefix, as one mission has a level file per difficulty. Unsound
    /// sources count too, so a mistake does not turn a mission's files into orphans. Orphans are
    /// only reported, not deleted.
    /// </summary>
    static IEnumerable<string> Orphans(List<MissionSource> sources) =>
        from folder in (string[])[BoardLogic.LevelFolder, LevelTemplate.Bundle]
        where Directory.Exists(Repository.Content(folder))
        from file in Directory.GetFiles(Repository.Content(folder)).Select(Path.GetFileName).Order()
        where !sources.Exists(source => file.StartsWith(source.Key, StringComparison.Ordinal))
        select $"content/{folder}/{file} has no source";

    /// <summary>
    /// Tables are built from all sound sources, so exporting one mission does not drop the others
    /// from them; boards and level files come from the chosen ones. Items are made lazily, as the
    /// caller asks for them.
    /// </summary>
    static IEnumerable<(string Path, byte[] Bytes)> Outputs(List<MissionSource> all, List<MissionSource> chosen, string scratch)
    {
        foreach (var (path, table) in MissionTables.All(all))
            yield return (path, Bytes(table));
        foreach (var source in chosen)
        {
            yield return ($"{LevelTemplate.Bundle}/{source.Key}.xml", Bytes(source.Easy.Board.ToXml()));
            for (int mode = 0; mode < source.Missions.Count; mode++)
            {
                // The level is exported to the scratch folder and read back, so that --check can
                // compare it without touching the content.
                string file = new LevelBuilder(source, (game_DiffcultMode)mode).Export(scratch);
                yield return ($"{BoardLogic.LevelFolder}/{Path.GetFileName(file)}", File.ReadAllBytes(file));
            }
        }
    }

    /// <summary>
    /// Fixed line endings and a closing newline give the same bytes on every platform; otherwise
    /// the comparison would find files stale.
    /// </summary>
    static byte[] Bytes(XElement xml) => Encoding.UTF8.GetBytes($"{xml}\n".ReplaceLineEndings("\n"));

    /// <summary>
    /// A missing folder counts as empty. Sorting keeps the order of sources and findings steady, as
    /// GetFiles promises none.
    /// </summary>
    static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.Exists(Repository.Authoring(folder)) ? Directory.GetFiles(Repository.Authoring(folder), pattern).Order() : [];

    static List<MissionSource> ReadSources(Dictionary<string, Speaker> cast, List<string> findings)
    {
        List<MissionSource> sources = [];
        foreach (string file in Files("missions", "*.mission"))
        {
            var source = new MissionSource(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file), cast);
            // Must come before Mistakes is read, so that anything it adds there is reported.
            source.RequireCampaignEntry();
            findings.AddRange(source.Mistakes.Select(mistake => $"{Path.GetRelativePath(Repository.Root, file)}:{mistake}"));
            sources.Add(source);
        }
        return sources;
    }

    static Dictionary<string, Speaker> ReadCast(List<string> findings)
    {
        Dictionary<string, Speaker> cast = [];
        foreach (string file in Files("cast", "*.cast"))
        {
            foreach (var line in SourceLine.ReadAll(File.ReadAllText(file)))
            {
                // Caught line by line, so a bad line becomes a finding and the rest of the cast is
                // still read.
                try
                {
                    // At most three parts, so the name keeps its spaces: "major p07 Old Fox |
                    // Alter Fuchs" leaves "Old Fox | Alter Fuchs" for Wording.
                    if (line.Text.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries) is not [var key, var portrait, var name])
                        throw new SourceException("a speaker is written \"key portrait English | German\"");
                    if (!cast.TryAdd(key, new Speaker(portrait, Wording.Parse(name))))
                        throw new SourceException($"\"{key}\" is in the cast already");
                }
                catch (SourceException e)
                {
                    findings.Add($"{Path.GetRelativePath(Repository.Root, file)}:{line.Number}: {e.Message}");
                }
            }
        }
        return cast;
    }

    /// <summary>Prints the map: the player's pieces as P, other countries by their number, buildings in brackets.</summary>
    static void Show(MissionSource source)
    {
        // Index comes before the filter, so each mission keeps its own difficulty when one without
        // rows is skipped.
        foreach (var (difficulty, mission) in source.Missions.Index().Where(each => each.Item.Board.Rows.Count > 0))
        {
            Console.WriteLine($"{source.Key}, {Statement.Difficulties[difficulty]}");
            Console.WriteLine("   " + string.Concat(Enumerable.Range(0, mission.Board.Columns).Select(column => $"{column,3} ")));
            // A lookup answers with an empty group for a tile without pieces, so no check is
            // needed below.
            var owned = mission.Pieces.Where(piece => !piece.Type.mType.IsTerrain()).ToLookup(piece => piece.Tile);
            foreach (var (row, symbols) in mission.Board.Rows.Index())
            {
                var cells = symbols.Select((terrain, column) => Cell(terrain, [.. owned[new Tile(column, row)]]));
                // A cell and its separator take four characters; odd rows shift by two, half a
                // cell.
                Console.WriteLine($"{row,3} {(row % 2 == 1 ? "  " : "")}{string.Join(' ', cells)}");
            }
        }

        static string Cell(char terrain, List<Piece> pieces)
        {
            // False sorts first, so a unit standing on a building gives the mark and the building
            // only adds the brackets.
            var top = pieces.OrderBy(piece => piece.IsGround).FirstOrDefault();
            // Only the last digit of a country is shown, to keep the cell three wide: 12 prints as
            // 2.
            string mark = top is null ? $"{terrain}" : top.Country switch { 0 => "P", < 0 => "-", var other => $"{other % 10}" };
            return pieces.Exists(piece => piece.IsGround) ? $"[{mark}]" : $" {mark} ";
        }
    }
}
