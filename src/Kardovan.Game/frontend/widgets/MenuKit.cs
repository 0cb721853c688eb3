/// <summary>The pieces that the main menu and the campaign map are put together from.</summary>
static class MenuKit
{
    public const string Logo = "texture/UI/logo";
    public const string MissionPictures = "texture/UI/mission/";
    public const float TileWidth = 84, TileHeight = 58;

    /// <summary>By difficulty, and last the locked one.</summary>
    static readonly string[]
        AlliesMarkers = ["bg_5_1", "bg_5_3", "bg_5_4", "bg_5_2"], AxisMarkers = ["bg_5_1g", "bg_5_3g", "bg_5_4g", "bg_5_2g"];

    public static string CampaignComplete => Ui.Text("Campaign complete", de: "Feldzug beendet");

    public static string Name(this Campaign campaign) =>
        campaign.IsAllies ? Ui.Text("Allies", de: "Alliierte") : Ui.Text("Axis", de: "Achse");

    public static string Flag(this Campaign campaign) => "texture/flags/" + (campaign.IsAllies ? "usa" : "germany");

    /// <summary>The picture of a mission's marker at a difficulty; without one, that of a locked mission.</summary>
    public static string Marker(this Campaign campaign, game_DiffcultMode? mode) =>
        MissionPictures + (campaign.IsAllies ? AlliesMarkers : AxisMarkers)[mode is { } open ? (int)open : ^1];

    /// <summary>The stars earned of all there are, as "12 / 270".</summary>
    public static string StarTally(this Campaign campaign) =>
        $"{PlayerData.getAllStarNum(campaign.Camp)} / {campaign.Levels.Count * LevelData.Difficulties * LevelData.Stars}";

    /// <summary>The key of the mission to fight next, or of a finished campaign's last; null without such a row.</summary>
    public static int? FrontKey(this Campaign campaign)
    {
        int front = Math.Min(campaign.OpenLevel, campaign.MaxLevel - 1);
        return campaign.Levels.Where(row => row.Value.m_realLevel == front).Select(row => (int?)row.Key).FirstOrDefault();
    }

    /// <summary>Takes up a side. One whose first mission has not been won begins with the lesson.</summary>
    public static void Choose(this Campaign campaign) =>
        (Global.m_curSelectedCamp, PlayerData.m_isTeachGame) = (campaign.Camp, campaign.OpenLevel > 0);

    /// <summary>A small button with its caption beneath its icon.</summary>
    public static Button Tile(string name, string icon, string caption, Action clicked) =>
        Ui.ImageButton(name, Theme.Button, clicked,
            Ui.Icon("icon", icon, 28).Pin(Align.Top, 0, -7),
            Ui.Heading("caption", caption, Theme.SmallSize).Dock(Align.Bottom, 20, gap: 5, margin: 4))
        .Sized(TileWidth, TileHeight);

    /// <summary>The mark on a button's corner which says that something waits behind it.</summary>
    public static Image Mark() => Ui.Icon("Warming", "alert", 24).Anchor(Align.TopRight, -7, -5).Hidden();

    /// <summary>Swells and shrinks for as long as it lives.</summary>
    public static void Pulse(this SceneObject it, float scale, float seconds = 0.8f) =>
        it.ScaleTo(scale, seconds).Eased(Ease.InOutSine).Loop(yoyo: true);
}
