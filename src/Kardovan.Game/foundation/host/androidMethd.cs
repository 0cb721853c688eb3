/*
 * Passes the game's requests to the host activity by method name, on Android alone. The forwarding
 * methods go through Activity or Context, which choose the target object, and both end in Call,
 * which asks Services.Host. On other platforms Call returns 0, so requests do nothing and
 * questions are answered with false. The compiler can't check the quoted names, so they must
 * change together with the host.
 */
namespace qvl.Common;

/// <summary>The bridge to the host activity.</summary>
public static class androidMethd
{
    // Hooks at the moments that a host might care about. None of them does anything.
    public static void GameLauched() { }
    public static void onEvent(string key, string param) { }
    public static void onMissionBegin(string levelid) { }
    public static void onMissionSuccess(string level) { }
    public static void onMissionFaild(string level, string type) { }
    public static void goKV3() { }
    public static void Rate() { }
    public static void toWeb(string url) { }
    public static void showProgress() { }
    public static void DisProgress() { }
    public static void shareFaceBook() { }

    /// <summary>The host answers later, through <see cref="MianCamera.reciveNetTime"/>.</summary>
    public static void requestNetTime() => Activity("getNetTime");

    public static void EventLevel(int level) => Activity("tdSetLevel", level);

    /// <summary>
    /// The arguments travel untyped, so their order and types (string, int, float) must suit the
    /// host's method.
    /// </summary>
    public static void onPurchase(string items, int num, float price) => Activity("onPurchase", items, num, price);

    public static void onUse(string items, int num) => Activity("onUse", items, num);

    public static void onTdReward(string describ, int num) => Activity("onTdReward", describ, num);

    public static void showMobileToast(string str) => Context("showToast", str);

    /// <summary>
    /// Only a 1 from the host means yes; the 0 of an absent host reads as not ready.
    /// </summary>
    public static bool isAdsReady(string platom) => Context("canShowVedioAds", platom) == 1;

    public static void showVideoAsd(string platom) => Context("showAds", platom);

    public static void showExitGameDialog() => Context("showExitGameDialog");

    public static void moreGame() => Context("moreGame");

    public static void toGooglePlay(string pkg) => Context("toGooglePlay", pkg);

    public static bool isInstallGame(string package) => Context("isInstallGame", package) == 1;

    public static void openApp(string package) => Context("openApp", package);

    static int Activity(string method, params object[] arguments) => Call(HostObject.CurrentActivity, method, arguments);

    static int Context(string method, params object[] arguments) => Call(HostObject.MainContext, method, arguments);

    /// <summary>
    /// The array fills the host's params parameter as it is, without being wrapped in a second one.
    /// Off Android, Services.Host isn't even read.
    /// </summary>
    static int Call(HostObject target, string method, object[] arguments) =>
        App.Kind == PlatformKind.Android ? Services.Host.Call(target, method, arguments) : 0;
}
