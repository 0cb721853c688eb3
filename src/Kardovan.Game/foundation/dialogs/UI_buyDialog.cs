/*
 * Asks whether to buy a troop slot and takes the medals for it. The template wires the buy button
 * to keyBuy and the title's close button to keyExit. A purchase lowers PlayerData.xuanzhang,
 * starts the closing animation and then calls m_buySuccess, while too small a balance removes the
 * dialog and calls m_buyFailed. Closing without buying calls neither, so an opener can't count on
 * hearing back.
 */
namespace qvl.UI;

/// <summary>Takes the price of one more troop slot. Adding the slot and saving are its opener's business.</summary>
public class UI_buyDialog : BaseDialog
{
    public const int Price = 50;

    public SceneObject m_bg = null!;
    public Action? m_buySuccess, m_buyFailed;

    public void keyBuy()
    {
        // A second tap while the dialog is closing would otherwise take the price again.
        if (IsClosing)
            return;
        // Exactly 50 medals are enough and leave 0; 49 fail and stay untouched.
        if (PlayerData.xuanzhang < Price)
        {
            Owner.Destroy();
            m_buyFailed?.Invoke();
            return;
        }
        // The price goes before m_buySuccess runs, so the opener sees the reduced balance and a
        // save made there includes the payment.
        PlayerData.xuanzhang -= Price;
        keyExit();
        m_buySuccess?.Invoke();
    }

    public void keyExit()
    {
        AudioManager.Click();
        CloseWith(() => m_bg.PopOut());
    }

    protected override void Start()
    {
        base.Start();
        m_bg.PopIn();
    }

    [Template("Prefabs/UI_buyDialog")]
    static SceneObject Template()
    {
        var view = new UI_buyDialog();
        return Ui.Canvas("UI_buyDialog", view,
            Ui.Shade(),
            view.m_bg = Ui.Dialog("bg", Ui.Text("Troop slot", de: "Truppenplatz"), 460, 280, view.keyExit,
                Ui.Image("offer", Theme.Inset,
                    Ui.Icon("troop", "troop", 72).Pin(Align.Left, 22),
                    Ui.Icon("plus", "plus", 28).Pin(Align.Left, 72, -26),
                    Ui.Label("Text", Ui.Text("Make room for one more troop in this campaign.",
                        de: "Schaffen Sie Platz für eine weitere Truppe in diesem Feldzug."), 18)
                        .Aligned(Align.Left).Stretch(118, 8, 16, 8)).Stretch(30, Theme.TitleHeight + 6, 30, 90),
                Ui.Row("price", 6, Ui.Icon("medal", "medal", 34), Ui.Title("amount", $"{Price}").Auto(AutoSize.Width))
                    .Anchor(Align.Bottom, -95, 49),
                Ui.Button("btnBuy", Ui.Text("Buy", de: "Kaufen"), view.keyBuy, Theme.PrimaryButton).Pin(Align.Bottom, 60, 26)));
    }
}
