namespace Kardovan.Game.Missions;

/// <summary>The window on a campaign's sheet. Places are measured from the sheet's middle, with y upwards.</summary>
public sealed class MapScroll : ScrollView
{
    static readonly Vector2 Down = new(1, -1);

    Vector2 lastSize, lastCentre;
    float lastZoom;

    /// <summary>Called in every frame in which the sheet has moved.</summary>
    public Action? Moved { get; set; }

    /// <summary>Called in the first frame in which the sheet stands still again.</summary>
    public Action? Settled { get; set; }

    /// <summary>The sheet moved in the last frame: it is dragged, coasts or glides.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>While it is set, the player cannot move the sheet.</summary>
    public Func<bool> IsLocked { get; set; } = () => false;

    public float Zoom => Content.Scale.X;

    /// <summary>The place in the middle of the window.</summary>
    public Vector2 Centre => ((Scroll + Owner.Size / 2) / Zoom - Content.Size / 2) * Down;

    /// <summary>Goes as near to that as the sheet's edges allow.</summary>
    public void Look(Vector2 centre, float zoom)
    {
        Content.Scale = new Vector2(zoom);
        ScrollTo((centre * Down + Content.Size / 2) * zoom - Owner.Size / 2);
    }

    public Tween Glide(Vector2 centre, float zoom, float seconds)
    {
        var (fromCentre, fromZoom) = (Centre, Zoom);
        this.KillTweens();
        return this.TweenValue(0, 1, seconds, t => Look(Vector2.Lerp(fromCentre, centre, t), float.Lerp(fromZoom, zoom, t)));
    }

    public override void OnDrag(Touch touch)
    {
        if (!IsLocked())
            base.OnDrag(touch);
    }

    public override void OnWheel(float notches)
    {
        if (!IsLocked())
            base.OnWheel(notches);
    }

    protected override void Update()
    {
        base.Update();
        if (lastSize != default && lastSize != Owner.Size)
            Look(lastCentre, Zoom);
        bool moving = Centre != lastCentre || Zoom != lastZoom;
        if (moving)
            Moved?.Invoke();
        else if (IsMoving)
            Settled?.Invoke();
        (lastSize, lastCentre, lastZoom, IsMoving) = (Owner.Size, Centre, Zoom, moving);
    }
}
