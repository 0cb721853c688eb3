/*
 * Builds each frame's quads by walking the scene objects and letting their graphics draw through
 * one shared painter, whose transform, clip, tint and flags are set beforehand. World objects are
 * first collected and sorted by depth, while canvas widgets are drawn straight down their tree,
 * parents beneath children. Pictures and letters that the cache only notes as missing during a
 * pass are loaded after it, and the whole frame is then drawn again.
 */
using System.Runtime.InteropServices;

namespace Kardovan.Engine;

/// <summary>Turns the scene into a draw list: the world from far to near, then the canvases in their order.</summary>
public sealed class Renderer : IDisposable
{
    const float PressedScale = 0.96f;

    static readonly Color PressedTint = Color.Grey(0.78f);
    static readonly Color DisabledTint = Color.Grey(0.68f);
    static readonly Color HoverGlow = new(1, 0.95f, 0.8f, 0.22f);

    readonly record struct Placed(Graphic Graphic, Matrix3x2 Transform, float Opacity);

    readonly record struct Depth(float Z, int Index) : IComparable<Depth>
    {
        /// <summary>
        /// Larger Z comes first, so 5 is drawn before 2 and ends up behind it. Equal depths keep
        /// the order of collection through the index, since the sort itself is not stable.
        /// </summary>
        public int CompareTo(Depth other) => Z != other.Z ? other.Z.CompareTo(Z) : Index.CompareTo(other.Index);
    }

    readonly DrawList list = new();
    readonly TextureCache cache;
    readonly Painter painter;
    readonly List<Placed> placed = [];
    readonly List<Depth> depths = [];

    public Renderer(ITextureFactory textures)
    {
        cache = new TextureCache(textures);
        painter = new Painter(list, cache);
    }

    static Rect Window => new(Vector2.Zero, Screen.Pixels);

    /// <summary>The list is valid until the next call.</summary>
    public DrawList Draw()
    {
        cache.BeginFrame();
        DrawScene();
        // The first pass leaves out what was not cached yet, so the list is cleared and built
        // anew; a graphic's Draw may thus run twice in one frame.
        if (cache.LoadWanted())
            DrawScene();
        // Frees large textures by the frame that last drew them, so it has to follow the drawing.
        cache.EndFrame();
        return list;
    }

    public void Dispose() => cache.Dispose();

    void DrawScene()
    {
        list.Clear(Camera.Exists ? Camera.Main.Background : Color.Black);
        if (Camera.Exists)
            DrawWorld(Camera.Main);

        painter.InWorld = false;
        foreach (var canvas in Canvas.InOrder())
            DrawWidget(canvas.Owner, canvas.Owner.ToWorld * Matrix3x2.CreateScale(Screen.Density), Window, Color.White, false);
    }

    void DrawWorld(Camera camera)
    {
        var view = Matrix3x2.CreateScale(camera.Zoom * Screen.Density);
        // Set after the scaling, so that the zoom does not multiply the offset.
        view.Translation = camera.WorldToScreen(Vector2.Zero) * Screen.Density;
        placed.Clear();
        depths.Clear();
        foreach (var root in Scenes.Roots)
            Collect(root, view, 0, 1);
        CollectionsMarshal.AsSpan(depths).Sort();

        (painter.InWorld, painter.Clip, painter.Grey) = (true, Window, false);
        foreach (var depth in depths)
        {
            var (graphic, transform, opacity) = placed[depth.Index];
            Draw(graphic, transform, Color.White.WithAlpha(opacity));
        }
    }

    void Collect(SceneObject it, in Matrix3x2 parent, float z, float opacity)
    {
        if (!it.Active || it.Canvas is not null || (it.Graphic is not { Alpha: > 0 } && it.Children.Count == 0))
            return;
        // Depths add up and opacities multiply down the tree: 0.5 within 0.5 gives 0.25.
        var transform = it.ToParent * parent;
        (z, opacity) = (z + it.LocalZ, opacity * it.Opacity);
        if (it.Graphic is { Enabled: true, Alpha: > 0 } graphic)
        {
            // Graphics draw in reference pixels, which become world units before the object's own
            // transform applies. A graphic out of sight is dropped, but its children are still
            // visited.
            var inPixels = Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit) * transform;
            if (!Rect.Around(default, new Vector2(graphic.Reach * 2)).Transformed(inPixels).Intersect(Window).IsEmpty)
            {
                // The count is read before the add below, so it is the index that the new entry
                // gets.
                depths.Add(new Depth(z, placed.Count));
                placed.Add(new Placed(graphic, inPixels, opacity));
            }
        }
        for (int i = 0; i < it.Children.Count; i++)
            Collect(it.Children[i], transform, z, opacity);
    }

    void DrawWidget(SceneObject it, Matrix3x2 transform, Rect clip, Color tint, bool grey)
    {
        // Opacity is inherited through the tint, so a widget at zero hides its whole subtree.
        tint = tint.WithAlpha(tint.A * it.Opacity);
        if (tint.A <= 0)
            return;
        // These changes pass on to the children, so a pressed button's label shrinks about the
        // button's centre with it.
        if (it.Look == WidgetLook.Pressed)
            (transform, tint) = (Matrix3x2.CreateScale(PressedScale, it.Rect.Center) * transform, tint * PressedTint);
        else if (it.Look == WidgetLook.Disabled)
            (grey, tint) = (true, tint * DisabledTint);

        if (it.Graphic is { Enabled: true } graphic)
        {
            (painter.Clip, painter.Grey) = (clip, grey);
            Draw(graphic, transform, tint);
            if (it.Look == WidgetLook.Hovered)
                Draw(graphic, transform, tint * HoverGlow, glowing: true);
        }

        // Narrowed only after the widget's own graphic is drawn, which therefore keeps its
        // parent's clip.
        if (it.ClipsChildren)
            clip = clip.Intersect(it.Rect.Transformed(transform));
        for (int i = 0; i < it.Children.Count; i++)
        {
            if (it.Children[i] is { Active: true, Canvas: null } child)
                DrawWidget(child, child.ToParent * transform, clip, tint, grey);
        }
    }

    void Draw(Graphic graphic, Matrix3x2 transform, Color tint, bool glowing = false)
    {
        (painter.Transform, painter.Tint, painter.Glowing) = (transform, tint, glowing);
        Log.Guard((graphic, painter), static it => it.graphic.Draw(it.painter));
    }
}
