// Keeping the camera over the board, moving it and shaking it.
public partial class MianCamera
{
    const float MoveSeconds = 0.5f;
    const float NearSize = 2.7f, FarSize = 3, ZoomSpeed = 0.2f;
    const float ShortestShake = 0.2f, LongestShake = 0.5f;

    /// <summary>A shake of <c>defaultLevel</c> lasts <c>setShakeTime</c> seconds.</summary>
    const float defaultLevel = 3, setShakeTime = 0.2f;

    /// <summary>Jolts in a second, and their reach as a share of the window.</summary>
    const float shakeFps = 45, shakeDelta = 0.005f;

    /// <summary>The edges of the board, in world units.</summary>
    public float m_minX, m_maxX, m_minY, m_maxY;

    public float mSize = NearSize, mDynamicSize = NearSize;

    /// <summary>The speed and the acceleration of a zoom.</summary>
    public float mSizeSpd, mSizeSpdA;

    public bool isshakeCamera;

    float shakeLevel = defaultLevel;

    /// <summary>Seconds of the shake left, and since its last jolt.</summary>
    float shakeTime, frameTime;

    public void setCameraEdge(float minx, float maxx, float miny, float maxy) =>
        (m_minX, m_maxX, m_minY, m_maxY) = (minx, maxx, miny, maxy);

    /// <summary>Brings the camera's view back inside the board.</summary>
    public void revisesPos() => Owner.Position = revisesPos(Owner.Position);

    /// <summary>
    /// The nearest place whose view lies inside the board; the middle, on an axis where the view is the larger.
    /// </summary>
    public Vector3 revisesPos(Vector3 targetp)
    {
        var half = Screen.Size / selfCamera.Zoom / 2;
        return targetp with
        {
            X = Keep(targetp.X, m_minX + half.X, m_maxX - half.X),
            Y = Keep(targetp.Y, m_minY + half.Y, m_maxY - half.Y),
        };

        static float Keep(float value, float least, float most) =>
            least <= most ? Math.Clamp(value, least, most) : (least + most) / 2;
    }

    public void CameraMove(SceneObject? obj)
    {
        if (obj)
            CameraMove(obj.LocalPosition);
    }

    /// <summary>Glides to a point of the board, or as near as the edges allow.</summary>
    public Tween CameraMove(Vector3 pos, float seconds = MoveSeconds) =>
        Owner.MoveLocal(revisesPos(pos.WithZ(Owner.LocalZ)), seconds);

    public void shake(float shakelevel)
    {
        shakeLevel = shakelevel;
        shakeTime = Math.Clamp(setShakeTime * shakelevel / defaultLevel, ShortestShake, LongestShake);
        frameTime = 1 / shakeFps; // the first jolt comes at once
        isshakeCamera = true;
    }

    public void strechFar() => SetZoomSpeed(FarSize, direction: 1);

    public void strechNear() => SetZoomSpeed(NearSize, direction: -1);

    void SetZoomSpeed(float targetSize, int direction)
    {
        const float Least = 0.05f;
        mSizeSpd = ZoomSpeed;
        if (targetSize == mDynamicSize)
            return;
        mSizeSpdA = ZoomSpeed * ZoomSpeed / (2 * MathF.Abs(targetSize - mDynamicSize));
        mSizeSpd = direction * (MathF.Max(mSizeSpdA, ZoomSpeed) + Least);
    }

    void AdvanceShake()
    {
        if (!isshakeCamera)
            return;
        shakeTime -= Clock.Delta;
        frameTime += Clock.Delta;
        if (shakeTime <= 0)
        {
            isshakeCamera = false;
            selfCamera.ViewportOffset = Vector2.Zero;
        }
        else if (frameTime > 1 / shakeFps)
        {
            frameTime = 0;
            selfCamera.ViewportOffset = new Vector2(Jolt(), Jolt());
        }

        float Jolt() => shakeDelta * (shakeLevel * Dice.Range(0f, 1f) - 1);
    }
}
