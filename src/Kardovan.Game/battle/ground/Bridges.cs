/*
 * Finds where roads pass over the river and paints a stone bridge at each place. The constructor
 * gathers road points near the water into clusters and keeps each cluster that reaches far enough
 * in as one span. The public Draw then hands every span on with its western end first, which the
 * private Draw relies on to tell the viewer's side from the far one.
 */
using SkiaSharp;

namespace Kardovan.Game.Ground;

/// <summary>A stone bridge wherever a road runs over a river.</summary>
sealed class Bridges
{
    const float Abutment = 7, HalfWidth = Surface.RoadRadius + 1.6f, WallHeight = 6.5f;

    readonly Palette palette;

    public Bridges(Survey survey)
    {
        palette = survey.Palette;
        List<List<Vector2>> crossings = [];
        foreach (var point in survey.Roads.SelectMany(Steps).Where(point => survey.River[point] < Abutment))
        {
            // ToList settles the matches before RemoveAll changes the list they are read from. A
            // point within 6 of two clusters welds them into one.
            var touching = crossings.Where(crossing => crossing.Exists(other => Vector2.Distance(other, point) < 6)).ToList();
            crossings.RemoveAll(touching.Contains);
            crossings.Add([point, .. touching.SelectMany(crossing => crossing)]);
        }
        // A road that merely skirts the bank comes below 7 but not below -2, and gets no bridge.
        foreach (var crossing in crossings.Where(crossing => crossing.Exists(point => survey.River[point] < -2)))
        {
            // The point farthest from an arbitrary one serves as one end, and the point farthest
            // from that as the other, which spares comparing all pairs.
            var from = crossing.MaxBy(point => Vector2.Distance(point, crossing[0]));
            Spans.Add((from, crossing.MaxBy(point => Vector2.Distance(point, from))));
        }
    }

    public List<(Vector2 From, Vector2 To)> Spans { get; } = [];

    public void Draw(SKCanvas canvas)
    {
        // A cluster of one point has no direction, and normalizing its zero length would give NaN.
        foreach (var (from, to) in Spans.Where(span => span.From != span.To))
            Draw(canvas, from.X < to.X ? from : to, from.X < to.X ? to : from);
    }

    static IEnumerable<Vector2> Steps(Vector3[] line) =>
        line.Zip(line[1..])
            .SelectMany(pair => Enumerable.Range(0, 5).Select(i => Noise.Mix(pair.First, pair.Second, i / 5f).AsVector2()));

    void Draw(SKCanvas canvas, Vector2 west, Vector2 east)
    {
        var along = Vector2.Normalize(east - west);
        // As along never points west, this offset never has a negative Y and so lies on the
        // viewer's side, y running downwards.
        var near = new Vector2(-along.Y, along.X) * HalfWidth;
        Vector2 Deck(float t) => Noise.Mix(west, east, t) - new Vector2(0, 3.5f * MathF.Sin(t * MathF.PI));
        Vector2[] Edge(Vector2 offset) => [.. Enumerable.Range(0, 13).Select(i => Deck(i / 12f) + offset)];

        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Square };
        void Draw(SKPath shape, SKColor colour, float width = 0)
        {
            using (shape)
            {
                (paint.Color, paint.StrokeWidth, paint.IsStroke) = (colour, width, width > 0);
                canvas.DrawPath(shape, paint);
            }
        }

        var stone = Noise.Mix(palette.Rock, Noise.Rgb(0xe0d6c0), .6f);
        Vector2 down = new(0, WallHeight), cast = new(6, 6);
        Vector2[] shadow = [west - near, east - near, east - near + cast, east + near + cast, west + near + cast, west + near];
        Draw(Outlines.Polygon(shadow), new(8, 16, 28, 90));
        Draw(Outlines.Polygon([.. Edge(near), east + near + down * .7f, west + near + down * .7f]), (stone * .68f).ToSkia());
        int arches = Math.Max(2, (int)(Vector2.Distance(west, east) / 13));
        for (int arch = 0; arch < arches; arch++)
        {
            // The rim's feet lie at .72 of the wall's height, just below its bottom at .7, so the
            // opening cuts through the lower edge.
            Vector2 Rim(int i) =>
                Noise.Mix(west, east, .12f + .76f * (arch + .5f - .38f * MathF.Cos(i * MathF.PI / 8)) / arches)
                + near + down * (.72f - .75f * MathF.Sin(i * MathF.PI / 8));
            Draw(Outlines.Polygon(Enumerable.Range(0, 9).Select(Rim)), (palette.Deep * .5f).ToSkia());
        }
        Draw(Outlines.Polygon([.. Edge(near), .. Edge(-near).Reverse()]), Noise.Mix(palette.Road, stone * .85f, .5f).ToSkia());
        foreach (var side in (Vector2[])[-near, near])
        {
            Draw(Outlines.Line(Edge(side)), (stone * .42f).ToSkia(), 3);
            Draw(Outlines.Line(Edge(side - new Vector2(.3f, 1))), (stone * 1.12f).ToSkia(), 1.9f);
        }
    }
}
