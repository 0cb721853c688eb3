/*
 * Gathers SVG elements as text and puts the document together in ToString. The gradient methods
 * register a definition and return a reference that serves as a fill or stroke in later calls.
 * Elements are kept in the order they were added, so later ones cover earlier ones. Numbers are
 * formatted with the invariant culture, because a decimal comma would break the markup.
 */
using System.Text;
using SkiaSharp;
using static System.FormattableString;

namespace Kardovan.Tools.Art.Icons;

/// <summary>Collects the elements and gradients of one SVG file. Colours are <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
sealed class SvgWriter(float width, float height, float scale = 1, string? slice = null)
{
    readonly StringBuilder body = new();
    readonly StringBuilder definitions = new();
    readonly Dictionary<string, string> gradients = [];

    public string Down(params string[] colours) => Gradient("linearGradient", """ x2="0" y2="1" """, colours);

    public string Slanting(params string[] colours) => Gradient("linearGradient", """ x1=".3" x2=".6" y2="1" """, colours);

    /// <summary>
    /// No direction is needed, since a linear gradient in SVG runs from left to right by default.
    /// </summary>
    public string Across(params string[] colours) => Gradient("linearGradient", "", colours);

    public string Radial(params string[] colours) => Gradient("radialGradient", "", colours);

    public void Add(string element) => body.Append(element).Append('\n');

    /// <summary>A rounded rectangle that keeps the same distance from all four edges of the picture.</summary>
    public void Frame(float inset, float radius, string fill, float opacity = 1) =>
        Rect(inset, inset, width - 2 * inset, height - 2 * inset, radius, fill, opacity);

    /// <summary>
    /// The radius is limited to half the shorter side, so an oversized one gives a circle or pill
    /// and a negative one square corners. The fill is written as given, so transparency goes
    /// through opacity or a gradient here.
    /// </summary>
    public void Rect(float x, float y, float across, float down, float radius, string fill, float opacity = 1) =>
        Add(Invariant($"""<rect x="{x:0.##}" y="{y:0.##}" width="{across:0.##}" height="{down:0.##}" """)
            + Invariant($"""rx="{Math.Clamp(radius, 0, Math.Min(across, down) / 2):0.##}" fill="{fill}"{Opacity("fill", opacity)}/>"""));

    public void Path(SKPath path, string fill, string? stroke = null, float strokeWidth = 0)
    {
        if (path.IsEmpty)
            return;
        // SVG fills by the nonzero rule unless told otherwise, which would close the holes of an
        // even-odd path.
        string rule = path.FillType == SKPathFillType.EvenOdd ? " fill-rule=\"evenodd\"" : "";
        string line = stroke is null ? "" : Paint("stroke", stroke) + Invariant($" stroke-width=\"{strokeWidth:0.##}\"");
        Add($"""<path d="{Data(path)}"{rule}{Paint("fill", fill)}{line}/>""");
    }

    /// <summary>
    /// Scale changes only the outer size; the viewBox stays in the grid's units, so coordinates
    /// need no conversion.
    /// </summary>
    public override string ToString() =>
        Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width * scale:0.#}" height="{height * scale:0.#}" """)
        + Invariant($"""viewBox="0 0 {width:0.##} {height:0.##}" stroke-linejoin="round" """).TrimEnd()
        + (slice is null ? "" : $" data-slice=\"{slice}\"")
        + $">\n<defs>\n{definitions}</defs>\n{body}</svg>\n";

    string Gradient(string kind, string direction, string[] colours)
    {
        // Stops are spread evenly, four colours at 0, 0.33, 0.67 and 1. At least two colours are
        // needed, as the divisor is their count less one.
        string stops = string.Concat(colours.Select((colour, i) =>
            Invariant($"<stop offset=\"{i / (colours.Length - 1f):0.##}\"{Paint("stop", colour, "stop-color")}/>")));
        string key = kind + direction + stops;
        // Equal gradients share one definition. The id is taken from the count before the new one
        // is stored, so they run g0, g1 and on.
        if (!gradients.TryGetValue(key, out string? id))
        {
            gradients[key] = id = $"g{gradients.Count}";
            definitions.Append($"<{kind} id=\"{id}\"{direction.TrimEnd()}>{stops}</{kind}>\n");
        }
        return $"url(#{id})";
    }

    /// <summary>
    /// Nine characters starting with "#" carry an alpha, which is split off: "#00000050" as a fill
    /// becomes "#000000" with fill-opacity 80 / 255 = 0.314. Six-digit colours and gradient
    /// references pass unchanged.
    /// </summary>
    static string Paint(string part, string colour, string? attribute = null) => colour is ['#', _, _, _, _, _, _, _, _]
        ? $" {attribute ?? part}=\"{colour[..7]}\"{Opacity(part, Convert.ToInt32(colour[7..], 16) / 255f)}"
        : $" {attribute ?? part}=\"{colour}\"";

    static string Opacity(string part, float opacity) => opacity < 1 ? Invariant($" {part}-opacity=\"{opacity:0.###}\"") : "";

    // Skia's own writer turns each arc into 32 curves at full precision, which makes the files ten times the size.
    static string Data(SKPath path)
    {
        static string At(SKPoint point) => Invariant($"{point.X:0.##} {point.Y:0.##}");
        var text = new StringBuilder();
        var points = new SKPoint[4];
        using var steps = path.CreateRawIterator();
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            // The cubic whose midpoint lies on the conic.
            float pull = verb == SKPathVerb.Conic ? 4 * steps.ConicWeight() / (3 * (1 + steps.ConicWeight())) : 0;
            // Moves a curve's end towards the conic's control point. For a quarter circle the
            // weight is about 0.707, which makes the pull about 0.552.
            SKPoint Pulled(SKPoint end) => new(end.X + (points[1].X - end.X) * pull, end.Y + (points[1].Y - end.Y) * pull);
            text.Append(verb switch
            {
                SKPathVerb.Move => $"M{At(points[0])}",
                SKPathVerb.Line => $"L{At(points[1])}",
                SKPathVerb.Quad => $"Q{At(points[1])} {At(points[2])}",
                SKPathVerb.Conic => $"C{At(Pulled(points[0]))} {At(Pulled(points[2]))} {At(points[2])}",
                SKPathVerb.Cubic => $"C{At(points[1])} {At(points[2])} {At(points[3])}",
                _ => "Z",
            });
        }
        return text.ToString();
    }
}
