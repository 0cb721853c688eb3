/*
 * Checks that a picture prepared ahead of time is uploaded once and is still there when the next
 * view shows it. The test steps and draws until the upload has happened, replaces the old view,
 * and then draws the new one. `WholeTextures` counts uploads by exact size, so the count must be 1
 * both before and after the switch.
 */
using Kardovan.Tools.Driver;
using SkiaSharp;

namespace Kardovan.Tests.Engine;

/// <summary>A view's backdrop, decoded and uploaded while the view before it fades out.</summary>
public sealed class PreparedPictureTests : IDisposable
{
    const int Width = 1600, Height = 900;

    readonly GameDriver game = GameDriver.Start(new GameOptions { Scene = null, Draws = true });
    readonly WholeTextures textures = new();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_view_that_opens_finds_it_uploaded_even_when_it_fades_in_from_nothing(float opacity)
    {
        game.PutContent("texture/backdrop.png", Png());
        var old = Ui.Canvas("old");
        using var renderer = new Renderer(textures);
        var backdrop = Resources.Sprite("texture/backdrop")!;
        backdrop.Prepare();
        // Up to 600 frames with a pause of 5 ms give the preparation at least three seconds of
        // real time, and the loop stops at the first upload.
        for (int frame = 0; frame < 600 && textures.Made == 0; frame++)
        {
            Thread.Sleep(5);
            game.Step();
            renderer.Draw();
        }
        Assert.Equal(1, textures.Made);

        // As a view switch does: the old view goes, and the new one starts in the same frame.
        old.Destroy();
        // At this moment no view shows the backdrop, so the clean-up has to spare a picture that
        // was prepared but not yet used.
        Resources.UnloadUnused();
        var view = Ui.Canvas("view", Ui.Backdrop("scene", "texture/backdrop"));
        // At opacity 0 the first frame need not draw the backdrop; the second, at full opacity,
        // must still find the texture and not make another.
        view.Opacity = opacity;
        game.Step();
        renderer.Draw();
        view.Opacity = 1;
        game.Step();
        renderer.Draw();
        Assert.Equal(1, textures.Made);
    }

    public void Dispose() => game.Dispose();

    static byte[] Png()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.SteelBlue);
        using var pixmap = bitmap.PeekPixels();
        return pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!.ToArray();
    }

    /// <summary>Counts the textures that hold the whole picture.</summary>
    sealed class WholeTextures : ITextureFactory
    {
        readonly SoftwareTextures inner = new();

        public int Made { get; private set; }

        public ITexture Create(int width, int height)
        {
            // A picture split into smaller textures would not be counted, and the wait above would
            // end with 0.
            if ((width, height) == (Width, Height))
                Made++;
            return inner.Create(width, height);
        }
    }
}
