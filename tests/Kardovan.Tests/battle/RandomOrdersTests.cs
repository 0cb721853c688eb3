/*
 * Plays 400 random orders per seed on a crowded map and checks the battle's bookkeeping after each
 * one. GiveOrder picks something the current selection and command bar allow, and CheckPlaces,
 * CheckCounts and CheckFog then recompute positions, unit totals and visibility from the pieces
 * and compare them with what the game has stored. The seed feeds both the battle and the test's
 * own generator, so any change in the number or order of random draws leads to a different game.
 */
using Kardovan.Tools.Skirmishes;
using static GameEvent.GameEventType;
using static qvl.Common.gameEventTrigger_type;

namespace Kardovan.Tests.Battle;

/// <summary>Plays orders at random and checks after each that the battle's books still add up.</summary>
public class RandomOrdersTests
{
    const string Front = """
        Inf/Town        Gun   .        road   wood      .       village2  gun      tank/town
             Truck        Inf    Tank     road    well?     inf     inf2     flak
        Fighter         Inf*  Village2 peak   .         bunker  village   .        bomber
             Flak         Inf2   wood     .       village?  tank2   truck    inf
        Destroyer/Dock  Inf   Tank*    .      .         road    inf       fighter  dock
             Ferry/sea    sea    Sub/sea  sea     sea       sub/sea ferry/sea destroyer/sea
        """;

    static int Infantry => Skirmish.Id("inf");

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_books_add_up_after_every_order(int seed)
    {
        // The seed also varies the setup: seed % 3 picks the difficulty, and odd seeds get a value
        // of 1 for the second technology where even ones get 0.
        using var battle = new Skirmish(Front, seed: seed, prepare: () =>
        {
            Global.m_diffMode = (game_DiffcultMode)(seed % 3);
            Skirmish.Research(attribute_type.attribute_type_combo, 40);
            Skirmish.Research(attribute_type.attribute_type_shiye, seed % 2, only: pieces_type.pieces_type_bubing);
        });
        // Infantry is the one choice for computer and player alike. A weight of 60 lets draws up
        // to 60 build and leaves the city empty above that.
        foreach (var works in battle.Board.Owner.AllInChildren<ProductAI>())
            (works.m_productIdx, works.m_rdms, works.m_productIdx2) = ([Infantry], [60], [Infantry]);
        // Flying costs 2 oil a turn, so with 6 this aircraft crashes within a few turns unless it
        // is supplied.
        battle.Pieces.First(piece => piece.isPlane()).m_curOil = 6;

        var random = new Random(seed);
        // The array is fixed before play starts. About one unit in three gets an event, and its
        // defector may by then be dead, carried by a transport or the dying unit itself, so these
        // cases get exercised too.
        var units = battle.Pieces.Where(piece => piece.attackedAble()).ToArray();
        foreach (var unit in units.Where(_ => random.Next(3) == 0))
            DefectOnDeath(unit, random.GetItems(units, 1)[0]);

        for (int order = 0; order < 400; order++)
        {
            GiveOrder(battle, random);
            CheckPlaces(battle);
            CheckCounts(battle);
            CheckFog(battle);
        }
    }

    /// <summary>
    /// The trigger has to match the side of the dying unit; anyone who is not the player's, allies
    /// included, falls under the enemy trigger.
    /// </summary>
    static void DefectOnDeath(PiecesLogic unit, PiecesLogic defector) => unit.Owner.Add(new GameEvent
    {
        m_TriggerType = unit.IsPlayers ? gameEventTrigger_type_MyDie : gameEventTrigger_type_EnemyDie,
        m_eventData = [new() { m_eventType = GameEventType_ChangeEnemyTroop, m_targetObject = defector.Owner }],
    });

    static void GiveOrder(Skirmish battle, Random random)
    {
        var board = battle.Board;
        var unit = board.SelectedTile?.Top is { TakesPlayerOrders: true } own ? own : null;
        // This query is lazy and runs when OneOf copies it into an array, whereas the offered
        // commands are copied right away.
        var marked = board.Tiles.Where(tile => tile.Logic.m_loadflag || tile.Logic.m_debusflag || tile.Logic.m_bujiflag);
        string[] offered = [.. battle.Commands];
        // The arms are tried from the top, so each bound takes the range above the previous one: a
        // draw of 4 ends and continues a turn, 5 to 9 go back, 10 to 13 tap any tile. An arm
        // returns false if its order is not possible now. With ||, the second choice is tried only
        // when the first has no candidates.
        bool done = random.Next(100) switch
        {
            < 4 => When(battle.CanEndTurn, () => battle.EndTurn(skip: random.Next(3) > 0)),
            < 5 => When(battle.CanEndTurn && board.m_trunData.m_RoundCount > 2, () => CheckContinuing(battle.EndTurn())),
            < 10 => When(battle.CanGoBack, () => battle.Back()),
            < 14 => OneOf(board.Tiles, battle.Tap),
            < 45 => OneOf(marked, battle.Tap) || OneOf(unit?.attackAbleTile ?? [], battle.Tap),
            < 65 => OneOf(marked, battle.Tap) || OneOf(unit?.moveAblePath ?? [], battle.Tap),
            < 90 => OneOf(offered.Intersect(Skirmish.BoardCommands), battle.Command),
            < 99 => When(offered.Contains(Global.CMD_TAG_PRODUCT) && battle.Stock[0] >= 100, () => battle.Produce(Infantry)),
            _ => When(offered.Contains(Global.CMD_TAG_STANDBY), () => battle.Disband()),
        };
        // When nothing could be done, a unit that takes orders is tapped, so that later draws have
        // a selection to work with.
        if (!done)
            OneOf(board.Tiles.Where(tile => tile.Top is { TakesPlayerOrders: true }), battle.Tap);

        // The pattern always matches and only names the array. An empty choice makes no random
        // draw and reports false.
        bool OneOf<T>(IEnumerable<T> choices, Func<T, Skirmish> order) =>
            choices.ToArray() is var all && When(all.Length > 0, () => order(random.GetItems(all, 1)[0]));

        static bool When(bool allowed, Action order)
        {
            if (allowed)
                order();
            return allowed;
        }
    }

