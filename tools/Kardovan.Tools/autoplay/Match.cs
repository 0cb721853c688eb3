/*
 * Plays one battle from its loading to its verdict and sums it up in a Result. Play starts a game
 * of its own, puts the mission into the static Global state, equips the player and loads the
 * board, then hands over to Fight. Fight repeats one round of steps, a lesson or the player's
 * moves and then the end of the turn, until the battle is over or has lasted too long. It then
 * gathers the figures from Global and the board, and asks Unfinished for the reason when there was
 * no victory.
 */
using System.Numerics;
using Kardovan.Engine;
using Kardovan.Tools.Driver;
using qvl;
using qvl.Common;
using static Kardovan.Tools.Driver.BattleSteps;

namespace Kardovan.Tools.Autoplay;

enum Outcome { Won, Lost, Undecided, Fault }

/// <summary>One battle to be played.</summary>
sealed record Match(Camp Camp, int Mission, game_DiffcultMode Mode, int Seed, bool Idle)
{
    /// <summary>
    /// Indexed by the numeric value of game_DiffcultMode, so the order here must follow that enum.
    /// </summary>
    public static readonly string[] Difficulties = ["easy", "normal", "hard"];

    /// <summary>A battle without a limit of its own is broken off after this many turns.</summary>
    const int LongestBattle = 60;

    public string Key => $"{(Camp == Camp.Allies ? "allies" : "axis")}_{Mission:00}";

    public bool IsEasy => Mode == game_DiffcultMode.game_DiffcultMode_easy;

    public string Difficulty => Difficulties[(int)Mode];

    /// <summary>Plays it in a game of its own with the reference player.</summary>
    /// <param name="trace">Hears of every order.</param>
    /// <param name="pictures">A folder for a picture of the whole board in each turn.</param>
    public Result Play(Action<string>? trace = null, string? pictures = null)
    {
        using var game = new GameDriver(new GameOptions
        {
            Scene = null,
            Seed = Seed,
            FrameTime = GameLoop.LongestStep,
            Draws = pictures != null,
        });
        try
        {
            // The order matters: Equip works from the mission and difficulty held in Global, so
            // these are set before it, and the equipment is in place before the board is loaded.
            game.Step().WithoutMenus().Veteran(0);
            (Global.m_curSelectedCamp, Global.m_curFightLevel, Global.m_diffMode) = (Camp, Mission, Mode);
            ReferencePlayer.Equip();
            game.Load(Camp, Mission).RunUntil(() => View && Board.isUpdateMiWuInit);
            return Fight(game, trace, pictures);
        }
        catch (GameFault fault)
        {
            // A GameFault alone becomes a result, with every star unearned and the figures other
            // than the turns left at 0. Any other exception leaves the method and ends a worker
            // process.
            return new Result(this, Outcome.Fault) { Turns = Global.m_roundInGame, Note = fault.Message };
        }
    }

    /// <summary>Plays the battle that is on the screen until it has its verdict.</summary>
    public Result Fight(GameDriver game, Action<string>? trace = null, string? pictures = null)
    {
        var hands = new Hands(game, trace);
        var player = new GoodPlayer(hands, Seed);
        // Turn 60 is still played and turn 61 is not, so a battle broken off here reports more
        // than 60 turns.
        while (hands.AwaitTurn() && Global.m_roundInGame <= LongestBattle)
        {
            trace?.Invoke($"-- turn {Global.m_roundInGame}: stock {string.Join('/', Board.m_trunData.m_playerData.m_materials)}, "
                + $"{Global.m_curPlayerUnitNum} units against {Global.m_curEnemyNum}, {Global.m_lostInGame} lost");
            if (pictures != null)
                Photograph(game, Path.Combine(pictures, $"{Key}_{Difficulty}_{Seed}_turn{Global.m_roundInGame:00}.png"));
            // A lesson goes before Idle: even the idle player follows it, and the good player
            // makes no moves of his own in that turn.
            if (Board.m_teachstep != teach_step.teach_step_none)
                hands.FollowLesson();
            else if (!Idle)
                player.PlayTurn();
            hands.EndTurn();
        }
        if (hands.IsOver)
            hands.WaitFor(() => View.m_isshowwein, orEnd: false);

        Board.getNotOccupyCity();
        var outcome = !hands.IsOver ? Outcome.Undecided : Global.m_isGameWin ? Outcome.Won : Outcome.Lost;
        // A negative m_TurnNum means no limit. Goals with 12 and 9 give 11 and 8, of which the
        // smaller becomes Limit; without any limit DefaultIfEmpty supplies the 0.
        var limits = Board.m_GameTask.Where(goal => goal.m_TurnNum >= 0).Select(goal => goal.m_TurnNum - 1);
        return new Result(this, outcome)
        {
            Turns = Global.m_roundInGame,
            Limit = limits.DefaultIfEmpty(0).Min(),
            Lost = Global.m_lostInGame,
            Killed = Global.m_killedInGame,
            Built = Global.m_productInGame,
            CitiesLeft = Global.m_leftCity,
            EnemiesLeft = Global.m_curEnemyNum,
            Stars = [.. Enumerable.Range(0, LevelData.Stars)
                .Select(star => outcome == Outcome.Won && StarTasks.Of(star).IsMet())],
            Note = outcome == Outcome.Won ? "" : Unfinished(),
        };
    }

