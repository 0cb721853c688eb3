/*
 * Draws small board scenes for the game's tips and saves each one as a picture. A table pairs a
 * page name with a function that stages the scene on a TipScene. Make picks the pages whose name
 * contains the filter, gives each a scene of its own, runs the function on it and saves the framed
 * result. The table holds functions, so nothing is drawn until Make runs them.
 */
using Kardovan.Game.Ground;
using static Kardovan.Game.Ground.GroundKind;

namespace Kardovan.Tools.Art.Tips;

/// <summary>
/// The pictures of the tips and the help: small scenes of the board, put together from its own ground, markers and pieces.
/// </summary>
sealed class TipsJob : IArtJob
{
    /// <summary>
    /// The key is both what the filter is matched against and the file name, so renaming one
    /// renames the picture. Each entry lays its ground before Paint and adds marks, buildings,
    /// units, arrows and badges after it. In repair and capture the tile (4, 2) is left out of the
    /// plain road and gets Road and Settlement together in a call of its own.
    /// </summary>
    static readonly Dictionary<string, Action<TipScene>> Pages = new()
    {
        ["move"] = scene => scene
            .Ground(Forest, (1, 1), (5, 3), (4, 3)).Ground(Road, (0, 2), (1, 2), (2, 2), (3, 2), (4, 2), (5, 2), (6, 2)).Paint()
            .Mark("move", (3, 2), (4, 2), (2, 1), (3, 1), (2, 3), (3, 3)).Mark("selected", (2, 2))
            .Unit("sherman", (2, 2)).Arrow((2, 2), (4, 2)),
        ["attack"] = scene => scene
            .Ground(Forest, (1, 1), (1, 2), (4, 1), (5, 2), (4, 3)).Paint()
            .Mark("selected", (2, 2)).Mark("attack", (4, 2))
            .Unit("pounder_25", (2, 2)).Unit("panzer_3", (4, 2), health: 0.55f, enemy: true)
            .Arrow((2, 2), (4, 2)).Badge("board/target", (4, 2), 0, -8, 44),
        ["repair"] = scene => scene
            .Ground(Road, (0, 2), (1, 2), (2, 2), (3, 2), (5, 2), (6, 2)).Ground(Road | GroundKind.Settlement, (4, 2))
                .Ground(Forest, (1, 1), (1, 3)).Paint()
            .Mark("move", (4, 2)).Building("town", (4, 2)).Unit("panzer_4", (2, 2), health: 0.35f)
            .Arrow((2, 2), (4, 2)).Badge("UI/icons/health", (4, 2), 42, -38, 40),
        ["supply"] = scene => scene
            .Ground(GroundKind.Settlement, (4, 2)).Ground(Forest, (1, 1), (4, 3), (1, 2)).Paint()
            .Mark("selected", (2, 2)).Mark("supply", (3, 2)).Building("village", (4, 2))
            .Unit("allied_truck", (2, 2)).Unit("sherman", (3, 2))
            .Badge("board/low_fuel", (3, 2), -34, -50, 30).Badge("board/low_ammo", (3, 2), 34, -50, 30),
        ["load"] = scene => scene
            .Ground(Road, (0, 2), (1, 2), (2, 2), (3, 2), (4, 2), (5, 2), (6, 2)).Ground(Forest, (4, 1), (1, 3), (4, 3)).Paint()
            .Mark("load", (2, 2)).Mark("selected", (3, 2)).Mark("unload", (4, 2))
            .Unit("german_infantry", (2, 2)).Unit("axis_truck", (3, 2)).Arrow((2, 2), (3, 2)).Arrow((3, 2), (4, 2)),
        ["capture"] = scene => scene
            .Ground(Road, (0, 2), (1, 2), (2, 2), (3, 2), (5, 2), (6, 2)).Ground(Road | GroundKind.Settlement, (4, 2))
            .Ground(Forest, (1, 1), (2, 3), (4, 3)).Paint()
            .Mark("selected", (2, 2)).Mark("move", (3, 2), (4, 2)).Building("town", (4, 2)).Unit("british_infantry", (2, 2))
            .Arrow((2, 2), (4, 2)).Badge("flags/britain", (4, 2), 40, -40),
        ["cover"] = scene => scene
            .Ground(Forest, (1, 1), (1, 2), (2, 2), (1, 3), (2, 1)).Ground(River, (4, 0), (3, 1), (4, 2), (3, 3), (4, 4)).Paint()
            .Unit("pounder_25", (2, 2)).Unit("panzer_3", (4, 2), health: 0.3f, enemy: true)
            .Arrow((2, 2), (4, 2)).Badge("UI/icons/defence", (2, 2), -52, -40, 40),
        ["encircle"] = scene => scene
            .Ground(Forest, (1, 1), (5, 2), (4, 1), (1, 3)).Raise(40).Paint().Mark("attack", (3, 2))
            .Unit("british_infantry", (2, 2)).Unit("panzer_4", (3, 2), health: 0.45f, enemy: true)
            .Unit("sherman", (4, 2), faceLeft: true).Unit("bazooka_team", (2, 3)).Badge("UI/icons/morale", (3, 2), 34, -30, 30),
    };

    public string Name => "tips";

    public int Make(string only)
    {
        // A case-sensitive match on any part of the name: "re" picks repair and capture, and an
        // empty filter picks every page.
        var pages = Pages.Where(page => page.Key.Contains(only)).ToList();
        foreach (var (name, stage) in pages)
        {
            // Disposed at the end of each pass, after the save, so no page carries anything over
            // to the next.
            using var scene = new TipScene();
            // The functions are Actions, so what the chain returns is dropped and the calls have
            // to change this very scene.
            stage(scene);
            Sprites.Save(scene.Framed(), "texture/tips/" + name);
        }
        // Zero when the filter matches nothing, which is not treated as an error here.
        return pages.Count;
    }
}
