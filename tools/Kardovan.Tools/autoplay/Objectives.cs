using qvl;
using qvl.Common;
using static BoardLogic.GameMianTask;

namespace Kardovan.Tools.Autoplay;

/// <summary>What the mission's goals still ask for. The tour of the targets shows a player where each of them is.</summary>
sealed class Objectives
{
    public Objectives(BoardLogic board)
    {
        foreach (var goal in board.m_GameTask)
        {
            var targets = goal.Targets.Where(target => target).OfType<PiecesLogic>().ToList();
            if (goal.m_TurnNum >= 0)
                TurnsLeft = Math.Min(TurnsLeft, goal.m_TurnNum - board.m_trunData.m_RoundCount);
            switch (goal.m_taskType)
            {
                case GameMianTask_protectedTargets:
                    Protect.UnionWith(targets);
                    OnlyHoldOut |= goal.m_TurnNum >= 0;
                    break;
                case GameMianTask_occupyAllCity or GameMianTask_clearEnemy:
                    ClearAll |= goal.m_taskType == GameMianTask_clearEnemy;
                    Take.UnionWith(PieceManager.mInstance.mCityBulid.Where(city => IsTown(city) && !city.InPlayerCamp));
                    break;
                default:
                    Take.UnionWith(targets.Where(target => target.canOccupied() && !target.InPlayerCamp));
                    Destroy.UnionWith(targets.Where(target =>
                        !target.canOccupied() && !target.InPlayerCamp && target.Tile != null));
                    break;
            }
            Keep.UnionWith(targets.Where(target => target.canOccupied() && target.InPlayerCamp));
        }
        Keep.UnionWith(PieceManager.mInstance.mCityBulid.Where(city => city.IsPlayers && IsTown(city)));
        if (!Global.CurrentLevel.m_ignoreCityNum && Keep.Count == 0)
            Keep.UnionWith(PieceManager.mInstance.mCityBulid.Where(city =>
                city.IsPlayers && city.getPieceType() == pieces_type.piece_chuanwu));
    }

    /// <summary>Buildings to capture, and units to destroy.</summary>
    public HashSet<PiecesLogic> Take { get; } = [];
    public HashSet<PiecesLogic> Destroy { get; } = [];

    /// <summary>Pieces whose loss is the defeat.</summary>
    public HashSet<PiecesLogic> Protect { get; } = [];

    /// <summary>Buildings that it would hurt to lose.</summary>
    public HashSet<PiecesLogic> Keep { get; } = [];

    public bool ClearAll { get; private set; }

    /// <summary>The mission is won by lasting until its limit.</summary>
    public bool OnlyHoldOut { get; }

    /// <summary>With this one.</summary>
    public int TurnsLeft { get; } = 99;

    /// <summary>The last target, left alone for now because taking it would end the battle before a star is earned.</summary>
    public PiecesLogic? Spared { get; private set; }

    /// <summary>Adds what the star tasks ask for beyond the goals: every city, or every enemy.</summary>
    public void AddStarTasks(BoardLogic board, Intel intel)
    {
        var last = !ClearAll && !OnlyHoldOut && Take.Concat(Destroy).ToList() is [var only] ? only : null;
        bool more = false;
        if (Star(level_task.level_task_OccupyAll) is not null)
        {
            Take.UnionWith(PieceManager.mInstance.mCityBulid.Where(city => !city.InPlayerCamp));
            more |= Take.Any(city => city != last);
        }
        bool mayBeEnemies = intel.Enemies.Any(enemy => enemy.Move > 0 && enemy.Piece != last) || !intel.HasSeenAll(board);
        if (Star(level_task.level_task_killedAll) is not null && mayBeEnemies)
            more = ClearAll = true;
        if (!more || !last)
            return;
        Spared = last;
        Take.Remove(last);
        Destroy.Remove(last);
    }

    /// <summary>The threshold of the mission's star task of that kind; null when it has none.</summary>
    public static int? Star(level_task kind) =>
        Enumerable.Range(0, LevelData.Stars).Select(StarTasks.Of).Where(task => task.mType == kind)
            .Min(task => (int?)task.mValue);

    static bool IsTown(PiecesLogic piece) => piece.getPieceType() == pieces_type.pieces_type_town;
}
