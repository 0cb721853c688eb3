using Kardovan.Tools.Driver;
using qvl.Common;
using static qvl.Common.pieces_type;

namespace Kardovan.Tools.Skirmishes;

/// <summary>
/// The pieces of a <see cref="Skirmish"/>. Their numbers are round and their own, so that rebalancing the game breaks no test
/// of a rule; each borrows only the id and the looks of a piece in the game's table.
/// </summary>
static class SkirmishRoster
{
    /// <summary>A tank does half as much damage again to guns; no other pair differs.</summary>
    static ReadOnlySpan<byte> Suppression => """<Suppression><Item attacker="10" targets="11" factor="1.5" /></Suppression>"""u8;

    public static readonly Dictionary<string, piecesData> Pieces = new()
    {
        ["town"] = Ground(0, pieces_type_town, attack: 10, defence: 50)
            with
        { m_materials = [0, 1, 2], m_materialsNum = [100, 11, 20] },
        ["village"] = Ground(1, pieces_type_village),
        ["airfield"] = Ground(49, pieces_type_village),
        ["dock"] = Ground(52, piece_chuanwu),
        ["well"] = Ground(4, pieces_type_youkuang),
        ["road"] = Ground(7, pieces_type_gonglu, cost: 5),
        ["wood"] = Ground(8, pieces_type_senlin, cost: 20, defence: 20),
        ["peak"] = Ground(6, pieces_type_shandi, cost: 30),
        ["sea"] = Ground(51, pieces_haiyang),

        ["inf"] = Unit(11, pieces_type_bubing, move: 30) with { m_moveLimit = [pieces_haiyang] },
        ["tank"] = Unit(10, pieces_type_tangke, move: 45) with { mDamage = 40, mDefense = 20 },
        ["gun"] = Unit(41, pieces_type_paobing, move: 15) with { m_minAtkDis = 2, mAttackDistance = 3 },
        ["flak"] = Unit(43, pieces_fangkongpao, move: 30) with { m_attackPlane = true },
        ["bunker"] = Unit(2, pieces_type_diaobao, move: 0),
        ["truck"] = Unarmed(Unit(40, pieces_yunbingche, move: 45)),
        ["fighter"] = Unit(47, pieces_plane, move: 90) with { m_attackPlane = true, m_moveLimit = [] },
        ["bomber"] = Unit(78, pieces_hongzhaji, move: 90) with { m_canAtkSea = true, m_moveLimit = [] },
        ["sub"] = Ship(96, pieces_qianting) with { m_canAtkLand = false },
        ["destroyer"] = Ship(97, pieces_quzujian),
        ["ferry"] = Unarmed(Ship(77, pieces_yunshujian)),
    };

    /// <summary>Puts these pieces in place of the game's, and empties the tables that would add to their numbers.</summary>
    public static void Install(GameDriver game)
    {
        game.PutContent("xmlData/suppression.xml", Suppression.ToArray());
        foreach (var piece in Pieces.Values)
        {
            var shipped = GameData.mPiecesData[piece.mIdx];
            GameData.mPiecesData[piece.mIdx] =
                piece with { mPrefabPath = shipped.mPrefabPath, mIcon = shipped.mIcon, mName = shipped.mName };
        }
        GameData.mTechDatas.Clear();
        GameData.mExtraProduct.Clear();
    }

    static piecesData Ground(int id, pieces_type type, int cost = 15, float attack = 0, float defence = 0) =>
        new() { mIdx = id, mType = type, mCostMove = cost, mShiye = 2, m_terrain = [attack, defence] };

    static piecesData Unit(int id, pieces_type type, int move) => new()
    {
        mIdx = id,
        mType = type,
        mHp = 100,
        mDamage = 30,
        mDefense = 10,
        mMoveDistance = move,
        mCostMove = 1000,
        m_moveLimit = [pieces_haiyang, pieces_type_shandi],
        mShiye = 2,
        m_attackAble = true,
        m_canAtkLand = true,
        m_minAtkDis = 1,
        mAttackDistance = 1,
        m_oilCap = 20,
        mCostGongOil = 2,
        m_bulletCap = 10,
        m_dropExp = 10,
        mCoastMoney = 100,
        m_unlockShopidx = -1,
    };

    static piecesData Ship(int id, pieces_type type) => Unit(id, type, move: 45) with { m_canAtkSea = true, m_moveLimit = [] };

    static piecesData Unarmed(piecesData unit) =>
        unit with { m_attackAble = false, mDamage = 0, mAttackDistance = 0, m_bulletCap = 0, m_loadingCap = 2 };
}
