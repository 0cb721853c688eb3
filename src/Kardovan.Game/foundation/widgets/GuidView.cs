/// <summary>
/// The menus' tutorial pointer: a hole in a mask closes in on one control, a hand points at it and a note explains.
/// </summary>
public class GuidView : Component
{
    const float OpeningScale = 15, CloseInSeconds = 0.5f;
    const float NoteWidth = 380, NotePadding = 18;

    /// <summary>Room for the hand between the control and the note, and for the note at the window's edge.</summary>
    const float HandRoom = 84, EdgeRoom = 10;

    public SceneObject mArrow = null!, mTxtPanel = null!, mClip = null!;
    public Label mDescrib = null!;
    public GuideHighlightMask mMaskPanel = null!;
    public SceneObject? mTarget;
    public Canvas? m_Canvas;

    /// <summary>The hole is closing in.</summary>
    public bool mUpdateclip;

    /// <summary>Seconds before the hole and the hand begin to move.</summary>
    public float delatTime = 0.5f;

    /// <summary>Whether the hand and the note come from below; unless it is set, the side that has the room.</summary>
    public bool? FromBelow { get; set; }

    bool isstart, hasArrived;
    Vector2? notePlace;

    /// <summary>Lays a new pointer over a view's canvas and aims it, with a note when there is a text.</summary>
    public static GuidView PointAt(SceneObject target, SceneObject canvas, string? text = null, float delay = 0)
    {
        var pointer = Templates.Instantiate<GuidView>("Prefabs/teachPanel", canvas);
        pointer.setTargetObject(target, canvas, isTweening: false);
        if (text != null)
            pointer.setDescrib(text, delay);
        return pointer;
    }

    /// <summary>Aims at a control. While that still moves, every tap is swallowed until the opener aims again.</summary>
    public void setTargetObject(SceneObject target, SceneObject canvas, bool isTweening)
    {
        (mTarget, m_Canvas) = (target, canvas.InParents<Canvas>());
        CancelInvoke(updateClip);
        mClip.KillTweens();
        mUpdateclip = hasArrived = false;
        mMaskPanel.disTouch = true;
        mMaskPanel.setClip(mClip);
        if (isTweening || target.IsTweening())
            return;
        if (isstart)
            updateClip();
        else
            Invoke(updateClip, 0.1f);
    }

    /// <summary>Unfolds the note once the hole has closed in, and <paramref name="delay"/> seconds more.</summary>
    public void setDescrib(string msg, float delay)
    {
        mDescrib.Text = msg;
        mTxtPanel.Height = MathF.Ceiling(mDescrib.PreferredHeight) + 2 * NotePadding;
        mTxtPanel.Unfold().Delay(delatTime + CloseInSeconds + delay + (mUpdateclip ? 0 : 0.5f));
    }

    /// <summary>Without this the note stands beside the control.</summary>
    public void setTextPanelPos(Vector2 pos) => mTxtPanel.Offset = (notePlace = pos).Value;

    public void updateClip()
    {
        if (!mTarget)
            return;
        var target = mTarget.ScreenRect;
        mUpdateclip = true;
        mClip.Position = target.Center.WithZ(0);
        mClip.Scale = target.Size / mClip.Size * OpeningScale;
        mClip.ScaleTo(target.Size / mClip.Size, CloseInSeconds).Delay(delatTime).OnComplete(clipScaleEnd);

        // The hand comes from the side that has the room.
        mArrow.Scale = new Vector2(1, IsBelow(target) ? -1 : 1);
        mArrow.KillTweens();
        mArrow.MoveTo(target.Center, CloseInSeconds).Delay(delatTime);
    }

    /// <summary>From here on a tap in the hole reaches the control.</summary>
    public void clipScaleEnd()
    {
        mUpdateclip = mMaskPanel.disTouch = false;
        hasArrived = true;
    }

    protected override void Start()
    {
        isstart = true;
        var hand = mArrow.Child("hand");
        hand.MoveLocalY(hand.LocalY + 10, 0.45f).Eased(Ease.InOutSine).Loop(yoyo: true);
    }

    // It keeps following, so that it stays on the control when the window changes its shape.
    protected override void Update()
    {
        if (!mTarget)
        {
            // With nothing left to tap, the mask would shut the player in.
            if (mTarget is not null)
                (mMaskPanel.disTouch, mMaskPanel.mrectclip) = (false, null);
            return;
        }

        var target = mTarget.ScreenRect;
        if (mUpdateclip || hasArrived)
            mClip.Position = target.Center.WithZ(0);
        if (hasArrived)
        {
            mClip.Scale = target.Size / mClip.Size;
            mArrow.Position = mClip.Position;
        }
        PlaceNote(target);
    }

    bool IsBelow(Rect target) => FromBelow ?? target.Center.Y > Screen.Height * 0.6f;

    void PlaceNote(Rect target)
    {
        float away = MathF.Max(target.Height / 2 + EdgeRoom, HandRoom) + mTxtPanel.Height / 2;
        var place = notePlace ?? Owner.ToLocal(target.Center) + new Vector2(0, IsBelow(target) ? -away : away);
        var reach = Vector2.Max((Owner.Size - mTxtPanel.Size) / 2 - new Vector2(EdgeRoom), Vector2.Zero);
        mTxtPanel.Offset = Vector2.Clamp(place, -reach, reach);
    }

    [Template("Prefabs/teachPanel")]
    static SceneObject Template()
    {
        var view = new GuidView();
        return Ui.Group("teachPanel", view,
            view.mMaskPanel = new GuideHighlightMask { Color = Theme.Shade, BlocksInput = true },
            view.mClip = Ui.Group("clip").Sized(20, 20).Also(clip => clip.Scale = Vector2.Zero),
            view.mTxtPanel = Ui.Image("txtPanel", Theme.Bubble,
                view.mDescrib = Ui.Label("Text", size: 18).Tinted(Theme.Ink).Stretch(NotePadding))
                .Sized(NoteWidth, 90).Owner.Also(note => note.Scale = Vector2.UnitX),
            view.mArrow = Ui.Group("arrow", Ui.Image("hand", "texture/board/hand").At(7, 42))).Stretch();
    }
}
