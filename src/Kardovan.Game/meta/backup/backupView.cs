/// <summary>Offers a login, and then to back the progress up or, on a device that has done neither yet, to restore it.</summary>
public class backupView : BaseDialog
{
    /// <summary>Stored once this device has made or restored a backup.</summary>
    public const string UsedPreference = "PrefFlag";

    /// <summary>
    /// Where a button stands when it is alone, and how far each of two moves aside. With both shown
    /// they stand at 72 - 112 = -40 and 72 + 112 = 184, so 224 apart; being 210 wide, they keep a
    /// gap of 14.
    /// </summary>
    const float MiddleX = 72, ButtonSpread = 112;

    /// <summary>Set by an opener that allows no restore.</summary>
    public bool ingrondownload;

    /// <summary>
    /// Called by keyExit alone, after the dialog has been told to go. May stay null.
    /// </summary>
    public Action? exitCallback;

    /// <summary>
    /// Template fills these while it builds the canvas. Start and updateBtnActive use them without
    /// a null check, so a dialog made in any other way would fail there.
    /// </summary>
    SceneObject m_root = null!;
    Button m_btnlogin = null!, m_btnbackup = null!, m_btndownload = null!;
    Label advice = null!;

    /// <summary>
    /// A restore found no backup for the account of this login. The account is made from the name and the passphrase, so
    /// a mistyped passphrase looks the same as no backup at all: the player is asked to log in again.
    /// </summary>
    bool loginAgain;

    /// <summary>
    /// Set anew by each answer to a download, so it tells how the latest one ended.
    /// </summary>
    public bool HasRestored { get; private set; }

    /// <summary>
    /// Only starts the login. Its outcome arrives later in FaceBookLogin, which Start has
    /// subscribed.
    /// </summary>
    public void keyLogin()
    {
        AudioManager.Click();
        FaceBookUtils.FaceBookInstance.Login();
        TrackedEvent.Login.Track();
    }

    /// <summary>
    /// Nothing is sent from here: the upload starts in BackUp, and only when the player answers
    /// yes, since the new backup replaces the old one.
    /// </summary>
    public void keyBackUp()
    {
        AudioManager.Click();
        var question = ncpPanel.Ask(
            "Only one record can exist at the same time!It will overwrite the previous record! Enforcement or not?",
            (Ui.Text("Yes", de: "Ja"), BackUp), (Ui.Text("No", de: "Nein"), null));
        // A click on the question's own panel closes it too, and starts no upload.
        question.m_panel.Clicked = question.Owner.Destroy;
    }

    public void keyDownload()
    {
        AudioManager.Click();
        Send(CloudBackup.Download(downLoadDataCallBack));
    }

    /// <summary>
    /// The callback comes after Destroy, so an opener that reads HasRestored there gets the final
    /// value.
    /// </summary>
    public void keyExit()
    {
        Owner.Destroy();
        exitCallback?.Invoke();
    }

    /// <summary>
    /// Only redraws by the current login state. Unlike FaceBookLogin it leaves loginAgain as it is.
    /// </summary>
    public void GameCenterLogin() => updateBtnActive();

    public void uploadFileCallback(int state, byte[]? data, string msg)
    {
        // A completed request is not enough: the store answers a kept backup with the text
        // "success", so a reply without that word counts as a failure and is logged.
        bool stored = state == HttpUtils.Success && msg.Contains("success");
        if (state == HttpUtils.Success && !stored)
            Log.Error("backupfailed->" + msg);
        Conclude(stored, stored
            ? Global.TranslateToast("backup success.", "Datensicherung erfolgreich")
            : Global.TranslateToast("backup failed.", "Datensicherung fehlgeschlagen"));
    }

    public void downLoadDataCallBack(int state, byte[]? data, string msg)
    {
        // Unpack comes last in the chain, so it runs only on a successful answer with a body. It
        // gives false for a flawed payload and leaves the player's state alone, and the player
        // then sees the failure toast.
        HasRestored = state == HttpUtils.Success && data != null && CloudBackup.Unpack(data);
        // Any other failure, such as a server out of reach, says nothing about the passphrase and
        // does not send the player back to the login. The development account is fixed, so another
        // login could not change its answer.
        loginAgain = state == HttpUtils.NotFound && !CloudBackup.IsDevelopment;
        Conclude(HasRestored, HasRestored
            ? Ui.Text("Your progress has been restored.", de: "Ihr Spielstand wurde wiederhergestellt.")
            : Global.TranslateToast("download failed.", "Daten konnten nicht heruntergeladen werden"));
    }

