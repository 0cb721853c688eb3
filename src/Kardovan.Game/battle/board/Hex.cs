namespace qvl.Common;

/// <summary>Arithmetic on tile indices: row × 1000 + column, odd rows shifted half a tile to the right.</summary>
public static class Hex
{
    const int RowStride = 1000;

    public static int Index(int row, int column) => row * RowStride + column;

    public static int Row(int index) => index / RowStride;

    public static int Column(int index) => index % RowStride;

    /// <summary>The six positions around a tile, clockwise from the north-east. Some may lie off the board.</summary>
    public static int[] Ring(int index)
    {
        int above = index - RowStride + Row(index) % 2, below = index + RowStride + Row(index) % 2;
        return [above, index + 1, below, below - 1, index - 1, above - 1];
    }

    /// <summary>The same positions in the order the searches try them, which decides between equally good tiles.</summary>
    public static int[] Scan(int index)
    {
        int outward = Row(index) % 2 == 1 ? 1 : -1;
        int above = index - RowStride, below = index + RowStride;
        return [above + outward, above, index + 1, index - 1, below, below + outward];
    }

    public static int Distance(int from, int to)
    {
        int rows = Math.Abs(Row(from) - Row(to));
        int halfColumns = Math.Abs(2 * (Column(from) - Column(to)) + Row(from) % 2 - Row(to) % 2);
        return rows + Math.Max(0, halfColumns - rows) / 2;
    }
}
