/*
 * Pictures the dialogs, toasts and pointer that belong to no single screen. Over builds the same
 * surroundings for each: a camera and a plain view, one frame for them to come up, then the dialog
 * and some time for it to settle. The delegates receive the view, though only the toasts and the
 * pointer use it; the others open through static calls.
 */
using Kardovan.Engine;
using qvl;
using qvl.Common;
using qvl.UI;

namespace Kardovan.Tools.Screens;

/// <summary>The dialogs, toasts and pointer that many screens share, over a plain view.</summary>
sealed class SharedDialogScreens : IScreens
{
    public IEnumerable<Shot> Shots() =>
    [
        Over("message", _ => MsgDialog.Tell(Global.TranslateToast(
            "You can't have more troops, please increase the number of your army slots first. ",
            "Sie können nicht mehr Truppen haben. Bitte erhöhen Sie zuerst die Anzahl der Truppen, die Sie haben können"))),
        Over("question", _ => Prompts.LackOfMedals()),
        Over("reward", _ => Prompts.MedalsGranted(5)),
        Over("adviser", _ => ncpPanel.Ask(
            Global.TranslateToast("You have purchased this.Now you can command this troop.",
                "Sie haben diese Truppe schon gekauft. Jetzt können Sie diese Truppe befehligen. "
                + "Gehen Sie, um zu überprüfen?"),
            (Ui.Text("Yes", de: "Ja"), null), (Ui.Text("No", de: "Nein"), null))),
        Over("new_unit", _ => Prefab.Open<NewUnitUnlockDialog>("ui_NewUnitsUnlockDialog").Also(dialog =>
        {
            // Takes the armoured unit with the longest name, because that is the hardest to fit:
            // of names with 6, 11 and 9 letters it is the one with 11.
            var unit = GameData.mPiecesData.Values.Where(piece => piece.mType.Class() == UnitClass.Armour)
                .MaxBy(piece => piece.mName.Length);
            (dialog.mUnitName.Text, dialog.mUnitImage.Path) = (unit.mName, unit.mIcon);
        })),
        Over("troop_slot", _ => Prefab.Open("UI_buyDialog")),
        Over("stars_needed", _ => StarLimiteDialog.Open(stars: 41, needed: 120)),
        Over("troop_help", _ => Prefab.Open("troopHelp")),
        Over("toasts", view =>
        {
            // Both kinds of toast are raised in the same frame, so that one picture shows them
            // together.
            view.ShowToast(Global.TranslateToast("need more medal", "Weitere Medaillen werden benötigt"));
            view.ShowTopMsg(view.Owner, Global.TranslateToast("need more oil", "Es wird mehr Kraftstoff benötigt"),
                Color.White, BaseUI.ToastBackground, BaseUI.ToastSize);
        }),
        Over("pointer_low", view => Point(view, "low"), seconds: 2.5f),
        Over("pointer_high", view => Point(view, "high"), seconds: 2.5f),
        Over("bad_table", _ =>
            StartUpFaultView.Show("Table \"xmlData/pieces\", row 3 (id 2), attribute \"HP\": \"8o\" is not a whole number.")),
    ];

    /// <summary>
    /// No scene is loaded, so the camera and the view are made by hand. The time defaults to 1.2
    /// seconds; the pointer entries ask for 2.5.
    /// </summary>
    static Shot Over(string name, Action<BaseUI> open, float seconds = 1.2f) => new("shared_" + name, game =>
    {
        Templates.Instantiate(MianCamera.Template);
        var view = Templates.Instantiate(PlainView).Get<BaseUI>();
        // Gives the new view its first frame before anything is opened over it or points at its
        // buttons.
        game.Step();
        open(view);
        game.Run(seconds);
    })
    { Scene = null };

    /// <summary>
    /// The names "high" and "low" are the ones Point looks up. The two buttons sit in opposite
    /// corners, so the pointer is tried at both ends of the screen, and they have no action of
    /// their own.
    /// </summary>
    static SceneObject PlainView() => Ui.Canvas("view", new BaseUI(),
        Ui.Backdrop("backdrop", "texture/scenes/menu"),
        Ui.IconButton("high", "shop", null).Pin(Align.TopRight, -12, -12),
        Ui.IconButton("low", "headquarters", null, 64).Pin(Align.BottomLeft, 200, 16));

    static void Point(BaseUI view, string control) => GuidView.PointAt(view.Owner.Child(control), view.Owner,
        Global.TranslateToast("tap to buy your general", "Bitte klicken Sie hier, um einen General zu rekrutieren"));
}
