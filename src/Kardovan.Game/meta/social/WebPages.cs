/// <summary>The pages that the game can open. Each address is a setting, and empty unless it is set.</summary>
static class WebPages
{
    public static string Store => Address("STORE");

    /// <summary>The game's page on the social network.</summary>
    public static string Social => Address("PAGE");

    /// <summary>The store page of sibling product A, B or C.</summary>
    public static string Sibling(char product) => Address("SIBLING_" + product);

    /// <summary>Opens the browser, or tells the player that there is no address.</summary>
    public static bool Open(string address)
    {
        if (App.OpenUrl(address))
            return true;
        MsgDialog.Tell(Ui.Text("No web address has been set for this page.",
            de: "Für diese Seite ist keine Internetadresse eingerichtet."));
        return false;
    }

    static string Address(string page) => App.Setting($"KARDOVAN_{page}_URL") ?? "";
}
