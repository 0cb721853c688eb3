/// <summary>Asks the player to rate the game. Once he has chosen to, it is not opened again.</summary>
public class RateView : BaseDialog
{
    SceneObject m_root = null!;

    public void keyRate()
    {
        AudioManager.Click();
        androidMethd.Rate();
        WebPages.Open(WebPages.Store);
        // Kept twice: the field holds for the running game, the preference for later starts.
        // CloudBackup carries the same key and takes any number but 0 as rated, so a restore
        // brings the answer along.
        PlayerData.m_hasRate = true;
        Prefs.SetInt(Global.m_rateSave, 1);
        Prefs.Save();
        Owner.Destroy();
        TrackedEvent.Rated.Track();
    }

    /// <summary>
    /// Turning the request down stores nothing, so the question may come again. Only this way out
    /// requests an interstitial; keyRate does not.
    /// </summary>
    public void keyExit()
    {
        AudioManager.Click();
        Owner.Destroy();
        AdsScript.RequestInterstitial();
    }

    protected override void Start()
    {
        base.Start();
        m_root.PopIn(0.5f).Eased(Ease.OutBack);
    }

    [Template("Prefabs/ui_rateView")]
    static SceneObject Template()
    {
        // The five stars are mere icons without a click action. Only "btn_rate" leads to keyRate,
        // while both the dialog's own exit and "Not now" lead to keyExit.
        var view = new RateView();
        return Ui.Canvas("ui_rateView", view,
            Ui.Shade(),
            view.m_root = Appeal.Template(Ui.Text("Your verdict", de: "Ihr Urteil"),
                Ui.Text("How do you like Kardovan, Commander? A rating helps other strategists to find it.",
                    de: "Wie gefällt Ihnen Kardovan, Kommandant? Eine Bewertung hilft anderen Strategen, es zu finden."),
                Ui.Row("stars", 8, Enumerable.Range(0, 5).Select(_ => Ui.Icon("star", "star", 48))),
                Ui.Button("btn_rate", Ui.Text("Rate", de: "Bewerten"), view.keyRate, Theme.PrimaryButton),
                view.keyExit));
    }
}
