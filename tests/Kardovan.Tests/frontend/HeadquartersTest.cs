using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Frontend;

/// <summary>A player who has had every lesson, in a game that has not opened a view yet.</summary>
public abstract class HeadquartersTest : IDisposable
{
    internal GameDriver Game { get; } = GameDriver.Start(new GameOptions { Scene = null }).StartUp().Veteran(mission: 1);

    protected static ui_view View => UIManager.Main.CurrentView;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A troop of the first ordinary unit type of that class.</summary>
    protected static troopData Enlist(string name, Camp camp = Camp.Axis, UnitClass kind = UnitClass.Infantry) =>
        PlayerData.AddTroop(camp, name, 1, HeadquartersSteps.UnitsOf(camp, kind)[0].mIdx);

    internal GameDriver OpenTroops() => Game.OpenView(ui_view.ui_view_general).Tap("btn_troop");

    protected void Restart() => Game.Restart().StartUp();

    protected string Text(string path) => Game.Find(path)!.Get<Label>().Text;

    protected bool CanTap(string path) => Game.Run(0.6f).Find(path) is { } control && GameDriver.PointOn(control) != null;

    /// <summary>The names of the cells of the uppermost list.</summary>
    protected string[] Cells(string list) => [.. Game.Step().Find(list + "/Content")!.Children.Select(cell => cell.Name)];

    protected void AssertShop(int page) =>
        Assert.Equal((ui_view.ui_view_shop, page), (View, UIManager.Main.CurrentViewScript!.ParamSession!.PageOr(-1)));
}
