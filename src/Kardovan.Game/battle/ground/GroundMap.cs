namespace Kardovan.Game.Ground;

/// <summary>The season and country that a board is painted in.</summary>
public enum GroundLook { Summer, Autumn, Winter, Desert, Mediterranean, Sea }

/// <summary>What lies on a tile. A road over a river is a bridge.</summary>
[Flags]
public enum GroundKind
{
    Plain = 0,
    Mountain = 1,
    Road = 2,
    Forest = 4,
    Desert = 8,
    River = 16,
    Ocean = 32,

    /// <summary>A building stands here: roads lead to it and nothing grows on it.</summary>
    Settlement = 64,
}

/// <summary>The terrain of a board, tile by tile. Equal maps give equal pictures.</summary>
public sealed class GroundMap(int columns, int rows, GroundLook look, int seed = 0)
{
    readonly GroundKind[,] kinds = new GroundKind[rows, columns];

    public int Columns => columns;
    public int Rows => rows;
    public GroundLook Look => look;
    public int Seed => seed;

    /// <summary>Beyond the board, the nearest tile's terrain is read.</summary>
    public GroundKind this[int row, int column]
    {
        get
        {
            var tile = Nearest(new(row, column));
            return kinds[tile.Row, tile.Column];
        }
        set => kinds[row, column] = value;
    }

    internal IEnumerable<Site> Tiles =>
        Enumerable.Range(0, rows).SelectMany(row => Enumerable.Range(0, ColumnsOf(row)).Select(column => new Site(row, column)));

    /// <summary>The board and two more tiles all round, which the margin of the picture shows.</summary>
    internal IEnumerable<Site> TilesAndSurroundings =>
        Enumerable.Range(-2, rows + 4)
            .SelectMany(row => Enumerable.Range(-2, columns + 4).Select(column => new Site(row, column)));

    internal Site Nearest(Site tile)
    {
        int row = Math.Clamp(tile.Row, 0, rows - 1);
        return new(row, Math.Clamp(tile.Column, 0, Math.Max(0, ColumnsOf(row) - 1)));
    }

    internal bool Contains(Site tile) => Nearest(tile) == tile;

    internal bool Has(Site tile, GroundKind anyOf) => (this[tile.Row, tile.Column] & anyOf) != 0;

    int ColumnsOf(int row) => columns - (row & 1);
}

/// <summary>A tile's place. The painter measures in reference pixels from the centre of tile 0, with y downwards.</summary>
readonly record struct Site(int Row, int Column)
{
    public const float Width = BattleTemplates.TileWidth, RowStep = BattleTemplates.RowStep;

    public Vector2 Centre => new((Column + (Row & 1) * .5f) * Width, Row * RowStep);

    public Site[] Neighbours
    {
        get
        {
            int east = Column + (Row & 1);
            return
            [
                new(Row - 1, east), new(Row, Column + 1), new(Row + 1, east),
                new(Row + 1, east - 1), new(Row, Column - 1), new(Row - 1, east - 1),
            ];
        }
    }

    public static Site At(Vector2 point)
    {
        int row = (int)MathF.Floor(point.Y / RowStep);
        Site above = InRow(row), below = InRow(row + 1);
        return Vector2.DistanceSquared(above.Centre, point) <= Vector2.DistanceSquared(below.Centre, point) ? above : below;

        Site InRow(int r) => new(r, (int)MathF.Floor(point.X / Width - (r & 1) * .5f + .5f));
    }
}
