public enum DialogType
{
    No = -1,

    /// <summary>One OK button.</summary>
    Check,

    /// <summary>Confirm and cancel.</summary>
    Choose,
}

/// <summary>
/// The message box. Its opener leaves the request in the statics, or lets <see cref="Tell"/> and <see cref="Ask"/> do so;
/// the box takes the actions with it, so that no later box runs them.
/// </summary>
public class MsgDialog : BaseDialog
{
    public static string? m_showMessage;
    public static DialogType m_dialogType = DialogType.No;

    /// <summary>Run by the confirm button.</summary>
    public static Action? m_ClickYes;

    /// <summary>Run once OK or cancel has closed the box.</summary>
    public static Action? m_ClickOk;

    public Label m_Text = null!;
    public Button m_btnOk = null!, m_btnCancle = null!;
    public SceneObject m_bg = null!;

    Action? confirmed, dismissed;
    bool hasRequest;

    /// <summary>A message with an OK button.</summary>
    public static MsgDialog Tell(string message, Action? closed = null, SceneObject? parent = null) =>
        Open(DialogType.Check, message, null, closed, parent);

    /// <summary>A question to confirm or cancel.</summary>
    public static MsgDialog Ask(string question, Action? yes, SceneObject? parent = null) =>
        Open(DialogType.Choose, question, yes, null, parent).Also(dialog => dialog.exchangeBtnPos());

    public void exchangeBtnPos() =>
        (m_btnOk.Owner.Offset, m_btnCancle.Owner.Offset) = (m_btnCancle.Owner.Offset, m_btnOk.Owner.Offset);

    public void keyYes()
    {
        Owner.Destroy();
        confirmed?.Invoke();
    }

    public void keyOk() => CloseWith(() => m_bg.PopOut(), dismissed);

    protected override void Start()
    {
        base.Start();
        if (!hasRequest && m_dialogType == DialogType.No && m_showMessage == null)
        {
            Owner.Destroy();
            return;
        }
        if (!hasRequest)
            TakeRequest();
        m_bg.PopIn();
    }

    static MsgDialog Open(DialogType type, string message, Action? yes, Action? closed, SceneObject? parent)
    {
        (m_dialogType, m_showMessage, m_ClickYes, m_ClickOk) = (type, message, yes, closed);
        return Prefab.Open<MsgDialog>("ui_MsgDialog", parent).Also(dialog => dialog.TakeRequest());
    }

    void TakeRequest()
    {
        hasRequest = true;
        (confirmed, dismissed, m_ClickYes, m_ClickOk) = (m_ClickYes, m_ClickOk, null, null);
        m_Text.Text = m_showMessage ?? "";
        if (m_dialogType == DialogType.Check)
        {
            m_btnOk.Owner.LocalX = 0;
            m_btnOk.Clicked = keyOk;
            m_btnCancle.Owner.Active = false;
        }
        else if (m_dialogType == DialogType.Choose)
        {
            (m_btnOk.Clicked, m_btnCancle.Clicked) = (keyYes, keyOk);
        }
    }

    [Template("Prefabs/ui_MsgDialog")]
    static SceneObject Template()
    {
        var view = new MsgDialog();
        return Ui.Canvas("ui_MsgDialog", view,
            Ui.Shade(),
            view.m_bg = Ui.Dialog("bg", Ui.Text("Notice", de: "Hinweis"), 480, 264, close: null,
                view.m_Text = Ui.Label("Text", size: 19).Stretch(32, Theme.TitleHeight, 32, 80),
                view.m_btnOk = Ui.Button("btnOk", "OK", null, Theme.PrimaryButton).Pin(Align.Bottom, -95, 26),
                view.m_btnCancle = Ui.Button("btnCancle", Ui.Text("Cancel", de: "Abbrechen"), null).Pin(Align.Bottom, 95, 26)));
    }
}
