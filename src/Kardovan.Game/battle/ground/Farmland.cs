/*
 * Lays a turned, uneven grid of plots over the area, keeps those whose middle suits farming, and
 * cuts them into strips. The constructor makes all the choices and fills strips and Hedges through
 * Divide, so Draw only has to paint the strips. Apart from the corners' jitter, the draws come
 * from one Chance seeded by the map, so adding or reordering a draw changes the plots after it.
 */
using SkiaSharp;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Game.Ground;

/// <summary>The patchwork of fields: a bent grid of plots, each cut into strips, with hedges along some borders.</summary>
sealed class Farmland
{
    const float PlotWidth = 84, PlotDepth = 58, FurrowSpacing = 3.4f;

    readonly List<Strip> strips = [];

    public Farmland(Survey survey)
    {
        var chance = new Chance(survey.Map.Seed + 23);
        var turn = Matrix3x2.CreateRotation(chance.Between(.25f, .5f) * (chance.Next() < .5f ? 1 : -1));
        var middle = new Vector2(survey.Area.MidX, survey.Area.MidY);
        // Up to four plots work out the same corner, so its jitter is seeded from i and j instead
        // of being drawn from chance. Otherwise neighbouring plots would not meet.
        Vector2 Corner(int i, int j)
        {
            var at = middle + Vector2.Transform(new(i * PlotWidth, j * PlotDepth), turn) * new Vector2(1, .85f);
            return at + Drift(at + survey.Shift, 420, 1) * 95 + new Chance(i * 977 + j).Offset(9);
        }

        int reach = (int)((survey.Area.Width + survey.Area.Height) / 2 / PlotDepth);
        for (int j = -reach; j < reach; j++)
        {
            for (int i = -reach; i < reach; i++)
            {
                Vector2[] plot = [Corner(i, j), Corner(i + 1, j), Corner(i + 1, j + 1), Corner(i, j + 1)];
                // Only the middle is tested, so a farmed plot may reach over the limits. Starting
                // the corner list one later makes Divide cut the plot the other way.
                if (IsFarmed(survey, (plot[0] + plot[2]) / 2))
                    Divide(chance.Next() < .5f ? plot : [.. plot[1..], plot[0]], survey.Palette, chance);
            }
        }
    }

    public List<(Vector2 From, Vector2 To)> Hedges { get; } = [];

    public void Draw(SKCanvas canvas)
    {
        using var fill = new SKPaint { IsAntialias = true };
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        foreach (var (corners, colour, furrows) in strips)
        {
            using var outline = Outlines.Polygon(corners);
            if (canvas.QuickReject(outline))
                continue;
            fill.Color = colour.ToSkia(.62f);
            canvas.DrawPath(outline, fill);

            (line.Color, line.StrokeWidth) = ((colour * .62f).ToSkia(furrows), 1.1f);
            // A side of 36 gives a count of 10 and so nine furrows, as the outline already marks
            // both ends.
            int count = (int)(Vector2.Distance(corners[0], corners[1]) / FurrowSpacing);
            for (int furrow = 1; furrow < count; furrow++)
            {
                float t = furrow / (float)count;
                canvas.DrawLine(Noise.Mix(corners[0], corners[1], t), Noise.Mix(corners[3], corners[2], t), line);
            }
            (line.Color, line.StrokeWidth) = ((colour * new Vector3(.56f, .6f, .56f)).ToSkia(.45f), 1.2f);
            canvas.DrawPath(outline, line);
        }
    }

    static bool IsFarmed(Survey survey, Vector2 at)
    {
        if (!survey.Area.Contains(at.X, at.Y) || survey.Sea[at] > -26 || survey.Openness(at) < .7f)
            return false;
        float soil = Ripple((at.X + survey.Shift.X) / 300, (at.Y + survey.Shift.Y) / 240);
        // With Farming at .3 and Outskirts at 0, soil has to exceed .76. Outskirts of .1 lower
        // that to .16.
        return soil * .5f + survey.Outskirts[at] * 3 + survey.Palette.Farming > .68f;
    }

    void Divide(Vector2[] plot, Palette palette, Chance chance)
    {
        int count = 1 + chance.Below(3);
        float from = 0;
        for (int strip = 1; strip <= count; strip++)
        {
            // The last strip ends at exactly 1, so the plot is filled whatever was drawn. The
            // others end near even shares, and the next strip starts where this one ends.
            float to = strip == count ? 1 : (strip + chance.Around(.25f)) / count;
            Vector2[] corners =
            [
                Noise.Mix(plot[0], plot[1], from), Noise.Mix(plot[0], plot[1], to),
                Noise.Mix(plot[3], plot[2], to), Noise.Mix(plot[3], plot[2], from),
            ];
            strips.Add(new(corners, Rgb(chance.Of(palette.Crops)) * chance.Between(.96f, 1.03f), chance.Between(.08f, .42f)));
            from = to;
        }
        for (int side = 0; side < plot.Length; side++)
        {
            if (chance.Next() < .26f)
                Hedges.Add((plot[side], plot[(side + 1) % plot.Length]));
        }
    }

    /// <summary>
    /// Furrows run between the side from corner 0 to 1 and the side from corner 3 to 2, so the
    /// order of the corners matters.
    /// </summary>
    readonly record struct Strip(Vector2[] Corners, Vector3 Colour, float Furrows);
}
