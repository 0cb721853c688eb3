// The victory screen's side buttons: a rewarded video, the game's page, and the backup.
public partial class Settlement
{
    Label m_adsTime = null!;

    /// <summary>What the video button says while a reward is ready.</summary>
    static string FreeOffer => Ui.Text("Free", de: "Gratis");

    public void keyADs()
    {
        AudioManager.Click();
        VideoReward.Request(this, adsCallBack);
    }

    public void adsCallBack(bool success, string network) =>
        VideoReward.Settle(this, adsCallBack, success, VideoReward.Dwindling, ShowExtras);

    public void keyToFacebookWeb()
    {
        AudioManager.Click();
        FollowReward.Follow();
        ShowExtras();
    }

    public void keyBackUp()
    {
        AudioManager.Click();
        Prefab.Open<backupView>("backupView").ingrondownload = true;
    }

    protected override void Update()
    {
        int seconds = (int)Global.mAdsTime;
        m_adsTime.Text = Global.mAdsTime <= 0 ? FreeOffer : $"{seconds / 60:00}:{seconds % 60:00}";
    }

    void ShowExtras()
    {
        m_root.Child("btn_FaceBookFollow/Image").Active = !PlayerData.m_hasFacebook;
        m_root.Child("Ads").Active = Global.mAdsCount > 0;
    }
}
