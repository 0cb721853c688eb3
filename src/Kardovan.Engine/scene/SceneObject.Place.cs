namespace Kardovan.Engine;

// Where an object is. On the board lengths are world units and a smaller z is nearer; under a canvas they are reference
// pixels and the object is a rectangle that hangs from anchors in its parent's rectangle.
public sealed partial class SceneObject
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>
    /// The corners of its anchor in the parent, from (0, 0) bottom left to (1, 1). Apart, it stretches with the parent.
    /// </summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of its own rectangle that its position names, and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>From its anchor to its pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How much larger it is than its anchor; its size, when the anchor is a point.</summary>
    public Vector2 ExtraSize { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public float LocalZ { get; set; }

    public Vector2 Size
    {
        get => Canvas is null ? AnchorSize + ExtraSize : Screen.Size;
        set => ExtraSize = value - AnchorSize;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Its rectangle in its own coordinates.</summary>
    public Rect Rect => Rect.At(-Pivot * Size, Size);

    /// <summary>The upright rectangle around it on the screen.</summary>
    public Rect ScreenRect => Rect.Transformed(ToWorld);

    /// <summary>From the parent's pivot to its own.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + Offset, LocalZ);
        set => (Offset, LocalZ) = (value.XY() - AnchorPoint, value.Z);
    }

    public float LocalX
    {
        get => LocalPosition.X;
        set => Offset = Offset with { X = value - AnchorPoint.X };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => Offset = Offset with { Y = value - AnchorPoint.Y };
    }

    /// <summary>Its place in the world, or on the screen when it is under a canvas.</summary>
    public Vector3 Position
    {
        get => new(Vector2.Transform(AnchorPoint + Offset, ParentToWorld), ParentZ + LocalZ);
        set => LocalPosition = new Vector3(Unproject(value.XY(), ParentToWorld), value.Z - ParentZ);
    }

    public Matrix3x2 ToWorld => ToParent * ParentToWorld;

    internal Matrix3x2 ToParent
    {
        get
        {
            var place = AnchorPoint + Offset;
            if (Rotation == 0)
                return new Matrix3x2(Scale.X, 0, 0, Scale.Y, place.X, place.Y);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, place.X, place.Y);
        }
    }

    // A canvas covers the screen wherever it hangs in the tree.
    Matrix3x2 ParentToWorld =>
        Canvas is not null ? Matrix3x2.CreateTranslation(Screen.Size / 2) : Parent?.ToWorld ?? Matrix3x2.Identity;

    float ParentZ => Parent is null ? 0 : Parent.ParentZ + Parent.LocalZ;

    Vector2 AnchorSize => AnchorMin == AnchorMax || Parent is null ? default : (AnchorMax - AnchorMin) * Parent.Size;

    Vector2 AnchorPoint
    {
        get
        {
            if (Parent is null || Canvas is not null)
                return default;
            var share = AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot;
            return share == default ? default : share * Parent.Size;
        }
    }

    /// <summary>A world or screen point in its own coordinates.</summary>
    public Vector2 ToLocal(Vector2 point) => Unproject(point, ToWorld);

    static Vector2 Unproject(Vector2 point, Matrix3x2 toWorld) =>
        Matrix3x2.Invert(toWorld, out var back) ? Vector2.Transform(point, back) : default;
}
