/*
 * Builds the object tree of the campaign map: the scrolling map first, then the vignette, the
 * buttons around it and, last, the briefing that covers them. Template creates the view and calls
 * its instance methods, each of which returns a piece of the tree; several also store objects in
 * fields that the view works with later. The buttons' handlers are bound to that same instance.
 * Other methods of the class look children up by name, so renaming an object here means changing
 * those lookups as well.
 */
using Kardovan.Game.Missions;
using static MenuKit;

namespace qvlUI;

// The map and the buttons around it.
public partial class MissionSelected
{
    /// <summary>
    /// BelowTitle is the top bar's height of 56 plus a gap of 6.
    /// </summary>
    const float Edge = 10, BelowTitle = 62;

    [Template("Prefabs/ui_missionSelected")]
    static SceneObject Template()
    {
        var view = new MissionSelected();
        // The assignments inside the arguments fill the view's fields while the tree is being
        // built. The recommend tile starts hidden, one row below the shortcuts: BelowTitle, a
        // TileHeight and a gap of 6 from the top.
        var canvas = Ui.Canvas("ui_missionSelected", view,
            view.MapWindow(),
            Ui.Image("vignette", MissionPictures + "vignette").Stretch().Also(rim => rim.Fit = ImageFit.Stretch),
            view.buttons = Ui.Group("buttons", view.DifficultyButtons())
                .With(view.StarGiftButton(), view.Shortcuts())
                .With(view.m_btnHutui = Tile("btn_hutui", "recommend", Ui.Text("More games", de: "Mehr Spiele"), view.keyHuTui)
                    .Sized(RecommendRoom - 6, TileHeight)
                    .Pin(Align.TopRight, -Edge, -BelowTitle - TileHeight - 6).Hidden().Owner)
                .With(view.m_title = view.TopBar(), view.m_botton = view.BottomBar()).Stretch(),
            view.m_missionDialog = view.Briefing());
        view.m_canvas = canvas.Get<Canvas>();
        return canvas;
    }

    SceneObject MapWindow()
    {
        // Both campaigns' sheets are built here, and both come back hidden. keyComingSoon goes to
        // the end marker, which is how the map leads to the share panel.
        m_MissionItemRootAxis = MissionSheet.Template("Mission1", Campaign.Axis, keySelectedMission, keyComingSoon);
        m_MissionItemRootAllines = MissionSheet.Template("Mission2", Campaign.Allies, keySelectedMission, keyComingSoon);
        light = Ui.Group("light",
            Ui.Image("ring", MissionPictures + "light").Sized(84, 43),
            Ui.Image("caption", Theme.Plate, Ui.Title("Text", size: 16).Stretch(4, 2, 4, 2)).Sized(160, 30).At(0, -30)).Hidden();
        // The MapScroll is stored while the arguments are evaluated, and the next line builds on
        // its Owner, so it has to follow this call.
        Ui.Scroll("PageView", ScrollAxes.Both, m_MissionItemRootAxis, m_Scollorpage = new MapScroll());
        return m_Scollorpage.Owner.With(m_MissionItemRootAllines, light).Stretch();
    }

    SceneObject TopBar()
    {
        // updateXunzhang looks this bar up under the title as "currency".
        var currency = CurrencyBar.Template(ToMoneyShop, ToXzShop).Pin(Align.TopRight, -Edge, -6);
        (m_money, m_xunzhang) = (currency.Money, currency.Medals);
        return Ui.Panel("title", Theme.Bar,
            m_btnAxis = CampTab("btn_axis", Campaign.Axis).Pin(Align.TopLeft, Edge, -5),
            m_btnAllines = CampTab("btn_allines", Campaign.Allies).Pin(Align.TopLeft, Edge + 146, -5),
            BattleKit.Amount("star", Ui.Title("stars", size: 20), 130, iconSize: 30).Pin(Align.Top, 0, -11),
            currency).Dock(Align.Top, 56).Owner;

        // keySelectedCamp casts its number back to a Camp, so the tab passes the campaign's own
        // Camp and not its position in the bar.
        Button CampTab(string name, Campaign campaign) =>
            PictureTab(name, campaign.Flag(), campaign.Name(), () => keySelectedCamp((int)campaign.Camp));
    }

    /// <summary>
    /// The label starts 42 from the left, just clear of the picture, which ends at 10 + 30 = 40.
    /// </summary>
    static Button PictureTab(string name, string picture, string text, Action clicked) =>
        Ui.Tab(name, text, clicked).Also(tab => tab.Label.Stretch(42, 4, 8, 4))
            .With(Ui.Image("picture", picture).Sized(30, 30).Pin(Align.Left, 10));

