using static MenuKit;

namespace qvlUI;

public partial class MianView
{
    const float Edge = 24, CardWidth = 372, CardHeight = 104, TileStep = TileWidth + 12;

    [Template("Prefabs/ui_MainView")]
    static SceneObject Template()
    {
        var view = new MianView();
        var canvas = Ui.Canvas("ui_MainView", view,
            view.m_root = Ui.Panel("root", "",
                new Button { Clicked = view.touchStart, Reacts = false },
                Ui.Backdrop("scene", "texture/scenes/menu").Also(scene => scene.BlocksInput = false),
                BattleKit.Veil().Tinted(Color.White.WithAlpha(0.8f)).Dock(Align.Bottom, 130),
                Ui.Image("logo", Logo).Sized(400, 170).Pin(Align.TopLeft, Edge - 14, -14),
                Ui.Title("Text", Ui.Text("Click anywhere to begin", de: "Zum Beginnen klicken")).Outlined()
                    .Dock(Align.Bottom, 40, gap: 26),
                CampaignCard("btn_axis", Campaign.Axis, view.keyAxisMode, row: 1),
                CampaignCard("btn_alinex", Campaign.Allies, view.keyAlinesMode, row: 0),
                AtLeft(0, Tile("btn_set", "settings", Ui.Text("Settings", de: "Optionen"), view.keySet)),
                AtLeft(1, Tile("btn_backup", "backup", Ui.Text("Backup", de: "Sicherung"), view.keyBackUp)),
                AtLeft(2, Tile("btn_hq", "general", Ui.Text("Generals", de: "Generäle"), view.keyToGeneral)),
                AtRight(0, view.hutuiBtn = Tile("btn_hutui", "recommend", Ui.Text("More games", de: "Mehr Spiele"),
                    view.keyRecommend)),
                AtRight(1, Tile("btn_shareFaceBook", "share", Ui.Text("Share", de: "Teilen"), view.keyToFaceBook)),
                AtRight(2, Tile("btn_FaceBookFollow", "follow", Ui.Text("Follow", de: "Folgen"), view.keyToFollow)),
#if DEBUG
                Ui.Button("btn_test", "test", view.test).Sized(70, 36).Pin(Align.TopRight, -8, -8),
#endif
                view.SignInArea()).Stretch().Owner,
            view.m_setPanel = view.SettingsPanel());
        view.m_canvas = canvas.Get<Canvas>();
        return canvas;

        static Button AtLeft(int place, Button tile) => tile.Pin(Align.BottomLeft, Edge + place * TileStep, 18).Hidden();

        static Button AtRight(int place, Button tile) => tile.Pin(Align.BottomRight, -Edge - place * TileStep, 18).Hidden();
    }

    /// <summary>A side's button: where its front stands, and how far it has come.</summary>
    static Button CampaignCard(string name, Campaign campaign, Action clicked, int row)
    {
        const float TextLeft = 146;
        return Ui.ImageButton(name, Theme.Button, clicked,
            Ui.Image("picture").Also(picture => picture.Fit = ImageFit.Cover).Box(7, 7, 128, CardHeight - 15),
            Ui.Image("flag", campaign.Flag()).Box(TextLeft, 11, 30, 30),
            Ui.Title("name", campaign.Name(), 28).Aligned(Align.Left).Box(TextLeft + 36, 7, 140, 38),
            Ui.Icon("go", "arrow_right", 24).Pin(Align.TopRight, -14, -14),
            Ui.Label("front").Aligned(Align.Left).Also(label => label.Wrap = false).Box(TextLeft, 44, 216, 24),
            Ui.Bar("progress", Theme.Brass, out _).Box(TextLeft, 76, 118, 12),
            BattleKit.Amount("star", Ui.Heading("stars", size: Theme.SmallSize), 92, iconSize: 20).Box(272, 71, 92, 20))
        .Sized(CardWidth, CardHeight).Anchor(Align.BottomLeft, Edge + CardWidth / 2, 144 + row * (CardHeight + 10)).Hidden();
    }

    static void ShowProgress(SceneObject card, Campaign campaign)
    {
        var front = campaign.FrontKey() is { } key ? campaign.Levels[key] : new LevelData();
        int won = campaign.OpenLevel;
        card.Child<Image>("picture").Path = front.mIcon;
        card.Child<Image>("progress/fill").Fill = Math.Min((float)won / campaign.MaxLevel, 1);
        card.SetText("stars", campaign.StarTally());
        card.SetText("front", won >= campaign.MaxLevel ? CampaignComplete : $"{won + 1}. {front.mName}");
    }

    SceneObject SignInArea() => Ui.Dialog("SignIn", Ui.Text("Welcome", de: "Willkommen"), 400, 150, keyOK,
        Ui.Button("btn_tomission", Ui.Text("Missions", de: "Missionen"), keyToMission).Pin(Align.Bottom, -90, 26),
        Ui.Button("btn_showgeneral", Ui.Text("Generals", de: "Generäle"), keyToGeneral).Pin(Align.Bottom, 90, 26)).Hidden();
}
