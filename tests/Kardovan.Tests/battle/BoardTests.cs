/*
 * Checks the hexagonal board without combat: neighbours and distances, tile positions, fog, the
 * camera under mouse and fingers, and the support places of a mission. A board is drawn as text,
 * with odd rows indented by half a tile, and read back as Tile(column, row). Touches are posted to
 * Input and take effect when the game steps, so the assertions follow a Step, Drag or Run.
 */
using Kardovan.Tools.Skirmishes;

namespace Kardovan.Tests.Battle;

public class BoardTests
{
    /// <summary>Large enough for the camera to move about in, with a tank in the middle.</summary>
    static readonly string Field = string.Join('\n', Enumerable.Range(0, 21).Select(row =>
        string.Join(' ', Enumerable.Range(0, 30 - row % 2).Select(column => (column, row) == (15, 10) ? "Tank" : "."))));

    static readonly Vector2 Middle = Screen.Reference / 2;

    /// <summary>
    /// A tile's number is row * 1000 + column. Ring goes round clockwise from the upper right; Scan
    /// takes the row above, then the tile's own, then the one below. The two cases are an odd and
    /// an even row, whose diagonal neighbours differ by one column.
    /// </summary>
    [Theory]
    [InlineData(1001, new[] { 2, 1002, 2002, 2001, 1000, 1 }, new[] { 2, 1, 1002, 1000, 2001, 2002 })]
    [InlineData(2001, new[] { 1001, 2002, 3001, 3000, 2000, 1000 }, new[] { 1000, 1001, 2002, 2000, 3001, 3000 })]
    public void Neighbours_come_in_ring_and_in_scan_order(int tile, int[] ring, int[] scan)
    {
        Assert.Equal(ring, Hex.Ring(tile));
        Assert.Equal(scan, Hex.Scan(tile));
    }

    [Fact]
    public void Distance_is_the_number_of_steps_and_rows_do_not_wrap()
    {
        using var battle = new Skirmish("Inf . . . .\n. . . .\n. . . . .\n. . . .\n. . . . .");
        foreach (var start in battle.Board.Tiles)
        {
            HashSet<BoardTile> reached = [start];
            // Grows the set ring by ring and compares it with the distance function after each
            // step, for each starting tile.
            for (int steps = 0; steps < 7; steps++)
            {
                var near = battle.Board.Tiles.Where(tile => battle.Board.getDistanceByTile(start, tile) <= steps);
                Assert.Equal(reached, near.ToHashSet());
                // The inner array is needed: a set that is changed while it is being enumerated
                // throws.
                reached.UnionWith([.. reached.SelectMany(tile => tile.Ring)]);
            }
        }
        // Row 1 has the columns 0 to 3, so 1004 is no tile, and not the first one of row 2 either.
        Assert.Null(battle.Board.getTileDataByIdx(1004));
    }

    [Fact]
    public void A_ring_expansion_stops_at_a_tile_that_is_out_of_use()
    {
        using var battle = new Skirmish("Inf . . . . .");
        battle.Tile(3, 0).useable = false;
        List<BoardTile> found = [];
        battle.Board.getTileListByCostOne(found, battle.Tile(1, 0), 4);
        // 4 and 5 lie within four steps but only behind the blocked 3. The order fits a walk that
        // goes to 2, back over the start 1, and on to 0.
        Assert.Equal([2, 1, 0], found.Select(tile => tile.mIdx));
    }

    [Fact]
    public void Odd_rows_are_shifted_and_the_camera_is_bounded_by_the_outer_tiles()
    {
        using var battle = new Skirmish("Inf . .\n. .\n. . .");
        // Columns are 0.88 apart and rows 0.75, and odd rows are shifted by 0.44. Tile (1, 1) is
        // thus at -0.88 + 0.88 + 0.44 = 0.44 and 1 - 0.75 = 0.25.
        Assert.Equal(new Vector2(-0.88f, 1), battle.Tile(0, 0).Position);
        Assert.Equal(new Vector2(0.44f, 0.25f), battle.Tile(1, 1).Position, (a, b) => Vector2.Distance(a, b) < 1e-5f);
        var camera = MianCamera.Main;
        float[] edges = [camera.m_minX, camera.m_maxX, camera.m_minY, camera.m_maxY];
        // The outer tile centres are at -0.88 and 0.88, and at -0.5 and 1. The margin is 0.5 above
        // and below and 0.44 on the left, but 0.88 on the right, which takes in the shift of odd
        // rows.
        Assert.Equal([-1.32, 1.76, -1, 1.5], edges.Select(x => Math.Round(x, 4)));
    }