    /// <summary>
    /// A button's index is its difficulty: keySelectedDifMode casts the index to game_DiffcultMode
    /// and highlights the button at the same place in m_difBtns.
    /// </summary>
    Button[] DifficultyButtons() => m_difBtns = [.. Enumerable.Range(0, LevelData.Difficulties).Select(DifficultyButton)];

    /// <summary>
    /// Names count from one, so place 0 is btn_mode1. The buttons are 42 high and 46 apart; place 2
    /// starts 62 + 2 * 46 = 154 below the top. The marker picture is the Allies' for both camps,
    /// and keySelectedCamp leaves it alone.
    /// </summary>
    Button DifficultyButton(int place)
    {
        var mode = (game_DiffcultMode)place;
        return PictureTab("btn_mode" + (place + 1), Campaign.Allies.Marker(mode), mode.Name(), () => keySelectedDifMode(place))
            .Sized(124, 42).Pin(Align.TopLeft, Edge, -BelowTitle - place * 46);
    }

    /// <summary>
    /// The emblem has no picture yet: keySelectedCamp sets it to suit the camp, and Arrive calls
    /// that on entry.
    /// </summary>
    SceneObject StarGiftButton() => Ui.Group("starGift",
        Ui.Image("starGiftLight", "texture/UI/diary/light").Sized(130, 130).Hidden(),
        Ui.ImageButton("btn_starGift", "", keyStarGift,
            Ui.Image("emblem").Sized(68, 68),
            Mark().Anchor(Align.TopRight, -14, -14),
            Ui.Panel("caption", Theme.Plate,
                Ui.Heading("Text", Ui.Text("Star gifts", de: "Sternprämien"), Theme.SmallSize).Stretch(2))
                .Sized(104, 26).Pin(Align.Bottom, 0, -14)).Sized(80, 80))
        .Anchor(Align.BottomLeft, Edge + 62, 130);

    /// <summary>
    /// ButtonsShow hides the follow tile until an open level of either campaign is above 1, so the
    /// row has to look right without it.
    /// </summary>
    StackLayout Shortcuts() => Ui.Row("shortcuts", 6,
        m_btnfb = Tile("btn_FaceBookFollow", "follow", Ui.Text("Follow", de: "Folgen"), keyToFacebookWeb)
            .With(Ui.Icon("Image", "medal", 26).Anchor(Align.TopRight, -9, -9)).Owner,
        Tile("btn_dailytask", "tasks", Ui.Text("Tasks", de: "Aufgaben"), keyDailyTask).With(Mark()),
        Tile("btn_daily", "calendar", Ui.Text("Sign-in", de: "Anmeldung"), keyShowDaily),
        Ui.ImageButton("Ads", Theme.Button, keyADs,
            Ui.Icon("icon", "video", 32).Pin(Align.Left, 10),
            m_adsTime = Ui.Title("Text", VideoOffer, OfferSize).Stretch(44, 7, 6, 8)).Sized(124, TileHeight))
        .Fixed(Align.Right).Sized(400, TileHeight).Pin(Align.TopRight, -Edge, -BelowTitle);

    /// <summary>
    /// showBottomBtn finds btn_hq, btn_troop, btn_hepl, btn_tech and btn_shop by these names, so
    /// their spelling has to stay as it is.
    /// </summary>
    SceneObject BottomBar()
    {
        return Ui.Panel("bottom", "",
            Ui.Image("plate", Theme.Plate).Stretch(-16, 0, -16, -16),
            Ui.IconButton("btnback", "back", keyBack).Pin(Align.Left, Edge, -1),
            Ui.Row("views", 8,
                View("btn_troop", "troop", Ui.Text("Troops", de: "Truppen"), keyTroop)
                    .With(Mark(), Ui.Group("teach3").Stretch()),
                View("btn_general", "general", Ui.Text("Generals", de: "Generäle"), keyGeneral),
                View("btn_hq", "headquarters", Ui.Text("HQ", de: "Zentrale"), keyHQ).With(Mark(), Ui.Group("teach2").Stretch()),
                View("btn_tech", "research", Ui.Text("Research", de: "Forschung"), keyTectree),
                View("btn_shop", "shop", Ui.Text("Shop", de: "Laden"), keyShop)).At(0, -1),
            Ui.IconButton("btn_hepl", "help", keyHelp).Pin(Align.Right, -Edge, -1)).Dock(Align.Bottom, 64).Owner;

        // Five of these with the row's gaps of 8 take 5 * 150 + 4 * 8 = 782 across, which matters
        // when another is added.
        static Button View(string name, string icon, string text, Action clicked) =>
            BattleKit.Action(name, icon, text, clicked).Sized(150, 48);
    }
}
