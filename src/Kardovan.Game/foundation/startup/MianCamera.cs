using System.Globalization;

/// <summary>The main camera of the menu and battle scenes: it starts the game up and receives the host's messages.</summary>
public partial class MianCamera : Component
{
    const float ReferenceAspect = Global.m_targetScreenW / Global.m_targetScreenH;

    /// <summary>The resolution to ask for; 0 by 0 works one out from the display.</summary>
    public int scaleWidth, scaleHeight;

    public Camera selfCamera = null!;

    /// <summary>That of the running scene.</summary>
    public static MianCamera Main => Camera.Main.Owner.Get<MianCamera>();

    /// <summary>Why the start-up stopped; null when it did not.</summary>
    public static string? StartUpFault { get; private set; }

    /// <summary>Makes a scene's main camera.</summary>
    public static SceneObject Template()
    {
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera", LocalZ = -10 };
        camera.Add<Camera>();
        camera.Add<AudioSource>();
        camera.Add<MianCamera>();
        return camera;
    }

    /// <summary>The host's date as "year,month,day", with January as 0.</summary>
    public void reciveNetTime(string time) => Global.m_timeData = time;

    /// <summary>The host has found the sibling product installed.</summary>
    public void ishasPackage(string _) => Global.isHasKV3SD = true;

    /// <summary>The resolution to ask for on a display, given the scene's own wish; null keeps the display's.</summary>
    internal static (int Width, int Height)? FitResolution(Vector2 display, int width, int height)
    {
        if (width == 0 && height == 0)
        {
            float aspect = display.X / display.Y;
            width = (int)(aspect > ReferenceAspect ? aspect * Global.m_targetScreenH : Global.m_targetScreenW);
            height = (int)(aspect < ReferenceAspect ? Global.m_targetScreenW / aspect : Global.m_targetScreenH);
            if (width >= display.X)
                return null;
        }

        // Off by one pixel, so that the display takes it for a change even when it has this size already.
        return width >= 1 && height >= 1 ? (width ^ 1, height) : null;
    }

    protected override void OnCreate()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US", predefinedOnly: false);
        selfCamera = Owner.Get<Camera>();
        AudioManager.m_commonPlayer = Owner.Get<AudioSource>();
        if (!Global.m_initRes)
            StartUp();

        if (App.Kind == PlatformKind.Android && FitResolution(Screen.Pixels, scaleWidth, scaleHeight) is { } resolution)
            Screen.RequestedResolution = (scaleWidth, scaleHeight) = resolution;
    }

    protected override void Update()
    {
        if (Global.mAdsTime > 0)
            Global.mAdsTime -= Clock.Delta;
        if (Input.BackPressed)
            OnBackKey();
        AdvanceShake();
        Notices.ShowNext();
    }

    static void StartUp()
    {
        Global.m_initRes = true;
        AdsScript.initAds();
        if (App.Language == Language.German)
            (Global.mResRoottPath, Global.resType) = (Global.GermanRoot, res_Location.de);
        Global.mCanShowAdTip |= Prefs.HasKey(AdsScript.AdTipPreference);

        try
        {
            GameLoader.initData();
        }
        catch (TableException fault)
        {
            StartUpFault = fault.Message;
            Log.Error(fault.Message);
            StartUpFaultView.Show(fault.Message);
        }
    }

    static void OnBackKey()
    {
        if (StartUpFault == null)
            Templates.Instantiate("Prefabs/exitGameView");
        else
            App.Quit();
    }
}