    /// <summary>
    /// Derives buttons, advice and figures afresh from the login, the preferences and the player's
    /// data. Call it after any change to these. For example, a logged-in player with a first
    /// victory on a device without UsedPreference gets both buttons; once a backup succeeds, only
    /// the backup button is left, in the middle.
    /// </summary>
    public void updateBtnActive()
    {
        // loginAgain outweighs a login that still counts as valid, so that the login button comes
        // back after a restore found nothing.
        bool known = (FaceBookUtils.FaceBookInstance.isLogin || CloudBackup.IsDevelopment) && !loginAgain;
        // For the restore only the presence of the key counts, not its value. The two conditions
        // are independent, so both buttons, either one or neither may show.
        bool backup = known && PlayerData.m_isTeachGame, restore = known && !ingrondownload && !Prefs.HasKey(UsedPreference);
        (m_btnlogin.Owner.Active, m_btnbackup.Owner.Active, m_btndownload.Owner.Active) = (!known, backup, restore);
        // Lifts the lock that Send has put on both buttons.
        m_btnbackup.Interactable = m_btndownload.Interactable = true;
        // Each button makes room only if the other one is shown; alone it stays at MiddleX.
        m_btnbackup.Owner.LocalX = MiddleX - (restore ? ButtonSpread : 0);
        m_btndownload.Owner.LocalX = MiddleX + (backup ? ButtonSpread : 0);
        advice.Text = loginAgain
            ? Ui.Text("There is no backup under this name and passphrase. If you made one, check the passphrase, "
                    + "where capitals count, and log in again.",
                de: "Unter diesem Namen und dieser Passphrase gibt es keine Sicherung. Falls Sie eine angelegt haben, "
                    + "prüfen Sie die Passphrase, bei der Groß- und Kleinschreibung zählt, und melden Sie sich erneut an.")
            : !known
                ? Ui.Text("Log in to keep a copy of your progress, or to fetch the copy that you made before.",
                    de: "Melden Sie sich an, um Ihren Spielstand zu sichern oder eine frühere Sicherung zu holen.")
                : restore
                    ? Ui.Text("Restoring replaces the progress on this computer. "
                            + "It is offered only until your first backup or restore here.",
                        de: "Wiederherstellen ersetzt den Spielstand auf diesem Computer. "
                            + "Es ist nur bis zur ersten Sicherung oder Wiederherstellung hier möglich.")
                    : backup
                        ? Ui.Text("A new backup replaces the one before it. A fresh installation can restore it.",
                            de: "Eine neue Sicherung ersetzt die vorige. Eine frische Installation kann sie wiederherstellen.")
                        : Ui.Text("Win the first battle, and there will be something to back up.",
                            de: "Gewinnen Sie die erste Schlacht, dann gibt es etwas zu sichern.");
        // Read again each time, because a restore replaces the stars, the money and the medals
        // while the dialog is open.
        m_root.SetText("star/amount", PlayerData.getAllStarNum(Camp.Axis) + PlayerData.getAllStarNum(Camp.Allies));
        m_root.SetText("money/amount", PlayerData.Money);
        m_root.SetText("medal/amount", PlayerData.xuanzhang);
    }

    protected override void Start()
    {
        base.Start();
        // Has to be paired with the removal in OnDestroy: otherwise a login that ends after the
        // dialog has closed would still call updateBtnActive on it.
        FaceBookUtils.FaceBookInstance.mLoginCallBack += FaceBookLogin;
        // Before the panel pops in, so that it appears with the right buttons and text already in
        // place.
        updateBtnActive();
        m_root.PopIn(0.5f).Delay(0.1f).Eased(Ease.OutBack);
    }

    protected override void OnDestroy() => FaceBookUtils.FaceBookInstance.mLoginCallBack -= FaceBookLogin;

