/*
 * Checks how far pieces may move and what a move does to oil, fog, ownership and morale. A test
 * builds a Skirmish from a text map, gives orders by tapping (column, row) positions and reads the
 * outcome from the pieces or the board. In a map of one row a tile's mIdx equals its column. A
 * move can be taken back until the unit stands by, so some tests compare the state before and
 * after that step. Walk computes a reach independently and is the yardstick for the board's own
 * search.
 */
using Kardovan.Tools.Skirmishes;
using static qvl.Common.attribute_type;

namespace Kardovan.Tests.Battle;

public class MovementTests
{
    const string OpenField = """
        . . .   . .
         . .  .  .
        . . Inf . .
         . .  .  .
        . . .   . .
        """;

    /// <summary>
    /// Open ground costs 15 points a tile. With 30 points the unit gets two hex rings, 6 + 12 = 18
    /// tiles; with 29 it has 14 left after the first ring, too few for another step; with 14 it
    /// cannot leave its tile.
    /// </summary>
    [Theory]
    [InlineData(30, 18)]
    [InlineData(29, 6)]
    [InlineData(14, 0)]
    public void Reach_is_what_the_move_points_pay_for(int points, int tiles)
    {
        using var battle = new Skirmish(OpenField);
        battle[2, 2].mPiecesData.mMoveDistance = points;

        Assert.Equal(tiles, battle.Tap((2, 2))[2, 2].moveAblePath.Count);
    }

    /// <summary>
    /// A tile that holds a unit is never listed, even if it can be crossed. The Fighter pays 15 on
    /// any ground and flies over the enemy in column 1 and the comrade in column 3, so six steps
    /// take it to column 6 and the list reads 2 4 5 6.
    /// </summary>
    [Theory]
    [InlineData("Tank . . . .", "1 2 3")]
    [InlineData("Tank wood wood .", "1 2")]
    [InlineData("Tank peak .", "")]
    [InlineData("Inf peak .", "1")]
    [InlineData("Inf Tank/road road wood .", "2 3")] // a comrade is passed at the cost of the road
    [InlineData("Tank . tank .", "1")]
    [InlineData("Tank Inf2 .", "")] // an ally blocks like an enemy
    [InlineData("Fighter tank sea Inf peak . . .", "2 4 5 6")]
    [InlineData("Destroyer/sea sea dock sea sea", "1 2 3")]
    [InlineData(". Destroyer/sea road sea", "")]
    public void Ground_and_other_pieces_bound_the_reach(string row, string columns)
    {
        using var battle = new Skirmish(row);
        var unit = battle.Pieces[0];
        battle.Tap(unit.Tile!);

        Assert.Equal(columns, string.Join(' ', unit.moveAblePath.Select(tile => tile.mIdx).Order()));
    }

    [Theory]
    [InlineData("Tank", false)]
    [InlineData("Fighter", true)]
    public void A_tile_next_to_an_enemy_ends_the_move_of_all_but_aircraft(string unit, bool passes)
    {
        // The peaks and the enemy tank close the lower row to a land unit, so the only way to (2,
        // 0) leads over (1, 0), which borders that enemy.
        using var battle = new Skirmish($"""
            {unit} .   .   .
                peak tank peak
            """);
        battle.Tap((0, 0));

        Assert.True(battle[0, 0].canMoveTo(battle.Tile(1, 0)));
        Assert.Equal(passes, battle[0, 0].canMoveTo(battle.Tile(2, 0)));
    }

    [Fact]
    public void The_search_lists_tiles_exactly_as_a_plain_depth_first_walk_does()
    {
        var random = new Random(7);
        string[] words = [".", ".", "road", "wood", "peak", "Inf", "Inf", "Tank/road", "Tank", "Fighter", "tank"];
        for (int round = 0; round < 8; round++)
        {
            var rows = Enumerable.Range(0, 9).Select(row => string.Join(' ', random.GetItems(words, 10 - row % 2)));
            using var battle = new Skirmish(string.Join('\n', rows));
            foreach (var unit in battle.Pieces.Where(piece => piece.IsPlayers))
            {
                List<BoardTile> expected = [], found = [];
                Walk(expected, unit, unit.Tile!, unit.getMoveDistance(), [], first: true);
                battle.Board.getMoveAbleTile(found, unit, unit.Tile!, unit.getMoveDistance(), null, true);
                // The lists are compared element by element, so finding the same tiles in another
                // order fails too.
                Assert.Equal(expected, found);
            }
        }
    }

    [Theory]
    [InlineData(0, 1.5f, 33 + 9 + 1)]
    [InlineData(1, 0.2f, 33 + 11)]
    public void Technology_and_a_general_add_move_points(int valueType, float value, int points)
    {
        // The technology is researched in the callback, while the general needs a piece to be
        // appointed to and so has to wait until the battle exists.
        using var battle = new Skirmish("Inf", () => Skirmish.Research(attribute_type_move, 0.11f, percent: true));
        Skirmish.Appoint(battle[0, 0], ability: 3, new skillData
        {
            m_attribute = attribute_type_move,
            m_linkPieces = PieceTypeSet.All,
            m_valueType = valueType,
            m_baseValue = value,
        });

        Assert.Equal(points, battle[0, 0].getMoveDistance());
    }

