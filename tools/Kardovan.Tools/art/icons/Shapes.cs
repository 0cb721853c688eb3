/*
 * Parses the shape notation of the icon sheets into Skia paths. Parse splits a list of words at
 * the operators, Term reads what stands between them, and Combine joins the results. Some terms
 * take another term as their tail, to stroke, turn or repeat it, so they nest to the right and
 * bind tighter than the operators. Bad numbers and shapes end in a FormatException, which
 * IconSheets reports with the icon's path.
 */
using System.Globalization;
using SkiaSharp;

namespace Kardovan.Tools.Art.Icons;

/// <summary>Reads the shapes of an icon sheet; authoring/icons/README.md has the notation.</summary>
static class Shapes
{
    /// <summary>Terms joined from left to right by <c>+</c>, <c>-</c> and <c>&amp;</c>.</summary>
    public static SKPath Parse(string[] words, SKPoint centre)
    {
        // Splitting at the last operator makes the chain run left to right: "A - B + C" becomes (A
        // - B) + C. An operator has to be a word of its own; "-5" is a number.
        int at = Array.FindLastIndex(words, word => word is "+" or "-" or "&");
        if (at < 0)
            return Term(words, centre);
        var operation = words[at] switch { "+" => SKPathOp.Union, "-" => SKPathOp.Difference, _ => SKPathOp.Intersect };
        return Combine(Parse(words[..at], centre), Term(words[(at + 1)..], centre), operation);
    }

    public static SKPath Combine(SKPath first, SKPath second, SKPathOp operation) =>
        first.Op(second, operation)
        ?? first.Op(Moved(second, SKMatrix.CreateTranslation(0.013f, 0.007f)), operation) // Skia gives up on some exact tangents.
        ?? throw new FormatException("two shapes cannot be combined");

    /// <summary>
    /// The result is a new path and the given one stays as it was, which the layers kept by
    /// IconSheets rely on when one part is placed many times.
    /// </summary>
    public static SKPath Moved(SKPath path, SKMatrix matrix)
    {
        var moved = new SKPath();
        path.Transform(matrix, moved);
        return moved;
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on any machine.
    /// </summary>
    public static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    static SKPath Term(string[] words, SKPoint centre)
    {
        float N(int index) => Number(words[index]);
        SKMatrix Turn(float degrees) => SKMatrix.CreateRotationDegrees(degrees, centre.X, centre.Y);
        // "ring 6 circle 24 8 3" turns the circle by 60, 120 and so on to 300 degrees about the
        // grid's centre and unites the copies with the first. "row 3 10 0" adds copies at 10 and
        // 20. Star and facets share their defaults, so the same numbers give shapes that fit.
        // Words that match no name are read as SVG path data.
        return words[0] switch
        {
            "circle" => Oval(N(1), N(2), N(3), N(3)),
            "oval" => Oval(N(1), N(2), N(3), N(4)),
            "rect" => Box(N(1), N(2), N(3), N(4), words.Length > 5 ? N(5) : 0),
            "star" => Star(N(1), N(2), N(3), words.Length > 4 ? N(4) : N(3) * 0.42f, words.Length > 5 ? (int)N(5) : 5),
            "facets" => Facets(N(1), N(2), N(3), words.Length > 4 ? N(4) : N(3) * 0.42f, words.Length > 5 ? (int)N(5) : 5),
            "line" => Stroked(Term(words[2..], centre), N(1)),
            "turn" => Moved(Term(words[2..], centre), Turn(N(1))),
            "mirror" => Repeated(Term(words[1..], centre), [SKMatrix.CreateScale(-1, 1, centre.X, centre.Y)]),
            "ring" => Repeated(Term(words[2..], centre), Enumerable.Range(1, (int)N(1) - 1).Select(i => Turn(360 * i / N(1)))),
            "row" => Repeated(Term(words[4..], centre),
                Enumerable.Range(1, (int)N(1) - 1).Select(i => SKMatrix.CreateTranslation(i * N(2), i * N(3)))),
            _ => Outline(string.Join(' ', words)),
        };
    }

    static SKPath Outline(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is no shape");

    /// <summary>
    /// The untouched path is the seed and each copy is made from it, so steps do not add up and an
    /// empty list returns the path itself.
    /// </summary>
    static SKPath Repeated(SKPath path, IEnumerable<SKMatrix> copies) =>
        copies.Aggregate(path, (all, copy) => Combine(all, Moved(path, copy), SKPathOp.Union));

    static SKPath Oval(float x, float y, float across, float down)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - across, y - down, x + across, y + down));
        return builder.Detach();
    }

    static SKPath Box(float x, float y, float width, float height, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return builder.Detach();
    }

    /// <summary>
    /// Corners run clockwise from straight up, tips at even and notches at odd positions. Five
    /// points give ten corners, 36 degrees apart.
    /// </summary>
    static SKPoint[] Corners(float x, float y, float outer, float inner, int points) =>
    [
        .. from i in Enumerable.Range(0, 2 * points)
           let angle = MathF.PI * i / points
           let radius = i % 2 == 0 ? outer : inner
           select new SKPoint(x + radius * MathF.Sin(angle), y - radius * MathF.Cos(angle)),
    ];

    static SKPath Star(float x, float y, float outer, float inner, int points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Corners(x, y, outer, inner, points));
        return builder.Detach();
    }

    /// <summary>One half of each of a star's arms: laid over the star as a shade, it makes it look cut.</summary>
    static SKPath Facets(float x, float y, float outer, float inner, int points)
    {
        using var builder = new SKPathBuilder();
        // Each pair is a tip and the notch after it; with the centre they form the clockwise half
        // of an arm.
        foreach (var arm in Corners(x, y, outer, inner, points).Chunk(2))
            builder.AddPoly([new(x, y), arm[0], arm[1]]);
        return builder.Detach();
    }

    static SKPath Stroked(SKPath path, float width)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The stroke becomes a filled outline, so a line can be combined and bevelled like other
        // shapes. The 4 asks for finer curves, and Simplify removes overlaps where it can.
        var stroked = pen.GetFillPath(path, 4);
        return stroked.Simplify() ?? stroked;
    }
}
