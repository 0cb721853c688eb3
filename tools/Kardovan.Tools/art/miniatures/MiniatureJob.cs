/*
 * Turns the chosen miniatures into saved artwork. For each one Make builds the model once, draws
 * and saves its icon, and then has PieceRig photograph the same model into layers and a skeleton.
 * Scenery stops after the icon. Icon picks its camera and its stack of layers by footing.
 */
using System.Numerics;
using SkiaSharp;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>Makes the icon, the layers and the skeleton of every piece.</summary>
sealed class MiniatureJob : IArtJob
{
    const int IconWidth = 128 * Sprites.Density, IconHeight = 96 * Sprites.Density, IconMargin = 7;
    const float IconYard = 1.05f;

    public string Name => "miniatures";

    public int Make(string only)
    {
        // Each comma-separated term is looked for anywhere in a key, so "tank" would pick both
        // "tank" and "tank_heavy"; spaces around a term count.
        Miniature[] chosen = [.. Catalogue.All.Where(miniature => only.Split(',').Any(miniature.Key.Contains))];
        foreach (var miniature in chosen)
        {
            // The folder is emptied before the icon is saved, because PieceRig writes its layers
            // beside it and pictures of renamed parts would otherwise linger.
            string folder = Repository.Content($"texture/pieces/{miniature.Key}");
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);

            var model = miniature.Build();
            using var icon = Icon(miniature, model);
            Sprites.Save(icon, $"texture/pieces/{miniature.Key}/icon");
            if (miniature.Footing != Footing.Scenery)
                new PieceRig(miniature, model).Save();
        }
        return chosen.Length;
    }

    static SKBitmap Icon(Miniature miniature, Model model)
    {
        var board = new Camera(IconWidth, IconHeight, 1);
        // Nearer to eye level than the board's camera, which flatters all but wings and plots of land.
        var camera = (miniature.Footing is Footing.Land or Footing.Sea ? board with { Yaw = 36, Pitch = 22 } : board)
            .Framing(model, miniature.Yard is null ? IconMargin : IconMargin * 2);
        var studio = new Studio(model, camera, new() { ToSun = Vector3.Normalize(new(-.05f, .85f, .62f)), ShadowLength = .3f });
        return miniature.Footing switch
        {
            Footing.Air => studio.Whole(),
            Footing.Sea => Studio.Stack(studio.Foam(), studio.Whole()),
            _ when miniature.Yard is { } yard =>
                Studio.Stack(studio.Yard(yard, Plot.Reach * IconYard), studio.Shadow(), studio.Whole()),
            _ => Studio.Stack(studio.Shadow(), studio.Whole()),
        };
    }
}
