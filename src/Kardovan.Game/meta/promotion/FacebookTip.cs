/// <summary>Invites the player to the game's page.</summary>
public class FacebookTip : BaseDialog
{
    /// <summary>
    /// Assigned in Template; Start needs it to find "reward" and to play the entrance.
    /// </summary>
    SceneObject m_root = null!;

    /// <summary>
    /// Closes through keyExit, which also plays the click, so none is played here.
    /// </summary>
    public void KeyFollowFacebook()
    {
        FollowReward.Follow();
        keyExit();
    }

    public void keyExit()
    {
        AudioManager.Click();
        Owner.Destroy();
    }

    protected override void Start()
    {
        base.Start();
        // The medals are shown only to a player who is not yet marked as having followed the page.
        // The name has to match the one given by Named in Template, and the row is hidden before
        // the dialog pops in.
        m_root.Child("reward").Active = !PlayerData.m_hasFacebook;
        m_root.PopIn(0.5f).Delay(0.1f).Eased(Ease.OutBack);
    }

    [Template("Prefabs/FacebookTip")]
    static SceneObject Template()
    {
        var view = new FacebookTip();
        return Ui.Canvas("FacebookTip", view,
            Ui.Shade(),
            view.m_root = Appeal.Template(Ui.Text("Stay in touch", de: "In Verbindung bleiben"),
                Ui.Text("Follow our page, Commander, and news from the front will reach you first.",
                    de: "Folgen Sie unserer Seite, Kommandant, und Sie erfahren Neues von der Front zuerst."),
                Ui.Row("emblem", 24,
                    Ui.Icon("follow", "follow", 60),
                    BattleKit.Amount("medal", Ui.Title("amount", $"X {FollowReward.Medals}"), 100, 48).Named("reward")),
                Ui.Button("btn_follow", Ui.Text("Follow", de: "Folgen"), view.KeyFollowFacebook, Theme.PrimaryButton),
                view.keyExit));
    }
}
