using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Foundation;

/// <summary>The menu scene over <see cref="SmallTables"/>, with a <see cref="PlainView"/> in the place of every view.</summary>
public abstract class FoundationTest : IDisposable
{
    internal GameDriver Game { get; private set; } = null!;

    /// <summary>
    /// Needs a menu that has been entered, since the cast expects a `PlainView` to be the current
    /// view.
    /// </summary>
    protected static PlainView View => (PlainView)UIManager.Main.CurrentViewScript!;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Everything but the first frame, so that files can be laid out. Each edit replaces a text in one table.</summary>
    internal GameDriver Prepare(Language language = Language.English, params (string Table, string Old, string New)[] edits)
    {
        var tables = SmallTables.All();
        // The German copies are made before the edits, so an edit to "x" leaves "de/x" as it was.
        // `ToList` is needed because the loop adds to the collection it reads from.
        foreach (var (name, text) in tables.ToList())
            tables["de/" + name] = text;
        // Edits apply in order, each to the result of the one before; a text that is not found
        // changes nothing.
        foreach (var (table, old, replacement) in edits)
            tables[table] = tables[table].Replace(old, replacement);
        var content = tables.ToDictionary(table => $"xmlData/{table.Key}.xml", table => table.Value);
        return Game = new GameDriver(new GameOptions { Scene = null, Language = language, Content = content });
    }

    protected void Start(Language language = Language.English, params (string Table, string Old, string New)[] edits)
    {
        Prepare(language, edits);
        EnterMenu();
    }

    protected void StartWithSave(byte[] save, bool versionKnown = true)
    {
        // The save must lie in the data folder before the menu scene starts. Without the version
        // preference the game has to judge the save by its contents.
        File.WriteAllBytes(Path.Combine(Prepare().DataFolder, "gamedata.assets"), save);
        if (versionKnown)
            Prefs.SetString(SaveFile.VersionPreference, "1.3.0");
        EnterMenu();
    }

    protected void Restart()
    {
        Game.Restart();
        EnterMenu();
    }

    protected void EnterMenu()
    {
        // Registration comes before the load, so that the menu gets these plain views. It is
        // repeated on every entry, also after a restart.
        foreach (string name in new[] { "ui_MainView", "ui_TroopView", "ui_shopView", "ui_missionSelected" })
            Templates.Register("Prefabs/" + name, () => PlainView.Template(name));
        Scenes.Load(UIManager.MenuScene);
        Game.Step(2);
    }
}

/// <summary>A view with two buttons that count their taps.</summary>
public sealed class PlainView : BaseUI
{
    public int Page, LeftTaps, RightTaps;

    public static SceneObject Template(string name)
    {
        var view = new PlainView();
        return Ui.Canvas(name, view,
            Ui.Button("left", "Left", () => view.LeftTaps++).Sized(100, 50).Pin(Align.TopLeft, 20, -20),
            Ui.Button("right", "Right", () => view.RightTaps++).Sized(100, 50).Pin(Align.TopRight, -20, -20));
    }

    /// <summary>
    /// -1 stands for a view opened without a parameter or without a page in it.
    /// </summary>
    public override void initView(uiParam? param) => Page = param?.PageOr(-1) ?? -1;
}
