/// <summary>The game's side of the social network: the login that names a backup, sharing a link, and the game's page.</summary>
public class FaceBookUtils
{
    const string UserIdPreference = "m_fbUserId", ShareTitle = "Kardovan：KV3";

    static FaceBookUtils? mInstance;

    public delegate void FBInitComplete(bool initialised, bool loggedIn);

    /// <summary>Null for a failure; else "Cancelled:" or "Success", followed by the network's own words.</summary>
    public delegate void FBLoginComplete(string? outcome);

    public delegate void ShareResult(bool shared, string message);

    public FBInitComplete? mInitCallBack;
    public FBLoginComplete? mLoginCallBack;
    public ShareResult? mShareCallBack;
    public bool isInit, isLogin;

    /// <summary>Empty until it is known.</summary>
    public string m_fbUserId = "";

    /// <summary>A login waits for the network's initialisation.</summary>
    bool initWithLogin;

    /// <summary>The link that waits for a login.</summary>
    st_FbLinkShareData mShareLinkData;

    FaceBookUtils()
    {
        if (Network.IsInitialized)
            Network.ActivateApp();
        else
            Network.Init(OnInitComplete);
    }

    public static FaceBookUtils FaceBookInstance => mInstance ??= new FaceBookUtils();

    static ISocialNetwork Network => Services.Social;

    public string getFBuserId() => m_fbUserId;

    public void Login()
    {
        initWithLogin = !Network.IsInitialized;
        if (initWithLogin)
            Network.Init(OnInitComplete);
        else
            Network.LogIn(["public_profile", "email"], FaceBookLogCallBack);
    }

    /// <summary>Shares a link, after a login if there has been none.</summary>
    public void shareLink(string url, string title, string description, string imageurl)
    {
        mShareLinkData = new(enable: !Network.IsLoggedIn, url, title, description, imageurl);
        if (mShareLinkData.enable)
            Login();
        else
            Network.ShareLink(url, ShareTitle, description, FaceBookSharCallBack);
    }

    /// <summary>Opens the game's page. The reward for that is <see cref="FollowReward"/>.</summary>
    public void FollowFaceBook()
    {
        WebPages.Open(WebPages.Social);
        TrackedEvent.PageOpened.Track();
    }

    void OnInitComplete()
    {
        (isInit, isLogin) = (Network.IsInitialized, Network.IsLoggedIn);
        if (isLogin)
            m_fbUserId = Prefs.GetString(UserIdPreference);
        mInitCallBack?.Invoke(isInit, isLogin);
        if (isInit && initWithLogin)
            Login();
        Network.ActivateApp();
    }

    void FaceBookLogCallBack(SocialResult? result)
    {
        isLogin = Network.IsLoggedIn;
        string? outcome = null;
        if (result is { Error: "", Cancelled: true })
        {
            outcome = "Cancelled:" + result.RawResult;
        }
        else if (result is { Error: "", RawResult: not "" })
        {
            (m_fbUserId, outcome) = (result.UserId, "Success" + result.RawResult);
            if (m_fbUserId != "")
                Prefs.SetString(UserIdPreference, m_fbUserId);
            Prefs.Save();
        }
        mLoginCallBack?.Invoke(outcome);
        if (result != null && isLogin && mShareLinkData is { enable: true } link)
            shareLink(link.url, link.title, link.Description, link.imageurl);
    }

    void FaceBookSharCallBack(SocialResult result)
    {
        bool shared = result is { Cancelled: false, Error: "", RawResult: not "" };
        mShareCallBack?.Invoke(shared, shared ? result.RawResult : result.Cancelled ? "Cancelled" : result.Error);
    }

    readonly record struct st_FbLinkShareData(bool enable, string url, string title, string Description, string imageurl);
}
