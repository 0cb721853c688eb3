namespace qvl.UI;

/// <summary>A scroll view that a pinch does not scroll.</summary>
public class UIDragTools : ScrollView
{
    /// <summary>The fingers that were down at the last step of the drag.</summary>
    int touchNum;

    public override void OnBeginDrag(Touch touch)
    {
        touchNum = Input.Touches.Count;
        if (touchNum < 2)
            base.OnBeginDrag(touch);
    }

    public override void OnDrag(Touch touch)
    {
        bool wasPinching = touchNum >= 2;
        touchNum = Input.Touches.Count;
        if (touchNum >= 2)
            return;
        if (wasPinching)
            base.OnBeginDrag(touch);
        else
            base.OnDrag(touch);
    }
}
