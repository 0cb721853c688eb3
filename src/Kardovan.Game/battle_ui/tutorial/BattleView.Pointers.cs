namespace qvl.UI;

// What the lessons point and speak with: a text box, a hand on the screen and the board's own hand.
public partial class BattleView
{
    const float HandSeconds = 0.3f, WidestLesson = 436;

    /// <summary>Room above and below the middle of the screen, where the camera puts the units that a lesson is about.</summary>
    const float StageRoom = 50;

    /// <summary>The screen's hand; none before the first lesson.</summary>
    public SceneObject? m_teachObj;

    SceneObject? m_teachText;

    TeachHand ScreenHand =>
        (m_teachObj ? m_teachObj : m_teachObj = Templates.Instantiate("Prefabs/ui_teachHand", Owner)).Get<TeachHand>();

    public void showTeachText(string str, Vector2 p, float delay = 0)
    {
        if (!m_teachText)
            m_teachText = Templates.Instantiate("Prefabs/ui_teachTextPanel", Owner);
        m_teachText.Active = true;
        m_teachText.BringToFront();

        // No larger than its text needs, since it lies over the board that it speaks of.
        var text = m_teachText.Child<Label>("Text");
        text.Text = str;
        m_teachText.Width = MathF.Min(text.PreferredWidth + 94, WidestLesson);
        m_teachText.Height = MathF.Max(text.PreferredHeight + 16, 84);
        float away = MathF.Max(MathF.Abs(p.Y), StageRoom + m_teachText.Height / 2);
        m_teachText.At(p.X, MathF.CopySign(away, p.Y)).Unfold().Delay(delay);
    }

    public void disTeachText()
    {
        if (m_teachText)
            m_teachText.Active = false;
    }

    [Template("Prefabs/ui_teachTextPanel")]
    static SceneObject TeachTextBox() =>
        Ui.Image("ui_teachTextPanel", Theme.Bubble,
            Ui.Image("adviser", "texture/portraits/adviser").Sized(55, 66).Pin(Align.Left, 10),
            Ui.Heading("Text", size: 17).Tinted(Theme.Ink).Aligned(Align.Left).Stretch(76, 6, 14, 6)).Owner;

    void HideLesson()
    {
        disTeachText();
        if (m_teachObj)
            m_teachObj.Active = false;
    }

    static void CreateBoardHand() => Board.m_teachObj = Templates.Instantiate("Prefabs/game_teach_hand", Board.Owner);

    static Tween PointOnBoard(SceneObject target)
    {
        var hand = Board.m_teachObj!;
        hand.KillTweens();
        hand.Active = true;
        return Board.PointAt(target);
    }
}
