/*
 * Holds a level's layout as rows of characters and turns it into a GroundMap to paint, into the
 * terrain piece type of a tile, and into XML and back. The Terrain table gives each character both
 * its paint and its piece, so the two agree for a tile. Settlements are stored by tile index,
 * which depends on a row's position, so the order of Rows must be kept.
 */
using System.Xml.Linq;
using Kardovan.Game.Ground;

/// <summary>A name written on the ground.</summary>
public sealed record BoardLabel(int Tile, string English, string German);

/// <summary>What a level's template is built from: the terrain as rows of characters, and how to paint it.</summary>
public sealed class BoardPlan
{
    /// <summary>
    /// A tile has one piece at most, so '=' paints road and river but yields only the road's piece
    /// type. Looking up a character that is not a key throws; IsTerrain tests for that.
    /// </summary>
    static readonly Dictionary<char, (GroundKind Paint, pieces_type? Piece)> Terrain = new()
    {
        ['.'] = (GroundKind.Plain, null),
        ['f'] = (GroundKind.Forest, pieces_type.pieces_type_senlin),
        ['m'] = (GroundKind.Mountain, pieces_type.pieces_type_shandi),
        ['d'] = (GroundKind.Desert, pieces_type.pieces_huangmo),
        ['+'] = (GroundKind.Road, pieces_type.pieces_type_gonglu),
        ['r'] = (GroundKind.River, pieces_type.pieces_heliu),
        ['='] = (GroundKind.Road | GroundKind.River, pieces_type.pieces_type_gonglu),
        ['~'] = (GroundKind.Ocean, pieces_type.pieces_haiyang),
    };

    public GroundLook Look { get; set; }

    /// <summary>The level carries the tutorial's anchors.</summary>
    public bool Teaches { get; set; }

    public List<string> Rows { get; } = [];

    /// <summary>Indices of the tiles with a building on them.</summary>
    public SortedSet<int> Settlements { get; } = [];

    public List<BoardLabel> Labels { get; } = [];

    public int Columns => Rows[0].Length;

    public static bool IsTerrain(char symbol) => Terrain.ContainsKey(symbol);

    /// <summary>
    /// Checks the upper bounds only, so row and column must not be negative. Each row is measured
    /// by itself, since rows may differ in length.
    /// </summary>
    public bool Contains(int row, int column) => row < Rows.Count && column < Rows[row].Length;

    /// <summary>The type of a tile's terrain piece; open ground has none.</summary>
    public pieces_type? TerrainAt(int row, int column) => Contains(row, column) ? Terrain[Rows[row][column]].Piece : null;

    public GroundMap ToGroundMap()
    {
        // Computed by hand because string.GetHashCode differs between runs, while the same rows
        // must give the same seed. For ".f" it is 46 * 31 + 102 = 1528; the mask keeps longer
        // results within 0 to 65535.
        int seed = string.Concat(Rows).Aggregate(0, (hash, symbol) => unchecked(hash * 31 + symbol)) & 0xffff;
        var map = new GroundMap(Columns, Rows.Count, Look, seed);
        foreach (var (row, symbols) in Rows.Index())
        {
            foreach (var (column, symbol) in symbols.Index())
            {
                bool settled = Settlements.Contains(Hex.Index(row, column));
                map[row, column] = Terrain[symbol].Paint | (settled ? GroundKind.Settlement : 0);
            }
        }
        return map;
    }

    public XElement ToXml() => new("Board",
        new XAttribute("look", Look),
        new XAttribute("teaches", Teaches),
        new XAttribute("settlements", string.Join(',', Settlements)),
        Rows.Select(row => new XElement("Row", row)),
        Labels.Select(label => new XElement("Label",
            new XAttribute("tile", label.Tile), new XAttribute("en", label.English), new XAttribute("de", label.German))));

    public static BoardPlan FromXml(XElement xml)
    {
        var plan = new BoardPlan
        {
            Look = Enum.Parse<GroundLook>((string)xml.Attribute("look")!),
            Teaches = (bool)xml.Attribute("teaches")!,
        };
        // A plan without settlements is written with an empty attribute; dropping empty entries
        // keeps int.Parse from throwing on it.
        plan.Settlements.UnionWith(
            ((string)xml.Attribute("settlements")!).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse));
        plan.Rows.AddRange(xml.Elements("Row").Select(row => row.Value));
        plan.Labels.AddRange(xml.Elements("Label").Select(label =>
            new BoardLabel((int)label.Attribute("tile")!, (string)label.Attribute("en")!, (string)label.Attribute("de")!)));
        return plan;
    }
}