    /// <summary>
    /// The state is written out as text before and after Continue, so any difference in stock,
    /// totals, or a piece's owner, health, supplies or cargo fails the comparison. Cargo is given
    /// by guid, in loading order.
    /// </summary>
    static void CheckContinuing(Skirmish battle)
    {
        var played = State();
        battle.Continue();
        Assert.Equal(played, State());

        List<string> State() =>
        [
            string.Join(' ', battle.Stock.Concat([Global.m_roundInGame, Global.m_lostInGame, Global.m_killedInGame])),
            .. battle.Pieces.Select(it => $"{it} of {it.countryIdx} {it.m_AIName} {it.m_isPlayerAi} {it.m_curHp} {it.m_curOil} "
                + $"{it.m_curBullet} {it.m_exp} {it.m_shiqi} [{string.Join(' ', it.m_zhuangzai.Select(load => load.m_guid))}]"),
        ];
    }

    static void CheckPlaces(Skirmish battle)
    {
        // Sorting both sides by guid and comparing whole lists catches a piece that is lost as
        // well as one that stands in two places.
        var placed = battle.Board.Tiles.SelectMany(tile => new[] { tile.Top, tile.Beneath }).OfType<PiecesLogic>().ToList();
        var carried = placed.SelectMany(Cargo).ToList();
        Assert.Equal(battle.Pieces.OrderBy(piece => piece.m_guid), placed.Concat(carried).OrderBy(piece => piece.m_guid));
        // A unit that can be attacked must be on top of its tile; only other pieces, such as
        // buildings, may lie beneath.
        Assert.All(placed, piece =>
            Assert.True(piece.Tile!.Top == piece || (piece.Tile.Beneath == piece && !piece.attackedAble())));
        Assert.All(carried, piece => Assert.True(piece.Tile == null && !piece.Owner.Active));
        Assert.All(battle.Stock, amount => Assert.True(amount >= 0));

        // Goes down recursively, since a loaded transport can itself be carried.
        static IEnumerable<PiecesLogic> Cargo(PiecesLogic piece) =>
            piece.m_zhuangzai.SelectMany(unit => Cargo(unit).Prepend(unit));
    }

    static void CheckCounts(Skirmish battle)
    {
        // Carried units are in Pieces and so still count, while pieces that cannot move do not. A
        // comrade led by the computer is in neither total.
        var fighting = battle.Pieces.FindAll(piece => piece.canBattleAble() && piece.getMoveDistance() > 0);
        Assert.Equal(fighting.Count(unit => !unit.InPlayerCamp), Global.m_curEnemyNum);
        Assert.Equal(fighting.Count(unit => unit.TakesPlayerOrders), Global.m_curPlayerUnitNum);
    }

    static void CheckFog(Skirmish battle)
    {
        var board = battle.Board;

        // A unit whose move can still be taken back sees from where it started.
        var lookouts = (from piece in battle.Pieces
                        where piece.InPlayerCamp && piece.Tile != null
                        let pending = board.m_cancelTile != null && piece == board.SelectedTile!.Top
                        select (Tile: pending ? board.m_cancelTile : piece.Tile, Range: piece.SightRange)).ToList();
        // MiWuCount has to equal the number of lookouts in range, not just be zero or more,
        // because a wrong count would uncover or hide the tile later, when a lookout leaves.
        foreach (var tile in board.Tiles)
        {
            int seenBy = lookouts.Count(lookout => board.getDistanceByTile(lookout.Tile, tile) <= lookout.Range);
            Assert.True(seenBy == tile.MiWuCount, $"{seenBy} pieces see {tile}, which counts {tile.MiWuCount}.");
            if (tile.Top is { } unit && unit.canBattleAble())
                Assert.True(unit.m_ishide == (seenBy == 0 && !unit.InPlayerCamp), $"{unit} is on the wrong side of the fog.");
        }
    }
}
