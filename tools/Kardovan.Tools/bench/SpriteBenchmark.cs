/*
 * Times a frame crowded with 600 sprites and 50 texts against a frame with one full-window
 * picture, and counts the bytes that the crowded frame allocates.
 */
using System.Numerics;
using Kardovan.Engine;

namespace Kardovan.Tools.Bench;

sealed class SpriteBenchmark : IBenchmark
{
    public string Name => "sprites";

    public IEnumerable<Figure> Measure()
    {
        using var window = new BenchWindow();
        // Taken while the scene is still empty, since every later frame draws the sprites as well.
        double picture = window.OnePictureTime();
        var camera = new SceneObject("camera").Add(new Camera { Size = Screen.Pixels.Y / 2 / Camera.PixelsPerUnit });
        string[] kinds = ["tiger", "pershing", "kv_1", "firefly"];
        for (int i = 0; i < 600; i++)
            Scatter().Add(new SpriteRenderer
            {
                Sprite = Resources.Sprite($"texture/pieces/{kinds[i % 4]}/icon"),
                Size = new Vector2(72, 64)
            });
        for (int i = 0; i < 50; i++)
            Scatter().Add(new WorldText { Text = $"Division {i}" });

        yield return new Figure("A frame with one full-window picture", picture, "ms");
        yield return new Figure("A frame with 600 sprites and 50 texts, against that", window.FrameTime() / picture, "times",
            Limit: 4);
        yield return new Figure("Allocated in such a frame", window.BytesPerFrame(), "bytes", Limit: 0);

        // Picks a point between 4 and 96 percent of the width and 5 and 95 percent of the height,
        // so that each object's position lies in view.
        SceneObject Scatter() => new("it")
        {
            Position = camera.ScreenToWorld(Screen.Size * new Vector2(Dice.Range(0.04f, 0.96f), Dice.Range(0.05f, 0.95f)))
                .WithZ(0),
        };
    }
}
