/// <summary>How the menus show a troop.</summary>
static class TroopLooks
{
    const float WeakBelow = 0.35f, WornBelow = 0.7f;
    const int SideMissionBase = 100;

    public static string HowToGetOne => Global.TranslateToast("You can get troops after the mission wins, or in the store.",
        "Sie können Truppen in einer Kampagne oder in einem Geschäft kaufen");

    public static string BadgePath(int number) => $"texture/UI/troop/badge_{number}";

    public static string Badge(this troopData troop) => BadgePath(troop.m_iconIdx);

    public static piecesData Unit(this troopData troop) => GameData.mPiecesData[troop.m_piecesIdx];

    /// <summary>A label for a name that the player typed, in which nothing counts as markup.</summary>
    public static Label NameLabel(string name, float size) =>
        Ui.Heading(name, size: size).Aligned(Align.Left).Also(label => label.Markup = false);

    public static void ShowStrength(this Image fill, troopData troop) =>
        (fill.Fill, fill.Color) = (Math.Clamp(troop.m_hp_pecent, 0, 1), troop.m_hp_pecent switch
        {
            < WeakBelow => Theme.Bad,
            < WornBelow => Theme.Gold,
            _ => Theme.Good,
        });

    /// <summary>The marker of the mission that a troop is committed to, whose colour tells the difficulty.</summary>
    public static string Marker(this usedTroop used) => Campaign.Of(used.campMode()).Marker(used.m_levelMode);

    /// <summary>The campaign and, after <paramref name="separator"/>, the mission that a troop is committed to.</summary>
    public static string Describe(this usedTroop used, string separator)
    {
        var campaign = Campaign.Of(used.campMode());
        string mode = used.m_levelMode switch
        {
            game_DiffcultMode.game_DiffcultMode_easy => "Normal",
            game_DiffcultMode.game_DiffcultMode_normal => "Hard",
            _ => "General",
        };
        int level = campaign.Levels[used.LevelId].m_realLevel;
        string number = level > Global.m_maxLevel ? $"{level / SideMissionBase}-{level % SideMissionBase}" : $"{level + 1}";
        return $"{(campaign.IsAllies ? "Alline" : "Axis")}{separator}{mode} Mission {number}";
    }
}