    void FaceBookLogin(string? outcome)
    {
        // Can only clear the flag, never set it. An outcome that begins with "Success" turns it
        // off; a null or any other text keeps it, so after a failed attempt the player is still
        // asked to log in again.
        loginAgain &= outcome?.StartsWith("Success", StringComparison.Ordinal) != true;
        updateBtnActive();
    }

    void BackUp()
    {
        AudioManager.Click();
        // Without a save Pack gives null. Then nothing is sent, and the buttons stay usable.
        if (CloudBackup.Pack() is { } payload)
            Send(CloudBackup.Upload(payload, uploadFileCallback));
    }

    /// <summary>
    /// Locks both buttons so that no second request starts while one is running. The lock ends when
    /// the request's callback reaches Conclude, so a request that never called back would leave
    /// them locked.
    /// </summary>
    void Send(IEnumerator request)
    {
        m_btnbackup.Interactable = m_btndownload.Interactable = false;
        advice.Text = Ui.Text("One moment, please...", de: "Einen Moment, bitte ...");
        StartRoutine(request);
    }

    void Conclude(bool succeeded, string toast)
    {
        // Must come before updateBtnActive, which looks for this key to decide whether a restore
        // is still offered. A failure leaves the key unset, so the player can try the restore
        // again.
        if (succeeded)
        {
            Prefs.SetInt(UsedPreference, 1);
            Prefs.Save();
        }
        ShowToast(toast);
        updateBtnActive();
    }

    [Template("Prefabs/backupView")]
    static SceneObject Template()
    {
        var view = new backupView();
        // Shows where the copy goes: this computer without a server, else the host of its address,
        // with the port if it is not the usual one. A setting that is no absolute address is shown
        // as it stands.
        string place = CloudBackup.Server is not { } server ? Ui.Text("This computer", de: "Dieser Computer")
            : Uri.TryCreate(server, UriKind.Absolute, out var address) ? address.Authority
            : server;
        // The fields are assigned inside the arguments, so the view is complete once the canvas
        // has been built.
        return Ui.Canvas("backupView", view,
            Ui.Shade(),
            view.m_root = Ui.Dialog("bg", Ui.Text("Backup", de: "Datensicherung"), 660, 350, view.keyExit,
                BattleKit.Section("progress", Ui.Text("Your progress", de: "Ihr Spielstand"),
                    Ui.Image("light", "texture/UI/diary/light").Sized(128, 128).Anchor(Align.Top, 0, -88),
                    Ui.Icon("icon", "backup", 80).Anchor(Align.Top, 0, -88),
                    Ui.Column("figures", 8, Array.ConvertAll(["star", "money", "medal"],
                        icon => BattleKit.Amount(icon, Ui.Heading("amount", size: 18), 112))).Pin(Align.Bottom, 0, 16))
                    .Box(22, 62, 138, 264),
                BattleKit.Section("destination", Ui.Text("Backups go to", de: "Ziel der Sicherung"),
                    Ui.Heading("place", place, 22).Aligned(Align.Left).Stretch(12, 26, 12, 6)).Box(166, 62, 472, 72),
                view.advice = Ui.Label("advice", size: 18).Box(180, 142, 444, 120),
                view.m_btnlogin = Choice("btn_login", "general", Ui.Text("Log in", de: "Anmelden"), view.keyLogin,
                    Theme.PrimaryButton),
                view.m_btnbackup = Choice("btn_backup", "upload", Ui.Text("Back up", de: "Sichern"), view.keyBackUp,
                    Theme.PrimaryButton),
                view.m_btndownload = Choice("btn_download", "download", Ui.Text("Restore", de: "Wiederherstellen"),
                    view.keyDownload)));

        // All three start at MiddleX. The login button stays there because it is never shown
        // together with the others; updateBtnActive moves those two.
        static Button Choice(string name, string icon, string text, Action clicked, string skin = Theme.Button) =>
            BattleKit.Action(name, icon, text, clicked, skin).Sized(210, 48).Pin(Align.Bottom, MiddleX, 26)
                .Also(button => button.Owner.Child<Image>("symbol").Color = Color.White);
    }
}
