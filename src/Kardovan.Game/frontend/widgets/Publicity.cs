/// <summary>What the buttons that spread the word do, in the main menu and on the map.</summary>
static class Publicity
{
    const string Description = "Enjoy this tactics sandbox game of kv3, help you exercise strategy layout ability.";

    public static void Share()
    {
        AudioManager.Click();
        FaceBookUtils.FaceBookInstance.shareLink(WebPages.Store, "Kardovan", Description, "");
    }

    public static void Follow()
    {
        AudioManager.Click();
        FaceBookUtils.FaceBookInstance.FollowFaceBook();
    }

    public static void Recommend()
    {
        AudioManager.Click();
        Templates.Instantiate("Prefabs/ui_hutuiView");
    }
}
