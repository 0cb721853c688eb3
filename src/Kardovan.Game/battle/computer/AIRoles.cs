/*
 * Ties each type of piece to the decision tree that moves it. For picks the role, AIDatas appends
 * the difficulty digit and loads the trees of the roles in All, and the AI template splits the
 * digit off again to find the rules in DecisionTrees.ByRole.
 */
using static qvl.Common.pieces_type;

/// <summary>The names of the decision trees: what a unit's <c>m_AIName</c> can be.</summary>
public static class AIRoles
{
    /// <summary>
    /// The ai_ prefix is what the template pattern matches. With difficulty value 0 the name
    /// becomes ai_infantry1, whose last character selects rule set 0.
    /// </summary>
    public const string Infantry = "ai_infantry";
    public const string Capturer = "ai_capturer";
    public const string Armour = "ai_armour";
    public const string Artillery = "ai_artillery";
    public const string AntiAir = "ai_antiair";
    public const string Fighter = "ai_fighter";
    public const string Bomber = "ai_bomber";
    public const string Ship = "ai_ship";
    public const string Submarine = "ai_submarine";
    /// <summary>
    /// Also the fallback in For, for a type without a case of its own.
    /// </summary>
    public const string Garrison = "ai_garrison";
    /// <summary>
    /// For never returns this role, so a unit has it only when assigned by name.
    /// </summary>
    public const string Escort = "ai_escort";

    /// <summary>
    /// A role missing here is not loaded, and getAIData then logs an error and returns null for it.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
        [Infantry, Capturer, Armour, Artillery, AntiAir, Fighter, Bomber, Ship, Submarine, Garrison, Escort];

    /// <summary>The role a piece of this type has unless its mission gives it another.</summary>
    public static string For(pieces_type type) => type switch
    {
        pieces_type_bubing or pieces_type_tujibubing or pieces_fantankebing or pieces_huoyanbing => Infantry,
        pieces_type_qibing or pieces_motuobing => Capturer,
        pieces_type_zhuangjiache or pieces_type_tangke or pieces_medium_tangke or pieces_zhontangke => Armour,
        pieces_tanjian or pieces_yunbingche => Armour,
        pieces_type_paobing or pieces_jianongpao or pieces_huojianche => Artillery,
        pieces_fangkongpao => AntiAir,
        pieces_plane => Fighter,
        pieces_hongzhaji => Bomber,
        pieces_quzujian or pieces_zhanliejian or pieces_yunshujian => Ship,
        pieces_qianting => Submarine,
        _ => Garrison,
    };
}
