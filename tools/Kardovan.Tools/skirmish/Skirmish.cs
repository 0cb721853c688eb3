using Kardovan.Engine;
using Kardovan.Tools.Driver;
using qvl;
using qvl.Common;
using qvl.UI;

namespace Kardovan.Tools.Skirmishes;

/// <summary>
/// A real battle on a board written as a few lines of text (see <see cref="SkirmishMap"/>), for tests of the rules and for
/// measuring them. Tiles are named by column and row.
/// </summary>
sealed partial class Skirmish : IDisposable
{
    const string LevelName = "skirmish";

    /// <summary>Starts the player's first turn.</summary>
    /// <param name="prepare">Changes the tables or the player's state before the battle is loaded.</param>
    /// <param name="shippedTables">Plays with the game's own numbers and technologies in place of the roster's.</param>
    /// <param name="opening">
    /// A story dialogue to play before the first turn; the battle is then left on its first frame, for the caller to go on.
    /// </param>
    public Skirmish(string picture, Action? prepare = null, int seed = 1, bool shippedTables = false, Cinema? opening = null)
    {
        var map = new SkirmishMap(picture);
        Game = GameDriver.Start(new GameOptions
        {
            Scene = null,
            Seed = seed,
            FrameTime = GameLoop.LongestStep,
            Content = { [$"mission_level/{LevelName}.xml"] = map.ToPlan().ToXml().ToString() },
        });
        GameLoader.initData();
        if (!shippedTables)
            SkirmishRoster.Install(Game);
        GameData.mLevelDatas[0] = GameData.mLevelDatas[0] with
        {
            mPrefab = LevelName,
            mScaleX = 1,
            mEndCinema = -1,
            m_maxUnit = 99,
            m_ignoreCityNum = true,
        };
        PlayerData.m_isTeachGame = Global.m_isTeachFix = Global.m_isTeachSuppy = Global.m_isTeachLoad = true;
        PlayerData.m_curOpenLevel = 1;
        PlayerData.m_isVip = false;
        prepare?.Invoke();
        if (opening is { } dialogue)
            GameData.mCiname[dialogue.mId] = dialogue;

        string file = BoardLogic.LevelFileName(LevelName, Global.m_diffMode, Camp.Axis);
        Game.PutContent($"{BoardLogic.LevelFolder}/{file}{BoardLogic.LevelExtension}", map.ToLevelFile(opening?.mId ?? -1));
        if (opening == null)
            Load();
        else
            Open();
    }

    public GameDriver Game { get; }

    public BoardLogic Board => Global.mBoardLogic!;

    /// <summary>The player's money, oil and steel.</summary>
    public int[] Stock => Board.m_trunData.m_playerData.m_materials;

    public List<PiecesLogic> Pieces => PieceManager.mInstance.mPiecedata;

    static BattleView View => BattleView.s_Instance!;

    /// <summary>The top piece of a tile, which has to be there.</summary>
    public PiecesLogic this[int column, int row] =>
        Tile(column, row).Top ?? throw new GameFault($"Nothing stands on {column},{row}.");

    /// <summary>The piece id behind a word of the picture.</summary>
    public static int Id(string word) => SkirmishRoster.Pieces[word].mIdx;

    /// <summary>Adds a technology that the player has researched, for every type of piece unless some are named.</summary>
    public static int Research(
        attribute_type attribute, float value, bool percent = false, techTypeTemp kind = techTypeTemp.techTypeTemp_none,
        pieces_type? only = null)
    {
        int id = GameData.mTechDatas.Count;
        GameData.mTechDatas[id] = new TechData
        {
            m_id = id,
            m_attributeType = attribute,
            m_techTypeTemp = kind,
            m_Value = value,
            m_ValueType = percent ? 1 : 0,
            m_linkPieces = only is { } type ? PieceTypeSet.Of((int)type) : PieceTypeSet.All,
        };
        Campaign.Current.Researched.Add((byte)id);
        return id;
    }

    /// <summary>Gives a unit a general with the same ability, in tenths, at everything, and with these skills.</summary>
    public static void Appoint(PiecesLogic unit, int ability, params skillData[] skills)
    {
        var general = GameData.mGeneralDatas[0];
        Array.Fill(general.m_Ability, ability);
        Array.Fill(general.m_Ability_coe, 0);
        Array.Fill(general.skillidx, -1);
        foreach (var (slot, skill) in skills.Index())
            GameData.m_skillData[general.skillidx[slot] = slot] = skill;
        unit.setGeneral(0);
    }

    public BoardTile Tile(int column, int row) =>
        Board.getTileDataByIdx(Hex.Index(row, column)) ?? throw new GameFault($"There is no tile {column},{row}.");

    /// <summary>Leaves the battle and continues it from its autosave.</summary>
    public void Continue()
    {
        Board.Owner.Destroy();
        PieceManager.Destory();
        Global.m_loadDataFromFile = true;
        Load();
    }

    public void Dispose() => Game.Dispose();

    void Load()
    {
        Open();
        Game.RunUntil(() => Board.isUpdateMiWuInit);
        BeginTurn();
    }

    /// <summary>Brings up the battle scene; the board has not had its first frame yet.</summary>
    void Open()
    {
        Global.ResetBattleCounters();
        PiecesLogic.m_maxpGuid = 0;
        Global.m_levelAsset = Bundle.Open("mission_level");
        var level = Global.m_levelAsset!.Instantiate(LevelName);
        (level.Active, level.KeepAcrossScenes) = (false, true);
        Scenes.Load("GameScene");
    }
}
