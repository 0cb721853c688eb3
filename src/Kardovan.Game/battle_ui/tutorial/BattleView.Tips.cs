/*
 * Runs the panel of illustrated tips and the button that brings it back. TipsPanel builds a tab
 * for each entry of TipPages, and a tab's click handler shows its page and marks the tab. Opening
 * by keyTeachInfo and choosing a page by showTeachPanel both go through that handler, so picture,
 * text and marked tab stay in step. Panel and button take turns: opening hides the button, and it
 * returns only when the closing slide has ended.
 */
namespace qvl.UI;

// The illustrated tips, which slide in from the right edge. Units open the third, fourth and fifth page by themselves.
public partial class BattleView
{
    const float TipsSeconds = 0.5f, RestingTabScale = 0.8f;

    // From the middle of the right edge, and from the top right corner.
    static readonly Vector2 TipsShown =
        new(-180, 18), TipsAway = new(320, 18), TipsButtonPlace = new(-Edge, -2 * Edge - TopBarHeight);

    public SceneObject m_teachInfoBtn = null!, m_teachPanel = null!;

    /// <summary>
    /// The tab marked at the moment; null until a page is first shown.
    /// </summary>
    SceneObject? m_curselectedTeachItem;

    /// <summary>
    /// The order sets the tab numbers and the indexes that showTeachPanel takes, so a new page
    /// belongs at the end. The list is made anew at each reading, but each tab keeps the entry that
    /// it was built with.
    /// </summary>
    static (string Icon, string Picture, string Text)[] TipPages =>
    [
        ("move", "move", Ui.Text(
            "<b>Moving.</b> Tap a unit, then a blue tile. Roads are quick, forests and rivers slow. "
            + "Until the unit stands by or fires, the back arrow undoes its move.",
            de: "<b>Bewegen.</b> Wählen Sie eine Einheit, dann ein blaues Feld. Straßen sind schnell, Wald und Fluss langsam. "
            + "Bis sie bereitsteht oder feuert, nimmt der Pfeil den Zug zurück.")),
        ("attack", "attack", Ui.Text(
            "<b>Fighting.</b> Tap a marked enemy to attack. It fires back if it can reach you, "
            + "so let the guns shoot first and keep to forests and towns for cover.",
            de: "<b>Kämpfen.</b> Wählen Sie einen markierten Feind. Er schießt zurück, wenn er Sie erreicht: "
            + "Lassen Sie zuerst die Geschütze feuern und suchen Sie Deckung.")),
        ("health", "repair", Ui.Text(
            "<b>Repair.</b> A damaged unit recovers at the start of each turn in one of your towns, villages or harbours. "
            + "Pull it back before it is lost.",
            de: "<b>Reparatur.</b> Beschädigte Einheiten erholen sich zu Rundenbeginn in Ihren Städten, Dörfern und Häfen. "
            + "Ziehen Sie sie rechtzeitig zurück.")),
        ("fuel", "supply", Ui.Text(
            "<b>Supply.</b> Moving burns fuel and firing spends ammunition. Towns and villages refill both from your stock, "
            + "and a truck supplies the units next to it.",
            de: "<b>Nachschub.</b> Bewegung kostet Kraftstoff, Feuern Munition. "
            + "Städte und Dörfer füllen beides aus Ihrem Vorrat auf, ein Lastwagen versorgt seine Nachbarn.")),
        ("troop", "load", Ui.Text(
            "<b>Transport.</b> Put a truck or a transport ship next to a unit and choose Load. "
            + "Set the passengers down before the fighting: they are lost with their carrier.",
            de: "<b>Transport.</b> Stellen Sie Lastwagen oder Transportschiff neben eine Einheit und wählen Sie Beladen. "
            + "Entladen Sie vor dem Kampf: Die Ladung geht mit verloren.")),
    ];

    public void keyTeachInfo()
    {
        // Stops a closing slide that is still under way, which would otherwise pull the panel out
        // again and hide it at its end.
        m_teachPanel.KillTweens();
        m_teachInfoBtn.Active = false;
        // Input has to be switched on again too, because closing turns it off.
        m_teachPanel.Active = m_teachPanel.TakesInput = true;
        m_teachPanel.MoveOffset(TipsShown, TipsSeconds);
        showTeachPanel(0);
    }

    /// <summary>
    /// Counts from 0 while the tabs are named from 1: index 2 presses "btn3". An index without a
    /// tab is not handled, so keep it from 0 to 4.
    /// </summary>
    public void showTeachPanel(int idx) => m_teachPanel.Child<Button>($"btn{idx + 1}").Clicked!();

    /// <summary>Shows a page, given as its picture's path and its text with a semicolon between them.</summary>
    public void keyTeachPanelItem(string content)
    {
        // Splits at the first semicolon only, so the text may contain more of them but the path
        // may not. Without any there is no second part, and reading it below throws.
        string[] parts = content.Split(';', 2);
        m_teachPanel.Child<Image>("Image").Also(picture => picture.Path = parts[0]).SetNativeSize();
        m_teachPanel.SetText("Text", parts[1]);
    }

    public void keyTeachPanelItemSelected(SceneObject item)
    {
        // The old tab is reset before the new one is marked; in the other order, choosing the same
        // tab twice would leave it unmarked.
        if (m_curselectedTeachItem)
            m_curselectedTeachItem.Get<Image>().Tinted(Color.White).Owner.Scale = new Vector2(RestingTabScale);
        (m_curselectedTeachItem = item).Get<Image>().Tinted(Color.Grey(0.5f)).Owner.Scale = Vector2.One;
    }

    public void keyDisTeachPanel()
    {
        m_teachPanel.KillTweens();
        // Taps stop at once, though the panel stays visible for the half second of its slide.
        m_teachPanel.TakesInput = false;
        m_teachPanel.MoveOffset(TipsAway, TipsSeconds).OnComplete(() =>
        {
            (m_teachPanel.Active, m_teachInfoBtn.Active) = (false, true);
            // The button starts 120 to the right of its place and slides in from there.
            m_teachInfoBtn.Offset = TipsButtonPlace + new Vector2(120, 0);
            m_teachInfoBtn.MoveOffset(TipsButtonPlace, 0.2f);
        });
    }

    /// <summary>
    /// Starts hidden at the same offset to which keyDisTeachPanel moves it, so the first opening
    /// slides in like the later ones.
    /// </summary>
    SceneObject TipsPanel() =>
        Ui.Dialog("tipsPanel", Ui.Text("Tips", de: "Tipps"), 344, 392, keyDisTeachPanel,
            Ui.Image("Image").Pin(Align.Top, 0, -60),
            Ui.Label("Text").Aligned(Align.TopLeft).Box(24, 218, 296, 106),
            Ui.Row("pages", 10, TipPages.Select(TipTab)).Pin(Align.Bottom, 0, 18))
        .Anchor(Align.Right, TipsAway.X, TipsAway.Y).Hidden();

    Button TipTab((string Icon, string Picture, string Text) page, int index)
    {
        var tab = Ui.IconButton($"btn{index + 1}", page.Icon, null);
        tab.Owner.Scale = new Vector2(RestingTabScale);
        // Set after the tab is created, because the handler needs the tab itself in order to mark
        // it.
        tab.Clicked = () =>
        {
            keyTeachPanelItem($"texture/tips/{page.Picture};{page.Text}");
            keyTeachPanelItemSelected(tab.Owner);
        };
        return tab;
    }
}
