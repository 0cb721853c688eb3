namespace Kardovan.Tools.Art.Miniatures;

static class Curves
{
    /// <summary>A smooth line through evenly spaced values, read at a share of its length.</summary>
    public static double Through(double share, params ReadOnlySpan<double> values)
    {
        double along = Math.Clamp(share, 0, .99999) * (values.Length - 1), t = along % 1;
        int at = (int)along;
        double from = values[at], to = values[at + 1];
        double leaving = at > 0 ? (to - values[at - 1]) / 2 : to - from;
        double arriving = at + 2 < values.Length ? (values[at + 2] - from) / 2 : to - from;
        return from + t * (leaving
            + t * (3 * (to - from) - 2 * leaving - arriving + t * (2 * (from - to) + leaving + arriving)));
    }

    /// <summary>One until the last <c>length</c> of the way, then a quarter circle down to zero.</summary>
    public static double RoundOff(double share, double length) =>
        Math.Sqrt(Math.Max(1 - Math.Pow(Math.Max(share - 1 + length, 0) / length, 2), 0));
}
