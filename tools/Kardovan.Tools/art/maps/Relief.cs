/*
 * Works out the printed colour of any point on the sheet. The constructor prepares what does not
 * depend on the inks: the signed distance to the coast, the mountain belts and the terrain heights
 * built from those two. Colour then blends Sea and Land by that distance and lays paper grain,
 * folds and darkened edges over the result. After construction the fields are only read, so one
 * instance serves both sides' inks and the parallel loop in StaffMapJob.
 */
using System.Numerics;
using Kardovan.Game.Ground;
using SkiaSharp;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Tools.Art.Maps;

/// <summary>The inks of one side's staff map.</summary>
sealed record MapInks(int Lowland, int Steppe, int Upland, int Shallows, int Deep, int Line, int Thrust);

/// <summary>The printed colours of the sheet: tinted and shaded land, lined water, and the folded paper under both.</summary>
sealed class Relief
{
    const float OpenSea = 150, FoldWidth = 720, FoldHeight = 600;

    static readonly Vector2 Pole = Atlas.Place(0, 89.99f), Greenland = Atlas.Place(-48, 69);

    readonly SKRect sheet;
    readonly Field inland, heights, highland;

    public Relief(SKRect sheet, SKPath land, IEnumerable<Feature> ranges)
    {
        this.sheet = sheet;
        // The two spare pixels keep samples on the right and bottom edges inside the mask. The
        // half pixel shift below centres mask pixel k on the sheet point k from the left edge.
        using var mask = new SKBitmap((int)sheet.Width + 2, (int)sheet.Height + 2, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(mask))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Clear();
            canvas.Translate(.5f - sheet.Left, .5f - sheet.Top);
            canvas.DrawPath(land, paint);
        }
        byte[] covered = mask.Bytes;
        // Coverage from 0 to 1 becomes a distance that the other methods read as positive on land
        // and negative at sea.
        inland = new Field(sheet, 1, at => covered[(int)(at.Y - sheet.Top) * mask.RowBytes + (int)(at.X - sheet.Left)] / 255f)
            .DistanceToEdge(OpenSea).Blur(1);

