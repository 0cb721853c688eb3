using qvl;
using qvl.Common;

namespace Kardovan.Tools.Missions;

/// <summary>Looks up what a mission source names in the game's tables.</summary>
static class Roster
{
    /// <summary>The terrain piece that changes nothing about its tile.</summary>
    public const string OpenGround = "plain";

    const string TreePrefix = "ai_";

    // Every town adds one of these to its list by itself.
    static readonly int[] TownExtras = [94, 95];

    static IEnumerable<piecesData> All => GameData.mPiecesData.Values;

    public static piecesData Piece(string key) => All.Where(piece => piece.mPrefabPath == key).ToList() is [var found, ..]
        ? found
        : throw new SourceException($"the roster has no \"{key}\"");

    public static piecesData Unit(string key) => Piece(key) is { mMoveDistance: > 0 } unit
        ? unit
        : throw new SourceException($"{key} is no unit");

    public static piecesData OfType(pieces_type type) =>
        All.First(piece => piece.mType == type && piece.mPrefabPath != OpenGround);

    /// <summary>By id, or by the key that ends the path of the portrait.</summary>
    public static int General(string word) => GameData.mGeneralDatas.Values
        .FirstOrDefault(general => $"{general.m_idx}" == word || general.m_icon.EndsWith("/" + word))?.m_idx
        ?? throw new SourceException($"there is no general \"{word}\"");

    public static int Technology(string word) => int.TryParse(word, out int id) && GameData.mTechDatas.ContainsKey(id)
        ? id
        : throw new SourceException($"there is no technology \"{word}\"");

    public static string Tree(string role) =>
        AIRoles.All.Contains(TreePrefix + role) ? TreePrefix + role : throw new SourceException($"\"{role}\" is no role");

    /// <summary>The side's common units that the building can make, up to those that this mission's victory unlocks.</summary>
    public static int[] UsualOffers(piecesData building, Camp side, int mission) =>
    [
        .. All.Where(unit => unit.mMoveDistance > 0 && (unit.m_camp == side || unit.m_camp == Camp.Both))
            .Where(unit => building.m_productedIdx.Contains(unit.mType) && unit.unlockTaskLevel <= mission + 1)
            .Where(unit => unit.m_unlockShopidx < 0 && !TownExtras.Contains(unit.mIdx))
            .Where(unit => !GameData.mExtraProduct.Values.Any(extra => extra.m_unitId == unit.mIdx && extra.m_camp == side))
            .OrderBy(unit => unit.unlockTaskLevel).ThenBy(unit => unit.mCoastMoney)
            .Select(unit => unit.mIdx),
    ];
}
