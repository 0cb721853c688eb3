/// <summary>The hand that points at a control of the battle screen. Its fingertip is its position.</summary>
public sealed class TeachHand : Component
{
    /// <summary>Its scale for pointing up, down, and down from the other side.</summary>
    public static readonly Vector2 Up = Vector2.One, Down = new(1, -1), DownMirrored = new(-1, -1);

    SceneObject? target;

    Vector2 Aim => target!.ScreenRect.Center - new Vector2(0, Owner.Scale.Y * target.Height / 5);

    public Tween PointAt(SceneObject control, Vector2 direction, float seconds)
    {
        Owner.KillTweens();
        Owner.BringToFront();
        (target, Owner.Scale, Owner.Active) = (control, direction, true);
        return Owner.MoveTo(Aim, seconds);
    }

    [Template("Prefabs/ui_teachHand")]
    static SceneObject Template()
    {
        var picture = Ui.Image("hand", "texture/board/hand").At(7, -34).Owner;
        picture.Scale = Down;
        picture.MoveLocalY(-46, 0.45f).Eased(Ease.InOutSine).Loop(yoyo: true);
        return Ui.Group("ui_teachHand", new TeachHand(), picture);
    }

    // The window can change its shape while the hand waits.
    protected override void Update()
    {
        if (target && !Owner.IsTweening())
            Owner.Position = new Vector3(Aim, 0);
    }
}
