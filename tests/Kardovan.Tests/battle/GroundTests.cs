/*
 * Checks the painted ground, its bridges and rivers, the fog and the projection of the campaign
 * map. Maps are written as text and turned into a GroundMap by Map; Surveyed goes one step further
 * and builds the Survey that bridges and rivers are read from. Pictures are judged by sampling
 * pixels and comparing colour channels, so shades may change as long as each terrain stays
 * recognisable.
 */
using Kardovan.Game.Ground;
using Kardovan.Game.Missions;
using SkiaSharp;

namespace Kardovan.Tests;

public class GroundTests
{
    [Fact]
    public void Each_terrain_shows_on_its_own_tile_and_the_same_map_gives_the_same_picture()
    {
        var map = Map(".....|.~.d|.....|.f..|.....");
        var picture = GroundPainter.Paint(map, 1);
        using var bitmap = picture.Bitmap;
        using var again = GroundPainter.Paint(map, 1).Bitmap;
        SKColor At(int row, int column)
        {
            // Converts board units to world units, a hundredth of the size with y pointing up; the
            // lines below scale that to pixels, whose rows count downwards.
            var world = new Site(row, column).Centre * new Vector2(.01f, -.01f);
            return bitmap.GetPixel(
                (int)((world.X - picture.Left) / picture.Width * bitmap.Width),
                (int)((picture.Top - world.Y) / picture.Height * bitmap.Height));
        }

        Assert.True(At(1, 1).Blue > At(1, 1).Red + 30, "the lake is blue");
        Assert.True(At(1, 3).Red > At(1, 3).Green, "the sand is yellow");
        Assert.True(At(3, 1).Green > At(3, 1).Blue && At(3, 1).Green > At(3, 1).Red, "the wood is green");
        Assert.All(bitmap.Pixels, pixel => Assert.Equal(255, pixel.Alpha));
        Assert.Equal(bitmap.Bytes, again.Bytes);
    }

    /// <summary>
    /// A road that stops at the bank, as in "++r..", or runs beside the river gets no bridge.
    /// </summary>
    [Theory]
    [InlineData("..r..|..r.|++=++|..r.|..r..", 1)]
    [InlineData("..r..|..r.|+++++|..r.|..r..", 1)] // the river flows through the gap that the road makes in it
    [InlineData("..r..|..r.|++r..|..r.|..r..", 0)]
    [InlineData("rrrrr|++++|.....", 0)]
    public void A_bridge_stands_only_where_a_road_crosses_a_river(string rows, int bridges) =>
        Assert.Equal(bridges, new Bridges(Surveyed(rows)).Spans.Count);

    [Fact]
    public void A_river_runs_unbroken_from_the_edge_of_the_board_into_the_sea()
    {
        var survey = Surveyed("......|.....|rrrr~~|....~|....~~");
        // Starts left of the first tile, so the river has to reach past the board's edge, and ends
        // in the sea at column 4. At each step one point within about 40 units of the row's centre
        // line must be water: River is negative inside a river, whereas Sea is positive inside the
        // sea.
        for (float x = -100; x < 4 * Site.Width; x += 4)
        {
            var across = Enumerable.Range(-40, 80).Select(y => new Vector2(x, 2 * Site.RowStep + y));
            Assert.Contains(across, at => survey.River[at] < 0 || survey.Sea[at] > 0);
        }
    }

    [Fact]
    public void Overlapping_fog_covers_darken_every_point_alike()
    {
        var tiles = from row in Enumerable.Range(0, 7)
                    from column in Enumerable.Range(0, 7 - row % 2)
                    select new Site(row, column);
        using var fog = new FogMask(7, 7).Paint(tiles.Select(tile => (tile, 1f)));
        // Only the middle third is compared, because covers near the rim have fewer neighbours
        // overlapping them. The tolerance is about two of the 255 alpha steps.
        for (int y = fog.Height / 3; y < fog.Height * 2 / 3; y++)
        {
            for (int x = fog.Width / 3; x < fog.Width * 2 / 3; x++)
                Assert.Equal(FogCover.Opacity(1), fog.GetPixel(x, y).Alpha / 255f, .008f);
        }
    }

    /// <summary>
    /// The signs name the side of the map's centre on which the mission must lie. The point must
    /// also keep 480 units from the side edge and 270 from the top or bottom, so that a view of
    /// twice that size fits around it.
    /// </summary>
    [Theory]
    [InlineData(-27, 64.8f, -1, 1)]
    [InlineData(27, 72.4f, 1, 1)]
    [InlineData(44.2f, 43.6f, 1, -1)]
    [InlineData(19.6f, 30.3f, 1, -1)]
    public void The_outermost_missions_can_be_centred_on_the_campaign_map(float longitude, float latitude, int east, int north)
    {
        var at = CampaignMap.Project(longitude, latitude);
        Assert.InRange(at.X * east, 0, CampaignMap.Width / 2 - 480);
        Assert.InRange(at.Y * north, 0, CampaignMap.Height / 2 - 270);
    }

    static Survey Surveyed(string rows) => new(Map(rows), new(-120, -120, 560, 420));

    /// <summary>
    /// Rows are split at '|', and odd rows are one tile shorter, as on the board. A character not
    /// listed becomes plain.
    /// </summary>
    static GroundMap Map(string text)
    {
        string[] rows = text.Split('|');
        var map = new GroundMap(rows[0].Length, rows.Length, GroundLook.Summer);
        foreach (var (row, column) in map.Tiles)
        {
            map[row, column] = rows[row][column] switch
            {
                '~' => GroundKind.Ocean,
                'd' => GroundKind.Desert,
                'f' => GroundKind.Forest,
                'r' => GroundKind.River,
                '+' => GroundKind.Road,
                '=' => GroundKind.Road | GroundKind.River,
                _ => GroundKind.Plain,
            };
        }
        return map;
    }
}
