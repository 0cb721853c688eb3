// What the rules have the battle screen say and show.
public partial class BoardLogic
{
    PiecesLogic? SelectedUnit => SelectedTile?.Top;

    /// <summary>A toast in the player's language.</summary>
    internal static void Tell(string english, string german) => View.showMessage(Global.TranslateToast(english, german));

    static void ShowEndTurnButton(bool shown) => View.m_exitTurnBtn.Owner.Active = shown;

    /// <summary>Plays a piece's sound, if it has one for the occasion.</summary>
    static void PlaySound(string name)
    {
        if (name.Length > 0)
            AudioManager.playAudio(name);
    }
}
