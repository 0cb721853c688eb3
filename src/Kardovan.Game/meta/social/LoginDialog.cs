/*
 * Turns a name and a passphrase into a user id and hands it to whoever set Finished. Template
 * builds the window and wires its fields and buttons to Submit and Cancel. Submit checks both
 * entries and starts the LogIn routine, which derives the id and passes it to Finish. Cancel goes
 * to Finish with null instead, so both ways out close the panel and report through one place.
 */
using System.Security.Cryptography;
using System.Text;

/// <summary>Asks for a name and a passphrase and derives the user id from them. Neither is kept.</summary>
sealed class LoginDialog : BaseDialog
{
    /// <summary>
    /// Rounds and IdBytes shape the id: 16 bytes become 32 hexadecimal digits. ShortestPassphrase
    /// is only a check in Submit and does not enter the derivation.
    /// </summary>
    const int ShortestPassphrase = 8, Rounds = 600_000, IdBytes = 16;

    /// <summary>With the user id; with null when the player gave up.</summary>
    public Action<string?>? Finished;

    SceneObject panel = null!;
    TextField name = null!, passphrase = null!;
    Label note = null!;
    bool isWorking;

    /// <summary>
    /// The same two give the same id on every computer. Changing any of this locks players out of their backups.
    /// </summary>
    public static string UserId(string name, string passphrase)
    {
        // The name is trimmed and lower-cased, so " Anna " and "anna" both give the salt
        // "kardovan:anna". The passphrase counts exactly as typed, including case and spaces.
        byte[] salt = Encoding.UTF8.GetBytes("kardovan:" + name.Trim().ToLowerInvariant());
        return Convert.ToHexStringLower(Rfc2898DeriveBytes.Pbkdf2(passphrase, salt, Rounds, HashAlgorithmName.SHA256, IdBytes));
    }

    protected override void Start()
    {
        base.Start();
        panel.PopIn();
        name.Focus();
    }

    void Submit()
    {
        // Enter in the passphrase field and the button both lead here, so a second press must not
        // start a second derivation.
        if (isWorking || IsClosing)
            return;
        AudioManager.Click();
        // Tested after trimming because UserId trims too: a name of blanks would add nothing to
        // the salt.
        if (name.Text.Trim() == "")
            Complain(name, Ui.Text("Please enter a name.", de: "Bitte geben Sie einen Namen ein."));
        else if (passphrase.Text.Length < ShortestPassphrase)
            Complain(passphrase, Ui.Text($"The passphrase needs at least {ShortestPassphrase} characters.",
                de: $"Die Passphrase braucht mindestens {ShortestPassphrase} Zeichen."));
        else
            StartRoutine(LogIn(name.Text, passphrase.Text));
    }

    void Complain(TextField field, string text)
    {
        (note.Text, note.Color) = (text, Theme.Bad);
        field.Focus();
    }

    IEnumerator LogIn(string user, string secret)
    {
        // Set before the first yield to shut out further submits. It is not cleared, since this
        // routine ends by closing the dialog.
        isWorking = true;
        // The routine resumes once the id has been derived, so Result is read only after the
        // yield.
        var id = Wait.For(() => UserId(user, secret));
        yield return id;
        Finish(id.Result);
    }

    void Cancel()
    {
        AudioManager.Click();
        Finish(null);
    }

    void Finish(string? id) => CloseWith(() => panel.PopOut(), () => Finished?.Invoke(id));

    [Template("Prefabs/loginDialog")]
    static SceneObject Template()
    {
        // Both fields are created before the wiring because each handler refers to them: Enter in
        // the name moves on to the passphrase, and Enter there submits.
        var view = new LoginDialog { name = Ui.TextField("name", maxLength: 32), passphrase = Ui.TextField("passphrase") };
        (view.name.Submitted, view.passphrase.Submitted, view.passphrase.IsSecret) = (view.passphrase.Focus, view.Submit, true);
        return Ui.Canvas("loginDialog", view,
            Ui.Shade(),
            view.panel = Ui.Dialog("bg", Ui.Text("Log in", de: "Anmelden"), 540, 392, view.Cancel,
                Ui.Image("form", Theme.Inset,
                    Ui.Icon("name_icon", "general", 40).Box(16, 36, 40, 40),
                    BattleKit.Caption("Name").Box(68, 10, 400, 22),
                    view.name.Box(66, 34, 410, 44),
                    Ui.Icon("passphrase_icon", "lock", 40).Box(16, 112, 40, 40),
                    BattleKit.Caption("Passphrase").Box(68, 86, 400, 22),
                    view.passphrase.Box(66, 110, 410, 44)).Box(22, 62, 496, 172),
                view.note = Ui.Label("note", Ui.Text(
                    "There is nothing to register: the two together are the key to your backup. "
                        + "Remember them, as nobody can reset them.",
                    de: "Es gibt keine Registrierung: Beides zusammen ist der Schlüssel zu Ihrer Sicherung. "
                        + "Merken Sie es sich gut, denn niemand kann es zurücksetzen."))
                    .Tinted(Theme.Muted).Box(32, 240, 476, 72),
                Ui.Button("btn_login", Ui.Text("Log in", de: "Anmelden"), view.Submit, Theme.PrimaryButton)
                    .Pin(Align.Bottom, 0, 26)));
    }
}