        var spine = new Field(sheet, 3, 40);
        foreach (var range in ranges)
        {
            var line = Atlas.Smooth(range.Points, 2);
            for (int i = 1; i < line.Count; i++)
                spine.Carve(new(line[i - 1], range.Weight * 40), new(line[i], range.Weight * 40), 40);
        }
        spine.Blur(6);
        // The bounds run downwards, so lower spine values make higher ground. The drift bends the
        // sampling point, which roughens the sketched lines.
        highland = new(sheet, 2, at => MathF.Pow(Step(28, -46, spine[at + Drift(at, 46, 3) * 14]), 1.3f));
        // Height reads inland and highland, so both must be set before this field.
        heights = new(sheet, .7f, Height);
    }

    public Vector3 Colour(Vector2 at, MapInks inks)
    {
        float shore = inland[at];
        // Land is costly and is skipped beyond 1 pixel offshore, where its share in the mix is
        // already zero.
        var ink = Mix(Sea(at, -shore, inks), shore > -1 ? Land(at, shore, inks) : default, Step(-.6f, .6f, shore));
        float paper = 1 + .028f * Clouds(at.X / 240, at.Y / 240, 4) + .012f * Ripple(at.X / 1.6f, at.Y / 2.4f);
        // Comparing absolute coordinates with Right and Bottom holds only for a sheet centred on
        // the origin.
        float edge = MathF.Min(sheet.Right - MathF.Abs(at.X), sheet.Bottom - MathF.Abs(at.Y));
        return ink * paper * Fold(at.X, FoldWidth) * Fold(at.Y, FoldHeight)
            * Mix(new Vector3(.78f, .72f, .62f), Vector3.One, Step(-80, 300, edge));
    }

    static float Fold(float place, float every)
    {
        // The signed distance to the nearest fold. With folds 720 apart they lie at -37 and 683,
        // so 693 gives 10. The positive side is lightened, the negative one darkened, and the
        // crease itself gets a thin light line.
        float away = place + 37 - MathF.Round((place + 37) / every) * every;
        return 1 + MathF.Sign(away) * .022f * Step(70, 0, MathF.Abs(away)) + .06f * Step(1.4f, 0, MathF.Abs(away));
    }

    static Vector3 Sea(Vector2 at, float depth, MapInks inks)
    {
        var colour = Mix(Rgb(inks.Shallows), Rgb(inks.Deep),
            MathF.Sqrt(Step(-6, OpenSea * .8f, depth * (1 + .3f * Ripple(at.X / 130, at.Y / 130)))));
        // The square root spreads the water lines outwards: whole numbers fall at depths of about
        // .9, 3.6 and 8.2. Multiplying by ring below undoes the stretching, so the lines stay
        // equally thin.
        float ring = MathF.Sqrt(MathF.Max(depth, 0)) * 1.05f;
        float lining = Step(.16f, .04f, MathF.Abs(ring - MathF.Round(ring)) * ring / 3.4f) * Step(30, 0, depth);
        float bed = Clouds(at.X / 110, at.Y / 110, 5) - Clouds((at.X + 2) / 110, (at.Y + 2) / 110, 5);
        return colour * (1 - .15f * lining) * (1 + .3f * bed * Step(10, 70, depth));
    }

    float Height(Vector2 at)
    {
        // The cut lies at -3 and not at the coast because Land works from -1 inwards and samples
        // heights on both sides of its point.
        if (inland[at] < -3)
            return 0;
        float ridges = 0, weight = 1, last = 1;
        var place = (at + Drift(at, 22, 2) * 4) / 27;
        for (int layer = 0; layer < 4; layer++, weight *= .52f)
        {
            float crest = 1 - MathF.Abs(Ripple(place.X, place.Y));
            ridges += weight * crest * crest * last;
            // Each finer layer is scaled by the crest above it, so detail gathers on ridges and
            // valleys stay smooth.
            last = crest;
            // This doubles the frequency and also rotates, as 1.6 and 1.2 make a length of 2, so
            // the layers' grids do not line up.
            place = new(1.6f * place.X + 1.2f * place.Y + 9, 1.6f * place.Y - 1.2f * place.X);
        }
        float rolling = .05f + .085f * Step(-.2f, .7f, Clouds(at.X / 170, at.Y / 170, 2));
        return (highland[at] + rolling * Step(0, 24, inland[at])) * (.6f + ridges) * 9;
    }

    Vector3 Land(Vector2 at, float shore, MapInks inks)
    {
        // Distance from the pole stands in for latitude, growing southwards, with noise to fray
        // the climate belts. Parallel gives the same measure for a true latitude.
        float south = Vector2.Distance(at, Pole) + 70 * Clouds(at.X / 190, at.Y / 130, 5), height = heights[at];
        float Parallel(float latitude) => Vector2.Distance(Atlas.Place(14, latitude), Pole);
        var colour =
            Mix(Rgb(inks.Lowland), Rgb(inks.Steppe), Step(Parallel(53), Parallel(34), south + MathF.Max(0, at.X - 600) * .6f));
        colour = Mix(colour, Rgb(0xecd6a0), Step(Parallel(36), Parallel(30), south));
        float woods = Step(.02f, .14f, Clouds(at.X / 30, at.Y / 26, 5) - MathF.Abs(south - Parallel(59)) / 1150);
        colour = Mix(colour, Rgb(inks.Lowland) * new Vector3(.8f, .88f, .8f), .45f * woods);
        colour = Mix(colour, Rgb(inks.Upland), .85f * Step(1.5f, 11, height));
        float ice = MathF.Max(Step(Parallel(69), Parallel(76), south), Step(450, 400, Vector2.Distance(at, Greenland)));
        colour = Mix(colour, Rgb(0xeeece2), MathF.Max(ice * .9f, Step(14, 19, height)));

        // Positive where the ground rises to the lower right, so slopes facing the upper left are
        // lit and the others shaded.
        float turn = heights[at + new Vector2(.6f)] - heights[at - new Vector2(.6f)];
        var lit = turn > 0 ? Mix(colour, Rgb(0xfff8e4), MathF.Min(.6f, turn * .4f)) : colour
            * Mix(Vector3.One, new Vector3(.5f, .48f, .52f), MathF.Min(1, -turn * .62f));
        return lit * Mix(new Vector3(.9f, .87f, .8f), Vector3.One, Step(0, 8, shore));
    }
}
