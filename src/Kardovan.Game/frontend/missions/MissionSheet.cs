/*
 * Lays a campaign's missions out on its map picture and makes the markers that open them. Template
 * gets the positions from Places, which projects the table's coordinates onto the picture and
 * passes them through CampaignMap.Spread, then makes a marker for each mission and one for the end
 * of the campaign. A position's index is its mission key, and the marker's name is built from that
 * key, which lets Items pick the markers out of the sheet's children again. The sheet and its
 * markers start hidden.
 */
using static MenuKit;

namespace Kardovan.Game.Missions;

/// <summary>Builds a campaign's sheet: its picture and names, the line of advance and the missions' markers.</summary>
static class MissionSheet
{
    public const string ItemPrefix = "missionItem";

    /// <summary>From a marker's middle down to its point.</summary>
    public static readonly Vector2 ToPoint = new(0, -29);

    /// <summary>A little more than the diagonal of a marker at its largest.</summary>
    const float MarkerGap = 82;

    /// <summary>Where the end of the campaign stands, from its last mission.</summary>
    static readonly Vector2 ToEnd = new(-10, 128);

    /// <summary>
    /// Names count from one: key 0 is missionItem1.
    /// </summary>
    public static string ItemName(int key) => ItemPrefix + (key + 1);

    /// <summary>
    /// The end marker is named like the others, so a sheet yields LevelCount + 1 items, and the
    /// last is not a mission.
    /// </summary>
    public static IEnumerable<SceneObject> Items(SceneObject sheet) =>
        sheet.Children.Where(child => child.Name.StartsWith(ItemPrefix));

    public static SceneObject Template(string name, Campaign campaign, Action<int> chosen, Action ended)
    {
        // Places holds LevelCount + 1 positions, and the one past the last mission key gets the
        // end marker. A position is where the marker's point belongs, so its middle is set 29
        // higher.
        var places = Places(campaign);
        return Ui.Image(name, CampaignMap.PictureOf(campaign),
                Ui.Group("decor", CampaignMap.Names.Select(Lettering))
                    .With(Ui.Group("advance", new AdvanceLine { Color = Color.Hex(campaign.IsAllies ? 0x6fb1f0u : 0xe2563fu) })))
            .With(places.Select((place, key) => (key < campaign.LevelCount ? Marker(campaign, key, chosen) : EndMarker(ended))
                .Named(ItemName(key)).At(place.X - ToPoint.X, place.Y - ToPoint.Y).Hidden()))
            .Also(picture => picture.Fit = ImageFit.Stretch)
            .Sized(CampaignMap.Width, CampaignMap.Height).Pin(Align.TopLeft).Hidden().Owner;
    }

    /// <summary>By mission key, and last the end of the campaign.</summary>
    static Vector2[] Places(Campaign campaign)
    {
        // An id may occur only once for each camp, as ToDictionary throws on a duplicate.
        var known = TableRow.Load("xmlData/missionPlaces", "Places", "Item")
            .Where(row => (Camp)row.Int("camp") == campaign.Camp)
            .ToDictionary(row => row.Int("id"), row => CampaignMap.Project(row.Float("longitude"), row.Float("latitude")));
        // A key without a row counts as (0, 0); if that is the last main mission, the end starts
        // from (-10, 128).
        var end = known.GetValueOrDefault(campaign.MaxLevel - 1) + ToEnd;
        // Template uses the result by index, so the missions must stay in key order with the end
        // last.
        return CampaignMap.Spread(Enumerable.Range(0, campaign.LevelCount).Select(known.GetValueOrDefault).Append(end),
            MarkerGap);
    }

    static Label Lettering(MapName name)
    {
        var place = CampaignMap.Project(name.Longitude, name.Latitude);
        string text = Ui.Text(name.English, name.German);
        // Land names are spaced out, so "Rom" becomes "R o m", and a blank inside a name becomes
        // three.
        var label = name.IsSea
            ? Ui.Label("sea", text, 19).Tinted(Color.Hex(0xdcecf2, 0.75f))
            : Ui.Heading("land", string.Join(' ', text.ToCharArray()), 17).Tinted(Color.Hex(0x3d3420, 0.6f));
        return label.Sized(320, 30).At(place.X, place.Y);
    }

    static Button Marker(Campaign campaign, int key, Action<int> chosen) =>
        Ui.ImageButton("", "", () => chosen(key),
            Ui.Heading("number", Number(campaign, key), 24).Outlined().Sized(44, 34).At(0, 7),
            Star(1, -21, 40), Star(2, 0, 47), Star(3, 21, 40),
            Ui.Image("Image_rewardbg", Theme.Bubble, Ui.Image("Image_reward", Theme.Icon("general")).Stretch(5))
                .Sized(78, 62).At(72, 30).Hidden())
        .Sized(66, 76);

    /// <summary>The missions are counted, and the side missions lettered.</summary>
    public static string Number(Campaign campaign, int key)
    {
        // With a MaxLevel of 10, an m_realLevel of 3 gives "4". From 10 upwards it is a side
        // mission, lettered by how many side missions have smaller keys: the first is A, the
        // second B.
        int place = campaign.Levels[key].m_realLevel;
        int earlierSideMissions = campaign.Levels.Count(row => row.Key < key && row.Value.m_realLevel >= campaign.MaxLevel);
        return place < campaign.MaxLevel ? $"{place + 1}" : $"{(char)('A' + earlierSideMissions)}";
    }

    static Image Star(int number, float x, float y) => Ui.Image("star" + number).Sized(23, 23).At(x, y);

    static Button EndMarker(Action ended) => Ui.ImageButton("", "texture/UI/starGift/stargift_title_03", ended).Sized(84, 84);
}
