using static qvl.Common.pieces_type;

namespace qvl.Common;

/// <summary>The arms of service, in the order of a general's abilities.</summary>
public enum UnitClass
{
    None = -1,
    Infantry,
    Armour,
    Artillery,
    Aircraft,
    Ship,
}

/// <summary>The families that piece types fall into.</summary>
public static class PieceTypes
{
    public static UnitClass Class(this pieces_type type) => type switch
    {
        pieces_type_bubing or pieces_type_qibing or pieces_type_tujibubing
            or pieces_motuobing or pieces_fantankebing or pieces_huoyanbing => UnitClass.Infantry,
        pieces_type_zhuangjiache or pieces_type_tangke or pieces_medium_tangke
            or pieces_zhontangke or pieces_yunbingche or pieces_tanjian => UnitClass.Armour,
        pieces_type_paobing or pieces_jianongpao or pieces_fangkongpao or pieces_huojianche => UnitClass.Artillery,
        pieces_plane or pieces_hongzhaji => UnitClass.Aircraft,
        pieces_qianting or pieces_quzujian or pieces_zhanliejian or pieces_yunshujian => UnitClass.Ship,
        _ => UnitClass.None,
    };

    public static bool IsAircraft(this pieces_type type) => type.Class() == UnitClass.Aircraft;

    public static bool IsShip(this pieces_type type) => type.Class() == UnitClass.Ship;

    /// <summary>A town, a village or a dock.</summary>
    public static bool IsCity(this pieces_type type) => type is pieces_type_town or pieces_type_village or piece_chuanwu;

    /// <summary>An oil field or an iron mine.</summary>
    public static bool IsMine(this pieces_type type) => type is pieces_type_youkuang or pieces_type_tiekuang;

    public static bool IsTerrain(this pieces_type type) =>
        type is pieces_type_shandi or pieces_type_gonglu or pieces_type_senlin
            or pieces_huangmo or pieces_heliu or pieces_haiyang;
}

/// <summary>A set of piece types, one bit each.</summary>
public readonly record struct PieceTypeSet(long Bits)
{
    public static PieceTypeSet All => new(-1);

    public static PieceTypeSet Of(params IEnumerable<int> types) => new(types.Aggregate(0L, (bits, type) => bits | 1L << type));

    public bool Contains(pieces_type type) => (Bits & 1L << (int)type) != 0;
}
