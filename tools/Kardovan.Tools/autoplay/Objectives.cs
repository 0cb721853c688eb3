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
                    Destroy.UnionWith(targets.Where(target => !target.canOccupied() && !target.InPlayerCamp && target.Tile != null));
                    break;
            }
            Keep.UnionWith(targets.Where(target => target.canOccupied() && target.InPlayerCamp));
        }
        Keep.UnionWith(PieceManager.mInstance.mCityBulid.Where(city => city.IsPlayers && IsTown(city)));
        if (!Global.CurrentLevel.m_ignoreCityNum && Keep.Count == 0)
            Keep.UnionWith(PieceManager.mInstance.mCityBulid.Where(city => city.IsPlayers && city.getPieceType() == pieces_type.piece_chuanwu));
    }

    /// <summary>Buildings to capture, and units to destroy.</summary>
    public HashSet<PiecesLogic> Take { get; } = [];
    public HashSet<PiecesLogic> Destroy { get; } = [];

    /// <summary>Pieces whose loss is the defeat.</summary>
    public HashSet<PiecesLogic> Protect { get; } = [];

    /// <summary>Buildings that it would hurt to lose.</summary>
    public HashSet<PiecesLogic> Keep { get; } = [];

    public bool ClearAll { get; }

    /// <summary>The mission is won by lasting until its limit.</summary>
    public bool OnlyHoldOut { get; }

    /// <summary>With this one.</summary>
    public int TurnsLeft { get; } = 99;

    static bool IsTown(PiecesLogic piece) => piece.getPieceType() == pieces_type.pieces_type_town;
}
