namespace qvl;

/// <summary>On the battle's camera: one finger drags the board and lets it glide, two fingers or the wheel zoom.</summary>
public sealed class FingerContral : Component
{
    public const float NearestSize = 2.2f, FarthestSize = 4.5f;
    const float ZoomPerNotch = 0.88f;

    /// <summary>World units for each pixel at the reference zoom; negative, so that the board follows the finger.</summary>
    const float speed = -0.01f;

    /// <summary>How long a glide lasts, in seconds.</summary>
    const float m_smoothDelta = 0.5f;

    Camera m_camera = null!;
    MianCamera m_mc = null!;

    /// <summary>Where the fingers were, and the camera's size, when the pinch began.</summary>
    Vector2 m_oldPosition1, m_oldPosition2;
    float m_cameraSize;

    /// <summary>The last step of the drag, which the glide repeats.</summary>
    Vector2 m_dir;
    bool m_smooth;
    float m_smoothTime;

    static bool IsLocked => Global.m_clearInput
        || !Global.mBoardLogic || Global.mBoardLogic.m_teachstep != teach_step.teach_step_none
        || !BattleView.s_Instance || BattleView.s_Instance.IsTouchedUI();

    protected override void Start()
    {
        m_camera = Camera.Main;
        m_cameraSize = m_camera.Size;
        m_mc = m_camera.Owner.Get<MianCamera>();
    }

    protected override void Update()
    {
        if (IsLocked)
            return;
        if (Input.Wheel != 0 && !EventSystem.IsPointerOverUi)
            ZoomAtPointer();

        switch (Input.Touches)
        {
            case []:
                Glide();
                break;
            case [{ Phase: TouchPhase.Moved } finger]:
                Drag(finger.Delta);
                break;
            case [var first, var second]:
                Pinch(first, second);
                break;
        }
    }

    void Drag(Vector2 pixels)
    {
        // A window taller than the reference shows the same height of board in more pixels.
        m_dir = pixels * speed * m_camera.Size / Global.m_targetCarmerSize * Screen.Reference.Y / Screen.Height;
        Pan(m_dir);
        (m_smooth, m_smoothTime) = (true, 0);
    }

    void Glide()
    {
        if (!m_smooth)
            return;
        m_smoothTime += Clock.Delta;
        m_smooth = m_smoothTime < m_smoothDelta;
        if (m_smooth)
            Pan((m_smoothDelta - m_smoothTime) / m_smoothDelta * m_dir);
    }

    void Pinch(Touch first, Touch second)
    {
        m_smooth = false;
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
            (m_oldPosition1, m_oldPosition2, m_cameraSize) = (first.Position, second.Position, m_camera.Size);
        float spread = Vector2.Distance(first.Position, second.Position);
        if (spread > 0 && (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved))
        {
            Resize(Vector2.Distance(m_oldPosition1, m_oldPosition2) / spread * m_cameraSize);
            m_mc.revisesPos();
        }
    }

    void ZoomAtPointer()
    {
        m_smooth = false;
        var pointedAt = m_camera.ScreenToWorld(Input.Pointer);
        Resize(m_camera.Size * MathF.Pow(ZoomPerNotch, Input.Wheel));
        Pan(pointedAt - m_camera.ScreenToWorld(Input.Pointer));
    }

    void Resize(float size) => m_camera.Size = Math.Clamp(size, NearestSize, FarthestSize);

    void Pan(Vector2 step)
    {
        m_camera.Owner.Position += new Vector3(step, 0);
        m_mc.revisesPos();
    }
}
