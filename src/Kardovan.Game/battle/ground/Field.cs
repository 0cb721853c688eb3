/*
 * Keeps a grid of numbers, row by row, and reads any point by blending the four samples around it.
 * A field starts from one value or from a function; Carve then lowers it along strokes and Blur
 * softens it, both in place. DistanceToEdge leaves the field as it is and returns a new one, which
 * it seeds next to the edge and fills by two runs of Spread.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kardovan.Game.Ground;

/// <summary>A quantity sampled on a square grid over an area, and read anywhere between the samples.</summary>
sealed class Field
{
    readonly float perCell;

    public Field(SKRect area, float cell, float value = 0)
    {
        (Area, Cell, perCell) = (area, cell, 1 / cell);
        // A width of 100 with cells of 8 gives 13 + 2 = 15 columns, the last at 112, so a point on
        // the far edge still has samples beyond it.
        Columns = (int)MathF.Ceiling(area.Width / cell) + 2;
        Rows = (int)MathF.Ceiling(area.Height / cell) + 2;
        Values = new float[Columns * Rows];
        if (value != 0)
            Array.Fill(Values, value);
    }

    /// <summary>
    /// Rows are filled in parallel, so valueAt must bear calls from several threads at once.
    /// </summary>
    public Field(SKRect area, float cell, Func<Vector2, float> valueAt) : this(area, cell) =>
        Parallel.For(0, Rows, row =>
        {
            for (int column = 0; column < Columns; column++)
                Values[row * Columns + column] = valueAt(PointOf(column, row));
        });

    public SKRect Area { get; }
    public float Cell { get; }
    public int Columns { get; }
    public int Rows { get; }
    public float[] Values { get; }

    public float this[Vector2 at]
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            // Points outside read the border. With 15 columns x stops at 13.99, so column is at
            // most 13 and the sample to its right exists.
            float x = float.MinNative(float.MaxNative((at.X - Area.Left) * perCell, 0), Columns - 1.01f);
            float y = float.MinNative(float.MaxNative((at.Y - Area.Top) * perCell, 0), Rows - 1.01f);
            int column = float.ConvertToIntegerNative<int>(x), row = float.ConvertToIntegerNative<int>(y);
            int i = row * Columns + column;
            var values = Values;
            return Noise.Mix(
                Noise.Mix(values[i], values[i + 1], x - column),
                Noise.Mix(values[i + Columns], values[i + Columns + 1], x - column), y - row);
        }
    }

    public Vector2 PointOf(int column, int row) => new(Area.Left + column * Cell, Area.Top + row * Cell);

    /// <summary>The samples within <paramref name="reach"/> of the box between two points; the ends are exclusive.</summary>
    public SKRectI SamplesNear(Vector2 a, Vector2 b, float reach)
    {
        Vector2 corner = new(Area.Left, Area.Top), margin = new(reach);
        Vector2 from = (Vector2.Min(a, b) - margin - corner) * perCell, to = (Vector2.Max(a, b) + margin - corner) * perCell;
        // A to.X of 5.3 gives an end of 7, so column 6 is the last one visited. A box off the grid
        // gives a range that loops skip.
        return new(Math.Max(0, (int)from.X), Math.Max(0, (int)from.Y), Math.Min(Columns, (int)to.X + 2),
            Math.Min(Rows, (int)to.Y + 2));
    }

    /// <summary>Lowers the field to the distance from a stroke whose radius runs from one end's Z to the other's.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Carve(Vector3 from, Vector3 to, float reach)
    {
        Vector2 start = from.AsVector2(), along = to.AsVector2() - start;
        // The lower bound keeps a stroke of no length from dividing by zero. Then t is 0 and the
        // stroke becomes a disc with from's radius.
        float inverse = 1 / MathF.Max(along.LengthSquared(), 1e-6f);
        // Samples outside this box keep their value, so distances hold only up to reach. A field
        // that starts at 0 would keep no positive distance.
        var box = SamplesNear(start, start + along, reach + MathF.Max(from.Z, to.Z));
        for (int row = box.Top; row < box.Bottom; row++)
        {
            for (int column = box.Left; column < box.Right; column++)
            {
                var offset = PointOf(column, row) - start;
                float t = float.MinNative(float.MaxNative(Vector2.Dot(offset, along) * inverse, 0), 1);
                ref float value = ref Values[row * Columns + column];
                value = float.MinNative(value, (offset - along * t).Length() - Noise.Mix(from.Z, to.Z, t));
            }
        }
    }

    /// <summary>Blurs the field in place; nothing spreads farther than twice the radius.</summary>
    public Field Blur(float radius)
    {
        // A radius of 24 with cells of 8 gives a reach of 3, which is a window of 7 samples. The
        // window is never smaller than 3.
        int reach = Math.Max(1, (int)MathF.Round(radius * perCell));
        var spare = new float[Values.Length];
        for (int pass = 0; pass < 2; pass++)
        {
            Parallel.For(0, Rows, row => Average(Values, spare, row * Columns, 1, Columns, reach));
            Parallel.For(0, Columns, column => Average(spare, Values, column, Columns, Rows, reach));
        }
        return this;
    }

    /// <summary>
    /// The distance to where this field crosses one half: positive where it is greater, and at most the limit.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Field DistanceToEdge(float limit)
    {
        var result = new Field(Area, Cell, limit);
        float[] far = result.Values;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                int i = row * Columns + column;
                float across = Values[column + 1 < Columns ? i + 1 : i] - Values[column > 0 ? i - 1 : i];
                float down = Values[row + 1 < Rows ? i + Columns : i] - Values[row > 0 ? i - Columns : i];
                float slope = MathF.Sqrt(across * across + down * down) / 2, gap = MathF.Abs(Values[i] - .5f);
                // A slope of 0 fails this test, so the division below is never by zero. A value of
                // .4 between .2 and .6 has a slope of .2 and a gap of .1, which puts it half a
                // cell from the edge.
                if (gap < slope * 1.5f)
                    far[i] = gap / slope * Cell;
            }
        }
        // One run carries distances from earlier samples only, so a second has to come back from
        // the end. The signs follow last, because Spread keeps the least value and negative ones
        // would win everywhere.
        result.Spread(1);
        result.Spread(-1);
        for (int i = 0; i < far.Length; i++)
            far[i] = Values[i] > .5f ? far[i] : -far[i];
        return result;
    }

    /// <summary>Carries distances across the grid, from its first sample or from its last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Spread(int way)
    {
        // Each sample builds on those just written, so the rows cannot run in parallel. Distances
        // are slightly long: two across and one down counts as 1 + 1.41 = 2.41 cells, not 2.24.
        float diagonal = Cell * MathF.Sqrt(2);
        for (int row = 1; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // Counting from the end mirrors rows and columns alike, so the same column checks
                // serve both ways.
                int i = way > 0 ? row * Columns + column : Values.Length - 1 - row * Columns - column;
                int before = i - way * Columns;
                float least = float.MinNative(Values[i], Values[before] + Cell);
                if (column > 0)
                    least = float.MinNative(least, float.MinNative(Values[i - way] + Cell, Values[before - way] + diagonal));
                if (column + 1 < Columns)
                    least = float.MinNative(least, Values[before + way] + diagonal);
                Values[i] = least;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Average(float[] from, float[] to, int first, int stride, int count, int reach)
    {
        float sum = 0, share = 1f / (2 * reach + 1);
        // Places past an end repeat the border sample. With a reach of 1, the first window holds
        // sample 0 twice and sample 1 once.
        for (int k = -reach; k <= reach; k++)
            sum += from[first + Math.Clamp(k, 0, count - 1) * stride];
        for (int k = 0; k < count; k++)
        {
            to[first + k * stride] = sum * share;
            // Sliding the window keeps the cost the same for any reach. It reads a sample behind
            // k, so from and to must be different arrays.
            sum += from[first + Math.Min(k + reach + 1, count - 1) * stride] - from[first + Math.Max(k - reach, 0) * stride];
        }
    }
}
