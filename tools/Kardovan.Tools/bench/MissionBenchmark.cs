using System.Xml.Linq;
using Kardovan.Engine;
using Kardovan.Tools.Driver;
using qvl;
using qvl.Common;

namespace Kardovan.Tools.Bench;

sealed class MissionBenchmark : IBenchmark
{
    const float FarthestZoom = 4.5f;
    const int Battles = 20;

    /// <summary>
    /// How far the last battle's resident memory may lie above the first's. From one battle to the next it wanders
    /// within about 2 MB, as the C heaps and the collector take and give back pages, while half a megabyte kept by
    /// each battle would come to five times that in twenty.
    /// </summary>
    const double Wander = 2;

    public string Name => "mission";

    public IEnumerable<Figure> Measure()
    {
        using var window = new BenchWindow();
        Resources.Sprite(Theme.Panel)!.Render(1, 1).Dispose();
        window.FrameTime();
        double empty = ResidentMegabytes();
        Drawings.ReadAhead(Repository.Content());
        double picture = window.OnePictureTime();

        window.Game.WithoutMenus().Veteran(Global.m_maxLevel);
        var (camp, level) = new[] { Camp.Axis, Camp.Allies }
            .SelectMany(side => Campaign.Of(side).Levels.Values, (side, row) => (side, row))
            .MaxBy(mission => TilesOf(mission.row));
        Enter();
        yield return new Figure($"The largest mission ({level.mPrefab}) at the farthest zoom, against one picture",
            window.FrameTime() / picture, "times", Limit: 4);
        yield return new Figure("The game's and the engine's part of that frame", window.OwnTime(), "ms", Limit: 1);
        yield return new Figure("Allocated in that frame", window.BytesPerFrame(), "bytes", Limit: 0);

        double first = ResidentMegabytes();
        yield return new Figure("Resident memory of an empty window", empty, "MB");
        yield return new Figure("Resident memory in that mission", first, "MB", Limit: 2 * empty);
        for (int battle = 1; battle < Battles; battle++)
        {
            BattleExit.ToMenu(ui_view.ui_view_mission);
            window.Show();
            Enter();
        }
        double last = ResidentMegabytes();
        yield return new Figure($"Resident memory in its {Battles}th battle", last, "MB", Limit: 2 * empty);
        yield return new Figure("The same, above the first battle's", last - first, "MB", Limit: Wander);

        void Enter()
        {
            window.Game.Load(camp, level.mId).BeginTurn().Run(3);
            Camera.Main.Size = FarthestZoom;
            MianCamera.Main.revisesPos();
            window.Show();
        }
    }

    static int TilesOf(LevelData level)
    {
        var plan = BoardPlan.FromXml(XElement.Parse(Resources.Text($"{LevelTemplate.Bundle}/{level.mPrefab}")!));
        return plan.Columns * plan.Rows.Count;
    }

    static double ResidentMegabytes() => Environment.WorkingSet / (double)(1 << 20);
}
