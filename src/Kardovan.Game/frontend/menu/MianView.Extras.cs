namespace qvlUI;

// The dialogs that open over the main menu.
public partial class MianView
{
    public FaceBookUtils faceBookUtils = null!;

    public void keyToFaceBook() => Publicity.Share();

    public void keyToFollow() => Publicity.Follow();

    public void keyRecommend() => Publicity.Recommend();

    public void keyBackUp()
    {
        AudioManager.Click();
        var backup = Prefab.Open<backupView>("backupView");
        backup.exitCallback += () =>
        {
            // The campaigns' cards were made for the progress that has just been replaced.
            if (backup.HasRestored)
                UIManager.Main.Open(ui_view.ui_view_mian);
        };
    }

    void OfferSignIn()
    {
        if (!SignInUnits.canGetReward() || !PlayerData.m_isTeachGame)
            return;
        Prefab.Open<SignInUnits>("ui_daily").exitCallBack += rewarded =>
        {
            if (rewarded && needShowBtn() && !Prefs.HasKey(Global.m_rateSave))
                StartRoutine(AskForRating());
        };
    }

    /// <summary>Lets the adviser announce the day's gift first.</summary>
    static IEnumerator AskForRating()
    {
        yield return Wait.Until(() => !Scenes.All<ncpPanel>().Any());
        Prefab.Open("ui_rateView");
    }
}
