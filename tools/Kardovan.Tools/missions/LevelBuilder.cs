/*
 * Turns one difficulty of a parsed mission into a scene level and has the level's board write it
 * to disk. Export works in a fixed order: it instantiates the level, indexes its tiles, copies the
 * board's settings, places the pieces, and then attaches events, goals and tutorial anchors. The
 * tiles and built maps carry state between these steps, because whatever follows the placing finds
 * its scene objects through them.
 */
using Kardovan.Engine;
using qvl;
using qvl.Common;

namespace Kardovan.Tools.Missions;

/// <summary>Puts one difficulty of a mission on a real board, and has the board write its level file.</summary>
sealed class LevelBuilder(MissionSource source, game_DiffcultMode mode)
{
    readonly Mission mission = source.Missions[(int)mode];
    /// <summary>
    /// Keyed by reference, since Piece is a class without its own equality, so goals and actions
    /// must hold the very Piece objects that mission.Pieces lists.
    /// </summary>
    readonly Dictionary<Piece, PiecesLogic> built = [];
    readonly Dictionary<int, BoardTile> tiles = [];

    /// <summary>Writes the file into a folder and returns its path.</summary>
    public string Export(string folder)
    {
        Global.m_curFightLevel = source.Number;
        string name = BoardLogic.LevelFileName(source.Key, mode, source.Campaign);
        var level = Templates.Instantiate(() => LevelTemplate.Build(name, mission.Board, forExport: true));
        var board = level.Get<BoardLogic>();
        foreach (var tile in board.board.Select(BoardLogic.TileOf))
            tiles[tile.mIdx] = tile;

        (board.m_initGold, board.m_initOil, board.m_initSteel) = (mission.Stock[0], mission.Stock[1], mission.Stock[2]);
        board.m_startGameCinemaIdx = mission.Opening;
        board.mCountries = mission.Countries.ConvertAll(country => country.Flag);
        board.mCountrySide = mission.Countries.ConvertAll(country => (int)country.Camp);
        board.FlagNames = mission.Countries.ConvertAll(country => "flags/" + country.Flag);
        board.m_enemyTech = [.. mission.Technologies.Distinct()];
        // Ground comes first, so a building or terrain is made before the unit that stands on it;
        // the sort is stable and otherwise keeps the source's order.
        foreach (var piece in mission.Pieces.OrderByDescending(piece => piece.IsGround))
            Place(piece, level);

        // Runs after every piece is in built, because an action may point to a piece that stands
        // later in the list.
        AddEvents(level);
        // For m_TurnNum the sum is taken before the fallback, so a limit of 10 turns is stored as
        // 11 and a goal without a limit as -1.
        board.m_GameTask = [.. mission.Goals.Select(goal => new BoardLogic.GameTaskData
        {
            m_taskType = goal.Kind,

            // Time is up at the start of the turn after the last.
            m_TurnNum = goal.Turns + 1 ?? -1,
            m_objList = [.. goal.Targets.Select(target => built[target])],
        })];
        if (level.TryGet<GameTeachData>() is { } lessons)
            SetAnchors(lessons);

        string file = board.exportData(folder);
        level.Destroy();
        return file;
    }

    void Place(Piece piece, SceneObject level)
    {
        // Terrain has country -1 and so gets camp -1. A tree named in the source wins over the
        // role for the unit's type, and ground without a tree gets an empty name.
        var made = new SceneObject(piece.Type.mPrefabPath, level).Add(new PiecesLogic
        {
            mPiecesIdx = piece.Type.mIdx,
            m_AIName = piece.Tree ?? (piece.IsGround ? "" : AIRoles.For(piece.Type.mType)),
            countryIdx = piece.Country,
            countryCamp = piece.Country < 0 ? -1 : (int)mission.Countries[piece.Country].Camp,
            m_GeneralId = piece.General.Id,
            m_GeneralLevl = piece.General.Level,
            m_level = piece.Level,
            m_shiqi = piece.Morale,
            m_isPlayerAi = piece.ComputerDriven,
        });
        made.SupportSlot = piece.SupportSlot;
        made.StandOn(tiles[piece.Tile.Index]);
        built[piece] = made;
        if (piece.Production is not { } works)
            return;
        // Every counts from 1, so an interval of 3 is stored as a delta of 2 and an interval of 1
        // as 0.
        made.Owner.Add(new ProductAI
        {
            m_productIdx = works.Builds,
            m_rdms = works.Weights,
            m_RoundDelta = works.Every - 1,
            m_maxEnemies = works.Cap,
            m_productIdx2 = works.Offers,
        });
    }

    void AddEvents(SceneObject level)
    {
        foreach (var piece in mission.Pieces)
        {
            if (piece.Trigger is { } trigger)
                built[piece].Owner.Add(Group(trigger));
        }
        // Turn actions belong to no piece, so they go in one event on the level itself, each with
        // its own m_turnIdx.
        if (mission.TurnActions.Count > 0)
            level.Add(Group(new Trigger(gameEventTrigger_type.gameEventTrigger_type_roundNum, -1, mission.TurnActions)));
    }

    GameEvent Group(Trigger trigger) => new()
    {
        m_TriggerType = trigger.Kind,
        m_groupIdx = trigger.Group,
        m_eventData = [.. trigger.Actions.Select(action => new GanmeEventData
        {
            m_eventType = action.Kind,
            m_waitTime = action.Wait,
            m_turnIdx = action.Turn,
            m_targetObject = action.Target is null ? null : ObjectAt(action.Target),
            m_PiecePos = action.From is null ? null : ObjectAt(action.From),
            m_piecesIdx = action.Unit,
            m_CountryIdx = action.Country,
            m_GeneralIdx = action.General.Id,
            m_GeneralLevel = action.General.Level,
            m_ShiQiInfluence = action.MoraleOf,
            m_ShiqiChange = action.Morale,
            m_AnimationObject = action.Effect,
            m_cinemaIdx = action.Dialogue,
        })],
    };

    void SetAnchors(GameTeachData lessons)
    {
        (lessons.m_moveTeachObj, lessons.m_moveEndObj) = (Anchor("move"), Anchor("move-to"));
        (lessons.m_atkObject, lessons.m_atkEndObj) = (Anchor("attacker"), Anchor("attack-from"));
        (lessons.m_atkTargetObj, lessons.m_productObj) = (Anchor("target"), Anchor("factory"));
        (lessons.m_occupedObj, lessons.m_occupedTargetObj) = (Anchor("capturer"), Anchor("capture"));
        (lessons.m_SupplyObj, lessons.m_SupplyTargetObj) = (Anchor("thirsty"), Anchor("depot"));

        // Each name must be present or the lookup throws; ReadTutorial reports a missing one
        // beforehand.
        SceneObject Anchor(string name) => ObjectAt(mission.Anchors[name]);
    }

    /// <summary>
    /// A place that names a piece gives that piece's object, and a bare tile gives the tile's own
    /// object.
    /// </summary>
    SceneObject ObjectAt(Place place) => place.Piece is null ? tiles[place.Tile.Index].mObjTile : built[place.Piece].Owner;
}
