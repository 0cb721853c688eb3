namespace Kardovan.Engine;

/// <summary>A pointy-topped hexagon around its object, for finding what lies under a point of the world.</summary>
public sealed class HexCollider : Component
{
    static readonly List<HexCollider> all = [];

    /// <summary>In world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The first active object whose hexagon holds the point.</summary>
    public static SceneObject? At(Vector2 worldPoint)
    {
        foreach (var collider in all)
        {
            if (collider.IsRunning && collider.Contains(worldPoint))
                return collider.Owner;
        }
        return null;
    }

    public bool Contains(Vector2 worldPoint)
    {
        // Slightly generous, so that a point on the edge between two tiles hits one of them.
        var share = Vector2.Abs(Owner.ToLocal(worldPoint)) / (Size * 0.5001f);
        return share.X <= 1 && share.Y <= 1 - share.X / 2;
    }

    protected override void OnCreate() => all.Add(this);

    protected override void OnDestroy() => all.Remove(this);

    internal static void Reset() => all.Clear();
}
