/// <summary>The pieces that the main menu and the campaign map are put together from.</summary>
static class MenuKit
{
    public const string Logo = "texture/UI/logo";
    public const string MissionPictures = "texture/UI/mission/";
    public const float TileWidth = 84, TileHeight = 58;

    public static string Name(this Campaign campaign) =>
        campaign.IsAllies ? Ui.Text("Allies", de: "Alliierte") : Ui.Text("Axis", de: "Achse");

    public static string Flag(this Campaign campaign) => "texture/flags/" + (campaign.IsAllies ? "usa" : "germany");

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
