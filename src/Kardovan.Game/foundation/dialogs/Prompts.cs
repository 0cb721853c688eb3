/// <summary>What many screens have to say about money and medals.</summary>
public static class Prompts
{
    /// <summary>Announces a grant; a tap dismisses it.</summary>
    public static ncpPanel Reward(string english, string de) => ncpPanel.Tell(Global.TranslateToast(english, de));

    public static ncpPanel MedalsGranted(int amount) =>
        Reward($"Item get: medal X {amount}", de: $"Medaille X {amount} erhalten");

    public static ncpPanel MoneyGranted(int amount) => Reward($"Item get: money X {amount}", de: $"Bargeld X {amount} erhalten");

    /// <summary>The note that a payment in money falls short.</summary>
    public static string NeedMoreMoney => Global.TranslateToast("need more money", "Es wird mehr Geld benötigt");

    /// <summary>The note that a payment in medals falls short.</summary>
    public static string NeedMoreMedals => Global.TranslateToast("need more medal", "Weitere Medaillen werden benötigt");

    public static MsgDialog LackOfMedals(Action? toShop = null) => MsgDialog.Ask(
        Global.TranslateToast("Lack of some medals, wanna get more?",
            "Die Medaille reicht nicht aus. Möchten Sie sie im Laden kaufen?"),
        toShop);

    public static MsgDialog LackOfMoney(Action? toShop = null) => MsgDialog.Ask(
        Global.TranslateToast("Need More Money,Go To The Shop?", "Sie haben nicht genug Geld. Möchten Sie in den Laden gehen?"),
        toShop);
}
