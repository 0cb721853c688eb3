namespace Kardovan.Engine;

/// <summary>Places its object's children. Layouts run at the end of each frame, the innermost first.</summary>
public abstract class Layout : Component
{
    int arrangedFor;

    /// <summary>Lays out an object and everything under it now, for code that needs the places in this frame.</summary>
    public static void Run(SceneObject it)
    {
        for (int i = 0; i < it.Children.Count; i++)
        {
            if (it.Children[i] is { Active: true, Canvas: null } child)
                Run(child);
        }
        if (it.Graphic is Label { AutoSize: not AutoSize.None } label)
            label.FollowText();
        if (it.Layout is { Enabled: true } layout)
            layout.Arrange();
    }

    internal static void RunAll()
    {
        foreach (var canvas in Canvas.InOrder())
            Log.Guard(canvas.Owner, Run);
    }

    private protected abstract void Arrange();

    /// <summary>
    /// The active children when they or a size changed since the last call; else null, which leaves tweens alone.
    /// </summary>
    private protected List<SceneObject>? ChangedChildren()
    {
        var state = new HashCode();
        state.Add(Owner.Size);
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true } child)
                state.Add((child.GetHashCode(), child.Size));
        }
        (int old, arrangedFor) = (arrangedFor, state.ToHashCode());
        return old == arrangedFor ? null : [.. Owner.Children.Where(child => child.Active)];
    }

    private protected static void Place(SceneObject child, Vector2 topLeft) =>
        child.LocalPosition = new Vector3(topLeft + child.Size * (child.Pivot - Vector2.UnitY), child.LocalZ);
}

/// <summary>A row from left to right, or a column from top to bottom. Children keep their sizes.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }

    /// <summary>Kept free at both ends.</summary>
    public float Padding { get; set; }

    public Align Align { get; set; } = Align.Center;

    /// <summary>Makes the object as long as its children.</summary>
    public bool FitsContent { get; set; }

    private protected override void Arrange()
    {
        if (ChangedChildren() is not { } children)
            return;
        int along = Vertical ? 1 : 0;
        float length = Spacing * Math.Max(children.Count - 1, 0) + 2 * Padding;
        foreach (var child in children)
            length += child.Size[along];
        if (FitsContent)
            Owner.Size = Vertical ? Owner.Size with { Y = length } : Owner.Size with { X = length };

        var (rect, share) = (Owner.Rect, Align.Share());
        share.Y = 1 - share.Y;
        float cursor = (rect.Size[along] - length) * share[along] + Padding;
        foreach (var child in children)
        {
            var inset = (rect.Size - child.Size) * share;
            inset[along] = cursor;
            Place(child, new Vector2(rect.Min.X + inset.X, rect.Max.Y - inset.Y));
            cursor += child.Size[along] + Spacing;
        }
    }
}

/// <summary>Rows of cells as large as the first child, filled from the top left and centred as a block.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>0 for as many as the width holds.</summary>
    public int Columns { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>Kept free above and below.</summary>
    public float Padding { get; set; }

    /// <summary>Makes the object as high as its rows.</summary>
    public bool FitsContent { get; set; }

    private protected override void Arrange()
    {
        if (ChangedChildren() is not { } children)
            return;
        var step = (children.Count > 0 ? children[0].Size : Vector2.One) + Spacing;
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((Owner.Width + Spacing.X) / step.X));
        if (FitsContent)
            Owner.Height = (children.Count + columns - 1) / columns * step.Y - Spacing.Y + 2 * Padding;

        var corner = new Vector2(Owner.Rect.Center.X - (columns * step.X - Spacing.X) / 2, Owner.Rect.Max.Y - Padding);
        for (int i = 0; i < children.Count; i++)
            Place(children[i], corner + step * new Vector2(i % columns, -(i / columns)));
    }
}
