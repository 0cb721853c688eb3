/// <summary>The player's money and medals, as the menu views show them. Each counter opens its page of the shop.</summary>
public sealed class CurrencyBar : Component
{
    public const int MoneyPage = 2, MedalPage = 3;
    public const float Width = MoneyWidth + Gap + MedalWidth, Height = 40;

    const float MoneyWidth = 166, MedalWidth = 136, Gap = 8;

    (int Money, int Medals)? shown;

    public Label Money { get; private init; } = null!;
    public Label Medals { get; private init; } = null!;

    /// <summary>"moneybg" and "xunzhangbg" side by side, each with its "Text". The view places it.</summary>
    public static CurrencyBar Template(Action toMoneyShop, Action toMedalShop)
    {
        var bar = new CurrencyBar { Money = Ui.Heading("Text", size: 18), Medals = Ui.Heading("Text", size: 18) };
        Ui.Group("currency", bar,
            Counter("moneybg", "money", bar.Money, toMoneyShop).Sized(MoneyWidth, Height).Pin(Align.Left),
            Counter("xunzhangbg", "medal", bar.Medals, toMedalShop).Sized(MedalWidth, Height).Pin(Align.Right))
            .Sized(Width, Height);
        return bar;
    }

    /// <summary>Leaves the open view for a page of the shop, whose exit leads back to it.</summary>
    public static void OpenShop(int page)
    {
        AudioManager.Click();
        UIManager.Main.Visit(ui_view.ui_view_shop, uiParam.ForPage(page));
    }

    public void Refresh()
    {
        if (shown == (PlayerData.Money, PlayerData.xuanzhang))
            return;
        shown = (PlayerData.Money, PlayerData.xuanzhang);
        (Money.Text, Medals.Text) = ($"{PlayerData.Money}", $"{PlayerData.xuanzhang}");
    }

    protected override void Start() => Refresh();

    // Rewards and purchases come from many dialogs, so it does not wait to be told.
    protected override void Update() => Refresh();

    static Button Counter(string name, string icon, Label amount, Action clicked) =>
        Ui.ImageButton(name, Theme.Field, clicked,
            Ui.Icon("icon", icon, 30).Pin(Align.Left, 6),
            amount.Stretch(38, 0, 32, 0),
            Ui.Icon("plus", "plus", 20).Pin(Align.Right, -9));
}
