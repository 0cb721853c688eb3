/*
 * Redraws the sheet of the campaign in play from the player's progress. updateMissionState chooses
 * the sheet, draws each marker and highlights the next mission, then places its caption, the line
 * of advance, the marker scales and the lettering, each step building on the ones before.
 * Everything here works on m_MissionItemRoot, which that method sets. The itemsHidden flag, set by
 * ShowOnly and cleared by ShowAllItems, keeps the scaling from bringing back markers put away for
 * a close-up.
 */
using Kardovan.Game.Missions;
using static MenuKit;

namespace qvlUI;

// Draws the player's progress on the campaign's sheet.
public partial class MissionSelected
{
    /// <summary>The two sheets, and the one of the campaign being played.</summary>
    public SceneObject m_MissionItemRootAxis = null!, m_MissionItemRootAllines = null!, m_MissionItemRoot = null!;

    /// <summary>A marker's scale in the middle of the window, and half the sheet's diagonal away from there.</summary>
    public float m_itemMaxScale = 0.8f, m_itemMinScale = 0.6f;

    /// <summary>The ring under the mission to fight next, with its name.</summary>
    public SceneObject light = null!;

    /// <summary>The markers are put away for a close-up.</summary>
    bool itemsHidden;

    /// <summary>The place of the mission to fight next.</summary>
    Vector2 Front => (m_MissionItemRoot.Find(getCurOpenLevelItemName()) ?? Item(0)).Offset;

    /// <summary>
    /// Without a front mission it names a fixed marker; if the sheet lacks the one named, Front
    /// falls back to the first mission's.
    /// </summary>
    public string getCurOpenLevelItemName() =>
        Campaign.Current.FrontKey() is { } key ? MissionSheet.ItemName(key) : "missionItem27";

    public void updateMissionState()
    {
        var campaign = Campaign.Current;
        (m_MissionItemRootAxis.Active, m_MissionItemRootAllines.Active) = (!campaign.IsAllies, campaign.IsAllies);
        m_Scollorpage.Content = m_MissionItemRoot = campaign.IsAllies ? m_MissionItemRootAllines : m_MissionItemRootAxis;
        m_title.SetText("stars", campaign.StarTally());
        light.Active = false;
        // Runs one past the last mission: the marker at LevelCount stands for the completed
        // campaign and shows once OpenLevel reaches MaxLevel.
        for (int key = 0; key <= campaign.LevelCount; key++)
        {
            if (m_MissionItemRoot.Find(MissionSheet.ItemName(key)) is not { } item)
            {
                // Ends the redraw, as the steps below count on a marker for each mission.
                Log.Error("The map has no item for mission " + key);
                return;
            }
            if (key < campaign.LevelCount)
                DrawMission(item, campaign, key);
            else if (item.Active = campaign.OpenLevel >= campaign.MaxLevel)
                Highlight(item, CampaignComplete);
        }
        ClearCaption();
        DrawAdvance(campaign);
        ScaleItems();
        PlaceLettering();
    }

    /// <summary>
    /// OpenedModes holds the highest difficulty opened: a value of 1 opens modes 0 and 1, but not
    /// 2.
    /// </summary>
    static bool IsOpened(int key) => Campaign.Current.OpenedModes[key] >= (int)Global.m_diffMode;

    /// <summary>The picture of the first unit type that winning the mission unlocks.</summary>
    static string? UnlockedUnitIcon(int key) => GameData.mPiecesData.Values
        .Where(piece => piece.unlockTaskLevel == key + 1 && piece.m_camp == Campaign.Current.Camp)
        .Select(piece => piece.mIcon).FirstOrDefault();

    SceneObject Item(int key) => m_MissionItemRoot.Child(MissionSheet.ItemName(key));

    void DrawMission(SceneObject item, Campaign campaign, int key)
    {
        var row = campaign.Levels[key];
        int open = campaign.OpenLevel;

        bool isNext = row.m_realLevel == open;
        // A mission shows once progress reaches it, or, for one that hangs on another, once that
        // one is passed. With open at 5, an m_lastId of 4 shows and one of 5 does not yet.
        item.Active = row.m_realLevel <= open || (row.m_lastId >= 0 && row.m_lastId < open);
        if (!item.Active)
            return;

        item.Get<Image>().Path = campaign.Marker(IsOpened(key) ? Global.m_diffMode : null);
        item.Child("number").Active = IsOpened(key);
        // Only the number counts here: with the first and third star earned, the first two
        // pictures are lit. The briefing shows which ones they are.
        int earned = Enumerable.Range(0, LevelData.Stars).Count(star => campaign.HasStar(key, star));
        for (int star = 1; star <= LevelData.Stars; star++)
        {
            var picture = item.Child<Image>("star" + star);
            (picture.Owner.Active, picture.Path) = (!isNext, MissionPictures + (star <= earned ? "bg_4" : "bg_4_1"));
        }
        if (!isNext)
            return;

        Highlight(item, row.mName);
        string? reward = key >= 2 ? UnlockedUnitIcon(key) : null;
        // Key 1 shows the background without a unit to unlock, and its picture is then left as it
        // is.
        item.Child("Image_rewardbg").Active = key == 1 || reward != null;
        if (reward != null)
            item.Child<Image>("Image_reward").Path = reward;
    }

