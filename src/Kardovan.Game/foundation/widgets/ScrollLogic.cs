/// <summary>Tells whether the player is dragging the scroll view on the same object.</summary>
public class ScrollLogic : Component, IDragHandler
{
    public bool isTouching;

    public void OnBeginDrag(Touch touch) => isTouching = true;

    public void OnEndDrag(Touch touch) => isTouching = false;
}
