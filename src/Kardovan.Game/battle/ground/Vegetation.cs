/*
 * Plants a board once, in the constructor, and afterwards only stamps pictures. Bake draws each
 * plant in seven sizes; PlantWoods, PlantScrub and PlantHedge then add feet and sprites to one
 * list, which is sorted from north to south for Draw. The planting shares one seeded Chance, so
 * the same map grows the same plants only while the order and number of its draws stay as they
 * are. Draw needs the images that Dispose releases.
 */
using SkiaSharp;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Game.Ground;

/// <summary>
/// The woods, hedges, scrub and stones of a board: a few baked sprites of each plant, stamped by the thousand.
/// </summary>
sealed class Vegetation : IDisposable
{
    const int Variants = 7;
    const float TreeSpacing = 16, ScrubSpacing = 13, HedgeSpacing = 4.2f;

    /// <summary>A crown is drawn above its foot, so the woods are planted this much below where they should appear.</summary>
    static readonly Vector2 CrownOffset = new(0, 11);

    readonly Survey survey;
    readonly float scale;
    readonly Chance chance;
    readonly Plant boulder;
    readonly Dictionary<Plant, Sprite[]> sprites;
    readonly List<(Vector2 Foot, Sprite Sprite)> stamps = [];

    public Vegetation(Survey survey, Farmland farmland, float scale)
    {
        (this.survey, this.scale, chance) = (survey, scale, new(survey.Map.Seed + 37));
        var stone = survey.Palette.Rock.ToSkia();
        boulder = new(PlantShape.Boulder, (int)((uint)stone & 0xffffff));
        Plant[] plants = [.. survey.Palette.Trees, survey.Palette.Bush, boulder];
        sprites = plants.AsParallel()
            .ToDictionary(plant => plant, plant => Enumerable.Range(0, Variants).Select(i => Bake(plant, i)).ToArray());

        PlantWoods();
        PlantScrub();
        foreach (var (from, to) in farmland.Hedges)
            PlantHedge(from, to);
        stamps.Sort((a, b) => a.Foot.Y.CompareTo(b.Foot.Y));
    }

    /// <summary>Draws on a canvas that measures in the picture's pixels.</summary>
    public void Draw(SKCanvas canvas)
    {
        var clip = canvas.LocalClipBounds;
        var corner = new Vector2(survey.Area.Left, survey.Area.Top);
        var visible =
            stamps.Select(stamp => (At: Vector2.Round((stamp.Foot - corner) * scale) + stamp.Sprite.Corner, stamp.Sprite))
            .Where(stamp => stamp.At.Y < clip.Bottom && stamp.At.Y + stamp.Sprite.Body.Height > clip.Top).ToList();
        // All shadows go down before the first body, or a plant's shadow would darken its
        // neighbour's crown.
        foreach (var (at, sprite) in visible)
            canvas.DrawImage(sprite.Shadow, at.X, at.Y, SKSamplingOptions.Default);
        foreach (var (at, sprite) in visible)
            canvas.DrawImage(sprite.Body, at.X, at.Y, SKSamplingOptions.Default);
    }

    public void Dispose()
    {
        foreach (var sprite in sprites.Values.SelectMany(variants => variants))
        {
            sprite.Body.Dispose();
            sprite.Shadow.Dispose();
        }
    }

    void PlantWoods()
    {
        var trees = survey.Palette.Trees;
        foreach (var at in Scattered(TreeSpacing))
        {
            float depth = survey.Forest[at];
            if (depth < chance.Between(.42f, .6f) || chance.Next() < .08f)
                continue;
            var foot = at + CrownOffset;
            if (MathF.Min(survey.Clearance(at), survey.Clearance(foot)) < 5)
                continue;
            // Slow noise gathers like trees into stands, and the random part mixes them. With
            // three trees, .5 gives index 1; Clamp catches values outside 0 to 1.
            float stand = .5f + .5f * Ripple((at.X + survey.Shift.X) / 150, at.Y / 120) + chance.Around(.36f);
            var variants = sprites[trees[Math.Clamp((int)(stand * trees.Length), 0, trees.Length - 1)]];
            // Variants grow with their number, so the thin edge of a wood, which picks from the
            // first four, gets no tree larger than .91 times the scale.
            stamps.Add((foot, variants[chance.Below(depth < .7f ? Variants / 2 + 1 : Variants)]));
        }
    }