    void Highlight(SceneObject item, string caption)
    {
        // One ring serves both sheets, so it moves to the one in play.
        light.SetParent(m_MissionItemRoot);
        (light.Active, light.Offset) = (true, item.Offset + MissionSheet.ToPoint);

        // Over the lettering and the line of advance, and under every marker.
        light.SiblingIndex = 1;
        item.BringToFront();
        var name = light.Child<Label>("caption/Text");
        name.Text = caption;
        // Measured after the text is set, with 28 to spare: a name 100.3 wide gets 101 + 28 = 129.
        // ClearCaption relies on this width.
        name.Owner.Parent!.Width = MathF.Ceiling(name.PreferredWidth) + 28;
    }

    /// <summary>Moves the next mission's name aside when a neighbour's marker would stand on it.</summary>
    void ClearCaption()
    {
        var caption = light.Child("caption");
        float aside = caption.Width / 2;
        // A caption 120 wide tries 0, 30, -30, 60 and -60. If all are covered, the default of 0
        // leaves it centred.
        caption.LocalX = new[] { 0, aside / 2, -aside / 2, aside, -aside }.FirstOrDefault(x => !IsCovered(x));

        bool IsCovered(float x) => MissionSheet.Items(m_MissionItemRoot).Any(item =>
        {
            var apart = Vector2.Abs(light.Offset + caption.Offset with { X = x } - item.Offset);
            // Two boxes overlap when their middles are closer than half their summed sizes on both
            // axes. Markers count at their largest scale, so the place stays good when the map
            // scrolls.
            var reach = (caption.Size + item.Size * m_itemMaxScale) / 2;
            return item.Active && apart.X < reach.X && apart.Y < reach.Y;
        });
    }

    void DrawAdvance(Campaign campaign)
    {
        // Reads which markers are active, so DrawMission must have run for all of them.
        var shown = campaign.Levels.Values.Where(row => Item(row.mId).Active).OrderBy(row => row.m_realLevel).ToList();
        var stops = shown.Where(row => row.m_realLevel < campaign.MaxLevel).Select(PointOf).ToList();
        var line = m_MissionItemRoot.Child<AdvanceLine>("advance");
        // Pairs each stop with the next: A, B, C give A to B and B to C, and fewer than two stops
        // give no leg.
        line.Legs = [.. stops.Zip(stops.Skip(1))];
        // m_lastId is used as a position among the stops, which holds as long as the main missions
        // shown count up from 0 without a gap.
        line.Branches = [.. shown
            .Where(row => row.m_realLevel >= campaign.MaxLevel && row.m_lastId >= 0 && row.m_lastId < stops.Count)
            .Select(row => (stops[row.m_lastId], PointOf(row)))];

        Vector2 PointOf(LevelData row) => Item(row.mId).Offset + MissionSheet.ToPoint;
    }

    void ScaleItems()
    {
        if (itemsHidden)
            return;
        float reach = (m_MissionItemRoot.Size / 2).Length();
        var centre = m_Scollorpage.Centre;
        // From 0.8 at the window's middle to 0.7 at half the reach and 0.6 at the full reach. The
        // scale goes on shrinking beyond that, as Lerp does not clamp.
        foreach (var item in MissionSheet.Items(m_MissionItemRoot))
            item.Scale = new Vector2(float.Lerp(m_itemMaxScale, m_itemMinScale, Vector2.Distance(item.Offset, centre) / reach));
    }

    void ShowOnly(SceneObject? target)
    {
        itemsHidden = true;
        // Hides by scale and leaves Active alone, since that records which missions are on the
        // map.
        foreach (var child in m_MissionItemRoot.Children)
            child.Scale = child == target ? Vector2.One : Vector2.Zero;
    }

    void ShowAllItems()
    {
        // Cleared first, or ScaleItems would return at once and leave the markers at full size.
        itemsHidden = false;
        foreach (var child in m_MissionItemRoot.Children)
            child.Scale = Vector2.One;
        ScaleItems();
    }
}
