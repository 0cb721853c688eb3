/*
 * Runs the two lessons that a player gets on the troop page while PlayerData.m_isteachTroop is
 * still false. Start calls BeginTutorial, which creates the pointer panel and opens the troop
 * page, and keyTroop then shows the levels picture through TeachLevels. A click on that picture
 * brings up the supply picture, and a click on the second one removes the panel and saves the
 * flag. Both pictures are built hidden, and Explain fills them, shows them and moves the pointer
 * to them.
 */
using static BattleKit;

namespace qvlUI;

// The first visit: two pictures on what levels and supply do for a troop.
public partial class HeadQuarters
{
    const float NoteDelay = 0.3f;

    /// <summary>The pointer, for as long as the tutorial runs.</summary>
    GuidView? mTeachPanel;

    public void keySkipTeach1()
    {
        m_TroopView.Child("teachImage").Active = false;
        Explain("teachImage2", noteHeight: 0, Global.TranslateToast(
            "Your troop will get damge in level,after that you need to supply them.",
            "Der von Trumpftruppen im Kampf erlittene Schaden wird nach dem Ende des Kampfes nicht wieder hergestellt. "
            + "Sie müssen die Initiative ergreifen, um ihre Stärke wiederherzustellen"));
        AudioManager.Click();
    }

    /// <summary>
    /// Ends the tutorial. The flag is set before saveToFile so that the file holds it; otherwise
    /// Start could begin the lessons again after a restart. mTeachPanel keeps its reference to the
    /// destroyed panel, so the later checks in keyTroop and Guide depend on how GuidView converts
    /// to bool.
    /// </summary>
    public void keySkipTeach2()
    {
        AudioManager.Click();
        mTeachPanel!.Owner.Destroy();
        m_TroopView.Child("teachImage2").Active = false;
        PlayerData.m_isteachTroop = true;
        PlayerData.saveToFile();
    }

    void BeginTutorial()
    {
        // The panel must exist before keyTroop runs, as keyTroop starts the first lesson only if
        // mTeachPanel is set.
        mTeachPanel = Templates.Instantiate<GuidView>("Prefabs/teachPanel", m_canvas);
        // The canvas takes the counter's old value and leaves it one higher: at 7, the canvas
        // sorts at 7 and the counter stands at 8.
        m_canvas.Get<Canvas>().SortingOrder = UIManager.m_maxCanvasSortLayer++;
        keyTroop();
    }

    void TeachLevels() => Explain("teachImage", noteHeight: -212, Global.TranslateToast(
        "your troops will be specially enhanced when reach a certain level.",
        "Wenn sie ein bestimmtes Niveau erreichen, erhalten diese Truppen eine einzigartige Verstärkung."));

    void Explain(string picture, float noteHeight, string note)
    {
        var target = m_TroopView.Child(picture);
        // The pictures were built with SampleUnit, and this puts the player's own troop in its
        // place if there is one. The search goes by the name "icon", so both Sample builders must
        // keep that name for their unit image.
        foreach (var icon in target.AllInChildren<Image>().Where(image => image.Owner.Name == "icon"))
            icon.Path = LessonUnit;
        target.Active = true;
        mTeachPanel!.setTargetObject(target, m_canvas, isTweening: false);
        mTeachPanel.setDescrib(note, NoteDelay);
        mTeachPanel.setTextPanelPos(new Vector2(0, noteHeight));
        // Guide turns the arrow on, so a lesson with a note has to turn it off again.
        mTeachPanel.mArrow.Active = false;
    }

    /// <summary>While the tutorial runs, has the hand point at a control without a note.</summary>
    void Guide(SceneObject control)
    {
        if (!mTeachPanel)
            return;
        (mTeachPanel.mTxtPanel.Active, mTeachPanel.mArrow.Active) = (false, true);
        mTeachPanel.setTargetObject(control, m_canvas, isTweening: false);
    }

    /// <summary>The troop that the page shows, or else any of the player's, as the lessons speak of the player's troops.</summary>
    string LessonUnit =>
        (attributes.Active ? m_curSelectedTd : PlayerData.m_troopDatas.FirstOrDefault())?.Unit().mIcon ?? SampleUnit;

    /// <summary>What the lessons show to a player who has no troop yet.</summary>
    static string SampleUnit => GameData.mPiecesData.Values
        .FirstOrDefault(unit => unit.mType == pieces_type.pieces_medium_tangke && unit.m_camp == Global.m_curSelectedCamp).mIcon;

    static Label TapToGoOn() => Ui.Label("go_on", Ui.Text("Click here to continue", de: "Hier klicken, um fortzufahren"), 15)
        .Tinted(Theme.Muted).Dock(Align.Bottom, 22, gap: 14);

    Button LevelsPicture() =>
        Ui.ImageButton("teachImage", Theme.Panel, keySkipTeach1,
            Ui.Row("levels", 6, Sample(1), Arrow(), Sample(5), Arrow(), Sample(TopLevel + 1)).At(0, 10),
            TapToGoOn())
        .Sized(640, 320).At(0, 40).Hidden();

    Button SupplyPicture() =>
        Ui.ImageButton("teachImage2", Theme.Panel, keySkipTeach2,
            Ui.Row("story", 14, Sample(0.3f, Theme.Bad), Arrow(), Ui.Icon("money", "money", 56), Arrow(),
                Sample(1, Theme.Good)).At(0, 10),
            TapToGoOn())
        .Sized(560, 184).At(0, -140).Hidden();

    static Image Arrow() => Ui.Icon("arrow", "arrow_right");

    static Image Sample(int level) =>
        Ui.Image("sample", Theme.Inset,
            Ui.Title("level", $"LV.{level}", 22).Dock(Align.Top, 30, gap: 6),
            Showcase().Dock(Align.Top, 110, gap: 36, margin: 4),
            Ui.Image("icon", SampleUnit).Dock(Align.Top, 114, gap: 32, margin: 4),
            Ui.Column("bonuses", 4,
                Bonus("health", troopData.getHpBufferValue(level)),
                Bonus("attack", troopData.getAtkBufferValue(level)),
                Bonus("defence", troopData.getDefBufferValue(level))).Pin(Align.Bottom, 0, 12))
        .Sized(168, 252);

    static SceneObject Bonus(string icon, float value) =>
        Amount(icon, Ui.Heading("value", BonusText(value)).Tinted(Theme.Good), 90);

    /// <summary>
    /// Strength runs from 0 to 1 and sets both the bar and the brightness of the unit: 0.3 gives
    /// grey 0.65 and a bar filled to 0.3, while 1 gives full brightness and a full bar.
    /// </summary>
    static Image Sample(float strength, Color color) =>
        Ui.Image("sample", Theme.Inset,
            Ui.Image("icon", SampleUnit).Tinted(Color.Grey(0.5f + strength / 2)).Stretch(4, 0, 4, 18),
            Ui.Bar("strength", color, out var fill).Dock(Align.Bottom, 14, gap: 8, margin: 12).Also(_ => fill.Fill = strength))
        .Sized(160, 120);
}
