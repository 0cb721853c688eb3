/// <summary>
/// The hand that points at a control of the battle screen. Its fingertip is its position, and rests just inside the edge
/// of the control that the hand comes from, so that it covers neither the control's face nor the figures beside it.
/// </summary>
public sealed class TeachHand : Component
{
    /// <summary>The share of the way from the control's middle to its edge that the fingertip lies at.</summary>
    const float Reach = 0.8f;

    /// <summary>How the hand points: its scale and turn, and the edge of the control, as a direction, that it rests on.</summary>
    public readonly record struct Pointing(Vector2 Scale, float Rotation, Vector2 Edge);

    /// <summary>Up from below, down from above, down from above on the other side, and right from the left.</summary>
    public static readonly Pointing Up = new(Vector2.One, 0, -Vector2.UnitY), Down = new(new(1, -1), 0, Vector2.UnitY),
        DownMirrored = new(new(-1, -1), 0, Vector2.UnitY), Rightward = new(new(1, -1), 90, -Vector2.UnitX);

    SceneObject? target;
    Vector2 edge;

    Vector2 Aim => target!.ScreenRect.Center + edge * target.ScreenRect.Size / 2 * Reach;

    public Tween PointAt(SceneObject control, Pointing pointing, float seconds)
    {
        Owner.KillTweens();
        Owner.BringToFront();
        (target, edge, Owner.Active) = (control, pointing.Edge, true);
        (Owner.Scale, Owner.Rotation) = (pointing.Scale, pointing.Rotation);
        return Owner.MoveTo(Aim, seconds);
    }

    [Template("Prefabs/ui_teachHand")]
    static SceneObject Template()
    {
        var picture = Ui.Image("hand", "texture/board/hand").At(7, -34).Owner;
        picture.Scale = Down.Scale;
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