    /// <summary>
    /// Names the first cause that holds, so a fallen target hides a lack of time. Objectives leaves
    /// TurnsLeft at 99 when no goal has a limit, which rules out "out of time".
    /// </summary>
    static string Unfinished()
    {
        var goals = new Objectives(Board);
        // A target that no longer exists counts as fallen, just like one that has left the
        // player's camp.
        bool wardFell = Board.m_GameTask.Any(goal => goal.m_taskType == BoardLogic.GameMianTask.GameMianTask_protectedTargets
            && goal.Targets.Any(target => !target || !target.InPlayerCamp));
        // Buildings to capture come before units to destroy, and four names at most keep the note
        // short.
        string open = string.Join(", ", goals.Take.Concat(goals.Destroy).Take(4));
        string why = wardFell ? "a protected target fell"
            : goals.TurnsLeft <= 0 ? "out of time"
            : View.m_isshowwein ? "no town left"
            : "broken off";
        return open.Length > 0 ? $"{why}; still open: {open}" : why;
    }

    /// <summary>The whole board without the interface, and with the units that the fog hides.</summary>
    static void Photograph(GameDriver game, string file)
    {
        var camera = Camera.Main;
        var (size, position) = (camera.Size, camera.Owner.Position);
        // Collected before anything is shown, so that exactly these pieces are hidden again after
        // the picture.
        var hidden = PieceManager.mInstance.mPiecedata.FindAll(piece => piece.m_ishide);
        var (first, last) = (Board.board[0].Position, Board.board[^1].Position);
        var half = Vector3.Abs(last - first) / 2 + Vector3.One * 0.9f;

        // Size is half the height of the view. A board with half extents of 16 by 8 on a 1280 by
        // 720 screen needs 16 * 720 / 1280 = 9 for its width, and 9 wins over 8.
        camera.Size = MathF.Max(half.Y, half.X * Screen.Height / Screen.Width);
        camera.Owner.Position = ((first + last) / 2) with { Z = position.Z };
        hidden.ForEach(piece => piece.show());
        View.Owner.Opacity = 0;
        game.Screenshot(file);

        View.Owner.Opacity = 1;
        hidden.ForEach(piece => piece.hide());
        (camera.Size, camera.Owner.Position) = (size, position);
    }
}

/// <summary>How a battle went.</summary>
sealed record Result(Match Match, Outcome Outcome)
{
    public int Turns { get; init; }

    /// <summary>The turns that the mission allows; 0 for any number.</summary>
    public int Limit { get; init; }

    public int Lost { get; init; }
    public int Killed { get; init; }
    public int Built { get; init; }
    public int CitiesLeft { get; init; }
    public int EnemiesLeft { get; init; }
    /// <summary>
    /// Starts with every star unearned, so that a fault's result can be counted by star like the
    /// others.
    /// </summary>
    public bool[] Stars { get; init; } = new bool[LevelData.Stars];
    public string Note { get; init; } = "";

    /// <summary>
    /// TrimEnd applies to the last string alone, where an empty Note would leave two spaces at the
    /// end of the line.
    /// </summary>
    public override string ToString() =>
        $"{Match.Key,-9} {Match.Difficulty,-6} {(Match.Idle ? "idle" : "seed")} {Match.Seed} "
        + $"{Outcome.ToString().ToLowerInvariant(),-5} turns {Turns,2}/{(Limit > 0 ? $"{Limit}" : "-"),-2} "
        + $"losses {Lost,2} kills {Killed,2} built {Built,2} left {CitiesLeft,2} cities {EnemiesLeft,2} units  "
        + $"{string.Concat(Stars.Select(star => star ? '*' : '-'))}  {Note}".TrimEnd();
}
