/*
 * Shows the unlocked unit in a panel that slides in, with an OK button to leave it. Template
 * stores the label and the image in fields for the opener to fill. The button calls keyExit, which
 * destroys the dialog without the slide out that Close plays, then runs mCompleteExit.
 */
namespace qvl.UI;

/// <summary>Presents a unit type that a victory has unlocked. Its opener fills in the name and the picture.</summary>
public class NewUnitUnlockDialog : SlidingDialog
{
    public Action? mCompleteExit;
    public Label mUnitName = null!;
    public Image mUnitImage = null!;

    protected override SceneObject Panel => Owner.Child("Bg");

    protected override float SlideDistance => 500;

    public void keyExit()
    {
        var completed = mCompleteExit;
        // Cleared before the call, so that a second keyExit, even from within the callback, does
        // not run it again.
        mCompleteExit = null;
        Owner.Destroy();
        completed?.Invoke();
    }

    [Template("Prefabs/ui_NewUnitsUnlockDialog")]
    static SceneObject Template()
    {
        var view = new NewUnitUnlockDialog();
        return Ui.Canvas("ui_NewUnitsUnlockDialog", view,
            Ui.Shade(),
            Ui.Dialog("Bg", Ui.Text("New unit unlocked", de: "Neue Einheit freigeschaltet"), 440, 372, close: null,
                Ui.Image("stage", Theme.Inset,
                    Ui.Image("rays", "texture/UI/shop/shop_bg_00").Sized(176, 176),
                    view.mUnitImage = Ui.Image("unit").Sized(224, 168)).Dock(Align.Top, 182, Theme.TitleHeight + 4, 30),
                view.mUnitName = Ui.Title("name", size: 22).Dock(Align.Bottom, 40, 78, 30),
                Ui.Button("btnOk", "OK", view.keyExit, Theme.PrimaryButton).Pin(Align.Bottom, 0, 26)));
    }
}
