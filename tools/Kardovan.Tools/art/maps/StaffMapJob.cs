/*
 * Prints the campaign map once for each wanted side and writes it as WebP. Make reads the atlas,
 * builds the land path, relief and rivers once, then for each side fills a bitmap through Print
 * and draws over it with a Pen. The drawing order matters: rivers under the coast line, then
 * graticule, arrows, compass rose and, last, the border over whatever reaches the margin.
 */
using System.Numerics;
using Kardovan.Game.Ground;
using Kardovan.Game.Missions;
using SkiaSharp;

namespace Kardovan.Tools.Art.Maps;

/// <summary>The two campaign maps: one geography, printed in each side's inks and marked with its thrusts.</summary>
sealed class StaffMapJob : IArtJob
{
    const float Scale = 1.4f;
    const int Quality = 90;

    /// <summary>
    /// Centred on the origin, which Relief.Colour relies on for its edge distance.
    /// </summary>
    static readonly SKRect Sheet =
        new(-CampaignMap.Width / 2, -CampaignMap.Height / 2, CampaignMap.Width / 2, CampaignMap.Height / 2);

    /// <summary>
    /// A key does three jobs: Make filters on it, writes to it as a path, and looks up the side's
    /// arrows by its file name.
    /// </summary>
    static readonly Dictionary<string, MapInks> Sides = new()
    {
        [CampaignMap.AxisPicture] = new(0xb8b990, 0xd2c49c, 0xac9474, 0xa4b6b0, 0x5e7884, 0x30342e, 0x9c3024),
        [CampaignMap.AlliesPicture] = new(0xb2be88, 0xdccb96, 0xb8946a, 0xa8ccc4, 0x56869c, 0x3c382a, 0x1c4488),
    };

    public string Name => "maps";

    public int Make(string only)
    {
        var wanted = Sides.Where(side => side.Key.Contains(only)).ToList();
        if (wanted.Count == 0)
            return 0;
        var atlas = Atlas.Read();
        // Even-odd filling turns a lake ring inside a land ring into a hole, so lakes count as
        // water in the relief, the clip and the coast line.
        using var outlines = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var ring in atlas["land"].Select(land => land.Points)
            .Concat(atlas["lake"].Select(lake => Meander([.. lake.Points, lake.Points[0]]))))
            outlines.AddPoly([.. ring.Select(point => new SKPoint(point.X, point.Y))]);
        using var land = outlines.Detach();
        var relief = new Relief(Sheet, land, atlas["range"]);
        var rivers = Rivers(atlas);

        foreach (var (path, inks) in wanted)
        {
            using var picture = Print(relief, inks);
            using var canvas = new SKCanvas(picture);
            canvas.Scale(Scale);
            // With the scale set first, drawing stays in reference pixels: x lands at 1.4 * (x -
            // Left).
            canvas.Translate(-Sheet.Left, -Sheet.Top);
            var pen = new Pen(canvas, new SKColor((uint)inks.Line));
            canvas.Save();
            canvas.ClipPath(land, antialias: true);
            foreach (var river in rivers)
                pen.River(river, (Noise.Rgb(inks.Deep) * .95f).ToSkia());
            // Lifts the land clip, which would otherwise cut off the graticule and arrows at sea.
            canvas.Restore();
            pen.Stroke(land, 1, .8f);
            pen.Graticule();
            foreach (var thrust in atlas[Path.GetFileName(path)])
                pen.Arrow(Atlas.Smooth(thrust.Points, 4), new SKColor((uint)inks.Thrust));
            pen.CompassRose(-21, 38.5f);
            pen.Frame(Sheet);
            using var file = picture.Encode(SKEncodedImageFormat.Webp, Quality);
            Repository.Write(Repository.Content(path + ".webp"), file.AsSpan());
        }
        return wanted.Count;
    }

    /// <summary>The sketched rivers, each carried on until it meets the coast or the river that it runs into.</summary>
    static List<List<Vector2>> Rivers(ILookup<string, Feature> atlas)
    {
        List<List<Vector2>> rivers = [];
        foreach (var river in atlas["river"].Select(river => Meander(river.Points)))
        {
            var waters = rivers.Concat(atlas["land"].Select(land => land.Points)).SelectMany(line => line);
            // Only coasts and rivers already in the list are candidates, so a tributary must come
            // after its main river in the atlas. The match is to the nearest point, not the
            // nearest stretch of line, and counts only within 24 pixels.
            var mouth = waters.MinBy(point => Vector2.Distance(point, river[^1]));
            rivers.Add(Vector2.Distance(mouth, river[^1]) < 24 ? [.. river, mouth] : river);
        }
        return rivers;
    }

    /// <summary>
    /// Four rounds of smoothing double the points each time, 10 becoming 160, which gives the drift
    /// enough points to bend.
    /// </summary>
    static List<Vector2> Meander(List<Vector2> line) =>
        [.. Atlas.Smooth(line, 4).Select(at => at + Noise.Drift(at, 13, 2) * 3.2f)];

    static SKBitmap Print(Relief relief, MapInks inks)
    {
        int width = (int)MathF.Round(Sheet.Width * Scale), height = (int)MathF.Round(Sheet.Height * Scale);
        var pixels = new SKColor[width * height];
        // Each index writes only its own element, so the loop needs no lock. Adding .5 samples the
        // pixel's centre, and dividing by Scale returns to reference pixels.
        Parallel.For(0, pixels.Length, i =>
            pixels[i] = relief.Colour(new Vector2(i % width + .5f, i / width + .5f) / Scale + new Vector2(Sheet.Left, Sheet.Top),
                inks).ToSkia());
        return new(width, height, isOpaque: true) { Pixels = pixels };
    }
}