    [Fact]
    public void Fog_that_returns_during_its_fade_covers_the_tile_and_hides_the_enemy()
    {
        using var battle = new Skirmish("Inf . . . . tank");
        var tile = battle.Tile(5, 0);
        // The first viewer clears the fog and returns true. A second one changes nothing that can
        // be seen, so the next call returns false.
        Assert.True(tile.setMiwuCountWithAction(1, 1));
        Assert.False(tile.setMiwuCountWithAction(2, 1) || tile.Top!.m_ishide);

        battle.Game.Run(0.3f);
        // The fade is still running here. If it went on, it would leave the tile clear although
        // the count is back at 0.
        tile.MiWuCount = 0;
        battle.Game.Run(1);
        Assert.True(tile.Top!.m_ishide);
        Assert.Equal(1, tile.mMiwu!.Get<SpriteRenderer>().Alpha);
    }

    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void A_finger_that_moves_far_enough_drags_and_does_not_tap(int pixels, bool taps)
    {
        using var battle = new Skirmish(Field);
        var start = Camera.Main.WorldToScreen(battle.Tile(15, 10).Position);
        battle.Game.Drag(start, start + new Vector2(pixels, 0), steps: 1);
        Assert.Equal(taps, battle.Board.SelectedTile == battle.Tile(15, 10));
    }

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1280, 720, -20)]
    [InlineData(900, 900, 20)]
    public void The_board_stays_under_the_pointer_that_drags_it(int width, int height, int notches)
    {
        using var battle = new Skirmish(Field);
        battle.Game.Resize(width, height).Wheel(Middle, notches);
        // 20 notches either way run into the limits of the zoom, 4.5 and 2.2. Without the wheel
        // the size is 2.7.
        Assert.Equal(notches switch { 0 => 2.7f, < 0 => 4.5f, _ => 2.2f }, Camera.Main.Size);

        var grabbed = Camera.Main.ScreenToWorld(Middle);
        var to = Middle + new Vector2(100, -60);
        Input.Post(TouchPhase.Began, Middle);
        Input.Post(TouchPhase.Moved, to);
        battle.Game.Step(3);
        Assert.True(Vector2.Distance(grabbed, Camera.Main.ScreenToWorld(to)) < 1e-4f);
    }

    [Fact]
    public void Two_fingers_zoom_and_tap_nothing()
    {
        using var battle = new Skirmish(Field);
        var apart = new Vector2(120, 0);
        Input.Post(TouchPhase.Began, Middle, id: 1);
        Input.Post(TouchPhase.Began, Middle + apart, id: 2);
        Input.Post(TouchPhase.Moved, Middle + apart * 0.75f, id: 2);
        Input.Post(TouchPhase.Ended, Middle + apart * 0.75f, id: 2);
        battle.Game.Step(4);
        Input.Post(TouchPhase.Ended, Middle, id: 1);
        battle.Game.Step(2);
        // The fingers close from 120 to 90 pixels, so the size grows from 2.7 to 2.7 * 120 / 90 =
        // 3.6. The first finger has not moved and would count as a tap by itself.
        Assert.Equal(3.6f, Camera.Main.Size, 3);
        Assert.Null(battle.Board.SelectedTile);
    }

    [Fact]
    public void Support_places_give_way_to_their_troops_and_leave_when_there_is_none()
    {
        const int NoSuchTroop = 7;
        using var battle = Skirmish.FromMission("""
            facing left
            map
              0 . f . . . . .
            country germany
              village 0,0
              support 0,0 1,0 2,0
            country britain
              bunker 5,0 level=2
              bunker 6,0 level=5
            goal destroy-all
            """, () =>
        {
            // The first place gets a real troop at half health, the second the number of a troop
            // that does not exist, and the third nothing.
            var troop = PlayerData.AddTroop(Camp.Axis, "First", 1, Skirmish.Id("tank"));
            (troop.m_hp_pecent, troop.Exp) = (0.5f, 35);
            (Global.m_troopIdxInGame[0], Global.m_troopIdxInGame[1]) = (troop.m_idx, NoSuchTroop);
        });

        var tank = battle[0, 0];
        Assert.Equal((104.75f, 2, false, -1f), (tank.m_allHp, tank.m_level, tank.m_isMoved, tank.Owner.Scale.X));
        Assert.InRange(tank.m_curHp, 52, 80);
        // The troop stands on the village. At the second place the wood is left on top with
        // nothing beneath it, and the third tile is empty, so no marker remains.
        Assert.Equal(Skirmish.Id("village"), tank.Tile!.Beneath!.mPiecesIdx);
        Assert.Equal((Skirmish.Id("wood"), null), (battle[1, 0].mPiecesIdx, battle.Tile(1, 0).Beneath));
        Assert.Null(battle.Tile(2, 0).Top);
        Assert.Equal(battle.Pieces.Count, battle.Pieces.DistinctBy(piece => piece.m_guid).Count());
        // The bunker given level 2 has level 3 on the board, while the one given level 5 stays at
        // 5.
        Assert.Equal((3, 5), (battle[5, 0].m_level, battle[6, 0].m_level));
    }
}
