namespace Kardovan.Engine;

/// <summary>Says in a template where a widget is. Each call takes a scene object or a component and hands it back.</summary>
public static class Placing
{
    /// <summary>The scene object itself, or the one that carries the component.</summary>
    public static SceneObject Object(this EngineObject it) => it as SceneObject ?? ((Component)it).Owner;

    /// <summary>Its offset from its anchor, which is the parent's middle unless it was pinned.</summary>
    public static T At<T>(this T it, float x, float y) where T : EngineObject => it.Edit(o => o.Offset = new Vector2(x, y));

    public static T Sized<T>(this T it, float width, float height) where T : EngineObject =>
        it.Edit(o => o.ExtraSize = new Vector2(width, height));

    /// <summary>Holds that corner or side of it to the same one of its parent, x to the right and y upwards from there.</summary>
    public static T Pin<T>(this T it, Align to, float x = 0, float y = 0) where T : EngineObject => it.Edit(o =>
    {
        o.AnchorMin = o.AnchorMax = o.Pivot = to.Share();
        o.Offset = new Vector2(x, y);
    });

    /// <summary>As <see cref="Pin"/>, but x and y place its middle, which it then also scales about.</summary>
    public static T Anchor<T>(this T it, Align to, float x = 0, float y = 0) where T : EngineObject =>
        it.Pin(to, x, y).Edit(o => o.Pivot = new Vector2(0.5f));

    public static T Stretch<T>(this T it, float margin = 0) where T : EngineObject => it.Stretch(margin, margin, margin, margin);

    /// <summary>Fills its parent but for these margins.</summary>
    public static T Stretch<T>(this T it, float left, float top, float right, float bottom) where T : EngineObject => it.Edit(o =>
    {
        (o.AnchorMin, o.AnchorMax, o.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        o.ExtraSize = -new Vector2(left + right, top + bottom);
        o.Offset = new Vector2(left - right, bottom - top) / 2;
    });

    /// <summary>
    /// A strip of that thickness along the parent's Top, Bottom, Left or Right, <paramref name="gap"/> away from it.
    /// </summary>
    public static T Dock<T>(this T it, Align side, float thickness, float gap = 0, float margin = 0) where T : EngineObject =>
        it.Edit(o =>
    {
        var share = side.Share();
        var across = side is Align.Left or Align.Right ? Vector2.UnitX : Vector2.UnitY;
        var along = Vector2.One - across;
        (o.AnchorMin, o.AnchorMax, o.Pivot) = (share * across, share * across + along, share);
        o.ExtraSize = across * thickness - along * 2 * margin;
        o.Offset = across * (Vector2.One - 2 * share) * gap;
    });

    public static T Hidden<T>(this T it) where T : EngineObject => it.Edit(o => o.Active = false);

    public static T Named<T>(this T it, string name) where T : EngineObject => it.Edit(o => o.Name = name);

    /// <summary>Adds children. A component that has no object yet is attached to this one instead.</summary>
    public static T With<T>(this T it, params IEnumerable<EngineObject?> parts) where T : EngineObject
    {
        foreach (var part in parts)
        {
            if (part is Component { Owner: null } component)
                it.Object().Add(component);
            else if (part is not null)
                part.Object().SetParent(it.Object());
        }
        return it;
    }

    /// <summary>Sets whatever else there is to set.</summary>
    public static T Also<T>(this T it, Action<T> change) where T : EngineObject
    {
        change(it);
        return it;
    }

    public static T Tinted<T>(this T it, Color color) where T : Graphic => it.Also(graphic => graphic.Color = color);

    public static Label Aligned(this Label it, Align align) => it.Also(label => label.Align = align);

    /// <summary>Gives the text a dark rim, for when it lies over a picture.</summary>
    public static Label Outlined(this Label it) => it.Also(label => label.Outline = 1.5f);

    public static Label Auto(this Label it, AutoSize side) => it.Also(label => label.AutoSize = side);

    static T Edit<T>(this T it, Action<SceneObject> change) where T : EngineObject
    {
        change(it.Object());
        return it;
    }
}
