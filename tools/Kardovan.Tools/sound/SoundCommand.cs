/*
 * Makes the game's audio files from two sources: effects rendered by code and scores performed
 * from the authoring folder. Recipes pairs each name with a function, so listing and filtering
 * render nothing; Run then makes, levels, encodes and writes one sound at a time.
 */
namespace Kardovan.Tools.Sound;

sealed class SoundCommand : ICommand
{
    public string Name => "sound";
    public string Usage => "[--only TEXT]";
    public string Summary => "Remakes content/audio/. Needs fluidsynth, fluid-soundfont-gm and vorbis-tools.";

    public int Run(Arguments arguments)
    {
        string only = arguments.Text("only") ?? "";
        var recipes = Recipes().Where(recipe => recipe.Name.Contains(only)).ToList();
        if (recipes.Count == 0)
            throw new UsageException($"No sound has \"{only}\" in its name.");

        foreach (var (name, make) in recipes)
        {
            try
            {
                var clip = make();
                // Levelling changes the samples in place, so it must come before encoding.
                Mastering.Level(clip, name);
                Repository.Write(Repository.Content($"audio/{name}.ogg"), Studio.Encode(clip));
                Console.WriteLine($"{name,-18}{clip.Seconds,6:F1} s");
            }
            catch (Exception e) when (e is FormatException or IOException)
            {
                Console.WriteLine($"sound: {name}: {e.Message}");
                // Stops at the first failure; sounds written before it stay in place.
                return 1;
            }
        }
        Console.WriteLine($"sound: {recipes.Count} made");
        return 0;
    }

    static IEnumerable<(string Name, Func<Clip> Make)> Recipes()
    {
        foreach (var effect in InterfaceSounds.All.Concat(MovementSounds.All).Concat(WeaponSounds.All))
            yield return (effect.Name, effect.Render);

        foreach (string file in Directory.GetFiles(Repository.Authoring("music"), "*.score").Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            yield return (name, () => Perform(file, Mastering.IsMusic(name)));
        }
    }

    static Clip Perform(string file, bool loop)
    {
        var score = new Score();
        // The orchestra goes first, since the score's lines refer to the instruments it defines.
        score.Read(File.ReadLines(Repository.Authoring("music/orchestra.txt")));
        score.Read(File.ReadLines(file));
        var take = Studio.Record(Midi.Write(score));
        // The recording runs on past the last bar. Music folds that tail back over its start to
        // last exactly score.Seconds; another score keeps it until it fades from hearing.
        return loop ? take.Looped(score.Seconds) : take.Trimmed();
    }
}