    [Fact]
    public void A_move_taken_back_costs_nothing_and_shows_nothing()
    {
        using var battle = new Skirmish(". . . village Gun/wood");
        var gun = battle[4, 0];

        battle.Tap((4, 0), (3, 0));
        Assert.Equal((18, true, -1f), (gun.m_curOil, gun.m_isAttack, gun.Owner.Scale.X));
        // The fog ahead lifts only once the move is final, otherwise a player could scout for free
        // by moving and going back.
        Assert.True(battle.Board.isInMiWu(battle.Tile(1, 0)));

        battle.Back();
        Assert.Same(gun, battle[4, 0]);
        Assert.Equal((20, false, false), (gun.m_curOil, gun.m_isMoved, gun.m_isAttack));
        Assert.True(battle[3, 0].canOccupied());

        battle.Tap((4, 0), (3, 0)).StandBy().Tap((0, 0));
        Assert.Same(gun, battle[3, 0]);
        Assert.False(battle.Board.isInMiWu(battle.Tile(1, 0)));
    }

    [Fact]
    public void A_unit_without_oil_for_the_move_stays()
    {
        using var battle = new Skirmish("Tank .");
        // One step onto open ground burns 2 oil, so 1 is just too little.
        battle[0, 0].setCurOil(1);
        battle.Tap((0, 0), (1, 0));

        Assert.False(battle[0, 0].m_isMoved);
        Assert.True(battle.Said("No oil,need supply"));
    }

    /// <summary>
    /// Taking an enemy building gives 5 morale and costs the enemy 5; one marked with ? gives 5 and
    /// costs nobody; one's own changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Inf town", SkirmishMap.Player, 5, -5)]
    [InlineData("Inf well?", SkirmishMap.Player, 5, 0)]
    [InlineData("Inf Town", SkirmishMap.Player, 0, 0)]
    [InlineData("Tank town", SkirmishMap.Enemy, 0, 0)]
    public void Foot_soldiers_capture_when_they_stand_by(string row, int owner, int ourMorale, int theirMorale)
    {
        using var battle = new Skirmish(row);
        var building = battle[1, 0];
        int before = building.countryIdx;

        battle.Tap((0, 0), (1, 0));
        Assert.Equal(before, building.countryIdx);

        battle.StandBy();
        Assert.Equal(owner, building.countryIdx);
        Assert.Equal((ourMorale, theirMorale), (battle.Board.m_playerShiqi, battle.Board.m_enemyShiqi));
    }

    /// <summary>The reach of a land unit or an aircraft, without any of the search's short cuts.</summary>
    static void Walk(List<BoardTile> reach, PiecesLogic unit, BoardTile from, int points, int[] ignore, bool first)
    {
        int[] around = Hex.Scan(from.mIdx);
        for (int k = 0; k < around.Length && points > 0; k++)
        {
            // Neighbours that the caller's tile also borders are skipped. Entries are blanked only
            // when the loop gets to them, so the array passed down as ignore still holds the later
            // neighbours unfiltered. The order of the resulting list depends on this.
            if (ignore.Contains(around[k]))
                around[k] = -1;
            if (PiecesLogic.Board.getTileDataByIdx(around[k]) is not { } tile)
                continue;

            // On an occupied tile the cost comes from what lies beneath the unit, on others from
            // the top piece; with neither, the tile counts as open ground at 15.
            bool occupied = tile.Top?.attackedAble() == true;
            var ground = (occupied ? tile.Beneath : tile.Top)?.mPiecesData;
            bool barred = (occupied && !tile.Top!.IsPlayers)
                || (ground is { } type && unit.mPiecesData.m_moveLimit.Contains(type.mType));
            // 10000 is beyond any move points used here, so a barred tile fails the next check
            // without a case of its own.
            int cost = unit.isPlane() ? 15 : barred ? 10000 : ground?.mCostMove ?? 15;
            if (points < cost)
                continue;

            // Next to an enemy piece a land unit loses the rest of its points, which ends the
            // recursion because the loop needs points above zero.
            int left = !unit.isPlane() && tile.Ring.Any(next => next.Top?.countryIdx == SkirmishMap.Enemy) ? 0 : points - cost;
            bool listed = reach.Contains(tile);
            // A listed tile is walked again only if this visit arrives with more points than are
            // stored in mTempInt. That value is read only for listed tiles, so leftovers from an
            // earlier walk do no harm.
            if (listed && (tile.mTempInt >= points || (left <= 0 && !first)))
                continue;
            // The first visit stores the points left after paying, a repeated one the points on
            // arrival.
            tile.mTempInt = listed ? points : left;
            if (!listed && !occupied)
                reach.Add(tile);
            Walk(reach, unit, tile, left, around, first: false);
        }
    }
}