    void PlantScrub()
    {
        foreach (var at in Scattered(ScrubSpacing))
        {
            float luck = chance.Next(), highland = survey.Highland[at], forest = survey.Forest[at];
            if (luck > .5f || survey.Clearance(at) < 2 || highland > .3f || survey.Sand[at] > .45f || survey.Town[at] > .4f)
                continue;
            float thicket = Step(.3f, .7f, -survey.Patches[at]) * .26f + Step(12, 4, survey.River[at]) * .2f
                + (forest < .6f ? forest : 0);
            float scree = Step(.05f, .25f, highland) * .16f
                + Step(.6f, 1.1f, survey.Patches[at] + survey.Palette.Bareness) * .14f;
            // One draw settles both plants: low luck gives a bush, luck close to .5 a boulder.
            // With a thicket of .2 and no scree, a bush needs less than .203 (.081 in a frozen
            // land) and a boulder more than .495.
            if (luck < (thicket + .003f) * (survey.Palette.Frozen ? .4f : 1))
                stamps.Add((at, chance.Of(sprites[survey.Palette.Bush])));
            else if (luck > .495f - scree)
                stamps.Add((at, chance.Of(sprites[boulder])));
        }
    }

    void PlantHedge(Vector2 from, Vector2 to)
    {
        // The step is a share of the length: a hedge of 10.5 gives .4, so bushes are tried at 0,
        // .4 and .8. Equal ends give an infinite step, and the loop stops after one try.
        for (float t = 0; t < 1; t += HedgeSpacing / Vector2.Distance(from, to))
        {
            var at = Noise.Mix(from, to, t) + chance.Offset(.9f);
            if (chance.Next() < .92f && survey.Clearance(at) > 4 && survey.Openness(at) > .6f)
                stamps.Add((at, chance.Of(sprites[survey.Palette.Bush])));
        }
    }

    /// <summary>Points all over the area, evenly spread but in no order that shows.</summary>
    IEnumerable<Vector2> Scattered(float spacing)
    {
        // Reaches past the area, since a plant rooted outside can still show inside. Points are
        // made one at a time, so their offsets take turns with the caller's own draws from chance;
        // collecting them first would change the layout.
        var area = SKRect.Inflate(survey.Area, spacing, 2 * spacing);
        int row = 0;
        for (float y = area.Top; y < area.Bottom; y += spacing * .74f, row++)
        {
            for (float x = area.Left + row % 2 * spacing / 2; x < area.Right; x += spacing)
                yield return new Vector2(x, y) + chance.Offset(spacing * .36f);
        }
    }

    /// <summary>
    /// Runs on several threads at once and so leaves chance alone, or the layout could differ from
    /// run to run.
    /// </summary>
    Sprite Bake(Plant plant, int variant)
    {
        float size = scale * Mix(.7f, 1.12f, variant / (Variants - 1f)), radius = plant.ShadowRadius;
        var bounds = radius < 6 ? new SKRect(-8, -9, 13, 6) : Plant.Bounds with { Right = 28, Bottom = 11 };
        var corner = Vector2.Round(new Vector2(bounds.Left, bounds.Top) * size);
        SKImage Picture(Action<SKCanvas> draw)
        {
            using var surface =
                SKSurface.Create(new SKImageInfo((int)(bounds.Width * size), (int)(bounds.Height * size), SKColorType.Rgba8888));
            // Corner is in pixels, so the shift must come before the scale. At a size of 2, a left
            // bound of -8 gives a corner of -16, and the plant's foot lies 16 pixels in.
            surface.Canvas.Translate(-corner.X, -corner.Y);
            surface.Canvas.Scale(size);
            draw(surface.Canvas);
            return surface.Snapshot();
        }

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * .14f);
        using var shade =
            new SKPaint { Color = (survey.Palette.Shade * .2f).ToSkia(.36f), MaskFilter = blur, IsAntialias = true };
        return new(
            Picture(canvas => plant.Draw(canvas, new(plant.Colour + variant))),
            Picture(canvas => canvas.DrawOval(radius * .66f, 0, radius * 1.1f, radius * .5f, shade)), corner);
    }

    /// <param name="Corner">Where both pictures begin, in pixels from the plant's foot.</param>
    sealed record Sprite(SKImage Body, SKImage Shadow, Vector2 Corner);
}
