namespace Kardovan.Engine;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>Pictures in the world have this many reference pixels to a world unit.</summary>
    public const float PixelsPerUnit = 100;

    static Camera? newest;

    /// <summary>The scene's camera, from the moment that its template makes it.</summary>
    public static Camera Main => newest ? newest : throw new InvalidOperationException("The scene has no camera.");

    public static bool Exists => newest;

    public Camera() => newest = this;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 2.7f;

    /// <summary>Shifts the picture by a share of the window without moving the camera.</summary>
    public Vector2 ViewportOffset { get; set; }

    public Color Background { get; set; } = Color.Hex(0x14160f);

    /// <summary>Reference pixels of the screen for each world unit.</summary>
    public float Zoom => Screen.Height / (2 * Size);

    public Vector2 ScreenToWorld(Vector2 point) => Owner.Position.XY() + (point - ViewCenter) / Zoom;

    public Vector2 WorldToScreen(Vector2 point) => ViewCenter + (point - Owner.Position.XY()) * Zoom;

    Vector2 ViewCenter => Screen.Size * (new Vector2(0.5f) + ViewportOffset);

    internal static void Reset() => newest = null;
}
