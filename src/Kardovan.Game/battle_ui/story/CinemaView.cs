/// <summary>Plays a story dialogue over the battle, a line for each tap.</summary>
public class CinemaView : BaseUI, IPressHandler
{
    const float GrowSeconds = 0.2f;

    /// <summary>
    /// Receives the id of the dialogue that was played, once, at the first tap after the last line
    /// has fully appeared.
    /// </summary>
    public CinemaEndCallback? mEndCallBack;

    /// <summary>Shown when the dialogue ends, if the template names something.</summary>
    public SceneObject? mActiveObjAfterEnd;

    /// <summary>
    /// Only one of the two shows at a time: ShowLine picks the upper for a line whose mPos is 0 and
    /// the lower for any other value.
    /// </summary>
    SceneObject mUpRoot = null!, mDownRoot = null!;
    Cinema mCurCinema = new();

    /// <summary>The line to show next.</summary>
    int mCinemaFrameIdx;

    /// <summary>A line is still appearing, and a tap only finishes it.</summary>
    bool mDoAction;

    /// <summary>
    /// The text label of the line on show. ShowLine sets it together with mDoAction, so it is not
    /// null while that flag is true.
    /// </summary>
    Label? tweenerText;

    public delegate void CinemaEndCallback(int id);

    /// <summary>Chooses the dialogue; call it in the frame that the view is instantiated.</summary>
    public void setCinemaId(int id) => (mCurCinema, mCinemaFrameIdx, mDoAction) = (GameData.mCiname[id], 0, false);

    /// <summary>
    /// Each call does one of three things. With two lines, Start shows the first and the index
    /// becomes 1; a tap within 0.2 seconds only finishes it, the next shows the second, and one
    /// more after that ends the dialogue.
    /// </summary>
    public void nextCinema()
    {
        if (mDoAction)
        {
            tweenerText!.CompleteTweens();
            ActionCompelte();
        }
        else if (mCinemaFrameIdx < mCurCinema.mFrames.Count)
            ShowLine(mCurCinema.mFrames[mCinemaFrameIdx++]);
        else
        {
            // The callback runs while the view still exists, and the view is destroyed last.
            mEndCallBack?.Invoke(mCurCinema.mId);
            if (mActiveObjAfterEnd)
                mActiveObjAfterEnd.Active = true;
            Owner.Destroy();
        }
    }

    public void OnClick(Touch touch)
    {
        nextCinema();
        AudioManager.Click();
    }

    protected override void Start()
    {
        base.Start();
        nextCinema();
    }

    [Template("Prefabs/CinemaView")]
    static SceneObject Template()
    {
        var view = new CinemaView();
        return Ui.Canvas("CinemaView", view,
            Ui.Box("Panel", Theme.Shade.WithAlpha(0.25f)).Stretch().Also(panel => panel.BlocksInput = true).With(
                view.mUpRoot = Speaker("Image_up", Align.Right).Pin(Align.Top, 0, -12),
                view.mDownRoot = Speaker("Image_down", Align.Left).Pin(Align.Bottom, 0, 12)));
    }

    /// <summary>A speaker's panel with the portrait on that side.</summary>
    static SceneObject Speaker(string name, Align side)
    {
        // The portrait starts 20 from its edge and is 120 wide, so 156 leaves a gap of 16 between
        // it and the text.
        const float Beside = 156, Free = 26;
        var (left, right) = side == Align.Left ? (Beside, Free) : (Free, Beside);
        var more = Ui.Icon("more", "arrow_right", 20).Tinted(Theme.Gold).Pin(Align.TopRight, -right, -22);
        more.FadeTo(0.25f, 0.6f).Eased(Ease.InOutSine).Loop(yoyo: true);
        return Ui.Image(name, Theme.Panel,
            Ui.Image("Image").Sized(120, 144).Pin(side, side == Align.Left ? 20 : -20),
            Ui.Title("Text_name", size: 22).Aligned(Align.Left).Stretch(left, 16, right + 30, 136),
            Ui.Box("rule", Theme.Brass.WithAlpha(0.4f)).Stretch(left, 51, right, 132),
            Ui.Label("Text_content", size: 20).Aligned(Align.TopLeft).Stretch(left, 58, right, 18),
            more)
        .Sized(800, 184).Hidden().Owner;
    }

    void ActionCompelte() => mDoAction = false;

    void ShowLine(CinameFrame line)
    {
        // Set before the tweens start, so that a tap during the growth finishes this line instead
        // of skipping to the next.
        mDoAction = true;
        (mUpRoot.Active, mDownRoot.Active) = (line.mPos == 0, line.mPos != 0);
        var panel = mUpRoot.Active ? mUpRoot : mDownRoot;
        panel.KillTweens();
        // UnitY is (0, 1): the panel starts with no width and full height, then unfolds sideways.
        panel.Scale = Vector2.UnitY;
        panel.ScaleXTo(1, GrowSeconds);
        panel.SetText("Text_name", line.mName);

        var text = tweenerText = panel.Child<Label>("Text_content");
        text.Text = "";
        // The tween lasts 0 seconds after its delay, so the whole text appears at once when the
        // panel has grown, not letter by letter.
        text.TweenValue(0, 1, 0, _ => text.Text = line.mContent).Delay(GrowSeconds).OnComplete(ActionCompelte);

        var portrait = panel.Child<Image>("Image");
        // The flicker below outlasts the 0.2 seconds that block the next line, so the same
        // portrait may still be flickering from the line before.
        portrait.KillTweens();
        (portrait.Path, portrait.Color) = (line.mHeadIcon, Color.Grey(0.5f));
        portrait.ColorTo(Color.White, 0.1f).Loop(10);
    }
}
