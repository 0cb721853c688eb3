/*
 * Renders each matching sitter's bust once and saves it in up to four forms: framed, framed again
 * on a second background, as a small round head, and cut out. Make chooses the sitters and the
 * forms by their traits and path, while Framed and Head compose the pictures from the shared bust.
 * The count returned is of sitters, not of pictures saved.
 */
using SkiaSharp;
using static Kardovan.Tools.Art.Portraits.Easel;

namespace Kardovan.Tools.Art.Portraits;

/// <summary>The generals and the story's cast: framed, as a round head for the board, and cut out.</summary>
sealed class PortraitJob : IArtJob
{
    /// <summary>
    /// Framed and cut-out sizes keep the 35:42 proportion of a Sitting, so the bust fills them
    /// without being stretched.
    /// </summary>
    const int FramedWidth = 300, FramedHeight = 360, CutOutWidth = 400, CutOutHeight = 480, HeadSize = 60;
    const string Generals = "UI/generals/";

    static readonly SKRect CutOutFrame = SKRect.Create(CutOutWidth, CutOutHeight);

    public string Name => "portraits";

    public int Make(string only)
    {
        // An empty string matches every sitter. The list is built at once, so the cast is not read
        // again for the count.
        var sitters = Sitter.All().Where(sitter => sitter.Path.Contains(only)).ToList();
        foreach (var sitter in sitters)
        {
            // Twice the height of the largest picture needed, 960 or 720 rows, so each saved form
            // is scaled down and its edges are smoothed.
            using var bust = new Sitting(new Bust(sitter)).Render(2 * (sitter.Has("cutout") ? CutOutHeight : FramedHeight));
            var sky = SKColor.Parse(sitter.Text("sky", "7c8470"));
            Save(sitter.Path, FramedWidth, FramedHeight, canvas => Framed(canvas, bust, sky, sitter.Feature("smoke")));
            if (sitter.Has("also"))
                Save(sitter.Text("also"), FramedWidth, FramedHeight, canvas => Framed(canvas, bust, new(0xffd8b060), 0));
            if (sitter.Path.StartsWith(Generals))
                Save(sitter.Path.Replace("UI", "battle"), HeadSize, HeadSize, canvas => Head(canvas, bust, sky));
            if (sitter.Has("cutout"))
                Save(sitter.Path + "_lh", CutOutWidth, CutOutHeight, canvas => CutOut(canvas, bust, CutOutFrame));
        }
        return sitters.Count;
    }

    static void Framed(SKCanvas canvas, SKImage bust, SKColor sky, float seed)
    {
        var whole = SKRect.Create(FramedWidth, FramedHeight);
        using var halo = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 2, 4, 4, Dark.WithAlpha(170)) };
        Smoke(canvas, whole, sky, seed);
        canvas.DrawImage(bust, whole, Smooth, halo);
        Rim(canvas, whole, 0, 4);
    }

    static void Head(SKCanvas canvas, SKImage bust, SKColor sky)
    {
        const float Shown = 29, Above = 14.5f;
        var whole = SKRect.Create(HeadSize, HeadSize);
        float scale = HeadSize / Shown;
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Inflate(whole, -1, -1), HeadSize / 2f), antialias: true);
        canvas.DrawColor(sky);
        // Places the whole bust in centimetres, with the middle of the head in the middle of the
        // disc: left is (29 - 35) / 2 = -3 and top 14.5 - 15.5 = -1, so the overhang is clipped.
        var place = SKRect.Create((Shown - Sitting.Width) / 2, Above - Sitting.Top, Sitting.Width, Sitting.Height);
        canvas.DrawImage(bust, SKMatrix.CreateScale(scale, scale).MapRect(place), Smooth);
        // The clip has to be lifted before the rim is drawn, or it would trim the rim's outer
        // edge.
        canvas.Restore();
        Rim(canvas, whole, HeadSize / 2f, 2.5f);
    }
}
