/// <summary>The card of an owned general, with the block that raises his rank for money.</summary>
public sealed class PromotionPanel : GeneralPanel
{
    public const int PriceBase = 3000;

    /// <summary>
    /// Indexing throws for a general who is not in PlayerData.m_Generals, so the panel may be
    /// opened only for an owned one.
    /// </summary>
    OwnedGeneral Owned => PlayerData.m_Generals[General.m_idx];
    /// <summary>
    /// Worked out anew from the current level at each read, so it changes as soon as Promote raises
    /// Owned.Level.
    /// </summary>
    int Price => Global.getGeneralUpgradeMoney(Owned.Level, PriceBase);

    public static PromotionPanel Template(Action close, Action upgrade, Action<int> skillDown, Action<int> skillUp)
    {
        var card = GeneralCard.Template(close, skillDown, skillUp, footerHeight: 68,
            Ui.Image("upgreade_bg", Theme.Inset,
                Ui.Image("junxian1").Sized(48, 48).Pin(Align.Left, 10),
                Ui.Heading("Text_junxian1", size: 16).Aligned(Align.Left).Sized(122, 48).Pin(Align.Left, 62),
                Ui.Icon("arrow", "arrow_right", 24).Pin(Align.Left, 186),
                Ui.Image("junxian2").Sized(48, 48).Pin(Align.Left, 216),
                Ui.Title("Text_junxian2", size: 16).Aligned(Align.Left).Sized(122, 48).Pin(Align.Left, 268),
                Ui.Icon("Image", "money", 28).Pin(Align.Left, 396),
                Ui.Heading("Text").Aligned(Align.Left).Sized(84, 30).Pin(Align.Left, 428),
                Ui.Button("Button", Ui.Text("Promote", de: "Befördern"), upgrade, Theme.PrimaryButton)
                    .Sized(150, 48).Pin(Align.Right, -10),
                Ui.Title("highest", Ui.Text("The highest rank has been reached.", de: "Der höchste Dienstgrad ist erreicht."), 18)
                    .Stretch(190, 0, 16, 0).Aligned(Align.Right)).Stretch());
        card.Child("iconbg").With(Ui.Skeleton("anima", "skeletons/effects/levelup").At(0, 60).Hidden());
        return Around<PromotionPanel>("upgrade", card);
    }

    /// <summary>Raises the rank and says whether it did; short of money, it offers the way to the shop.</summary>
    public bool Promote(Action toMoneyShop)
    {
        AudioManager.Click();
        if (PlayerData.Money < Price)
        {
            Prompts.LackOfMoney(toMoneyShop);
            return false;
        }
        AudioManager.playAudio("kv3_levelup");
        // The price must be taken before the level rises: after Level++ the Price property would
        // give the cost of the following rank.
        PlayerData.Money -= Price;
        Owned.Level++;
        PlayerData.addDailyTaskValue(dailyTaskType.dailyTaskType_upgradeGeneralCount, 1);
        // Money, rank and daily task are all changed before this save, so they reach the file
        // together.
        PlayerData.saveToFile();
        Refresh();
        Owner.Child("anima").Also(effect => effect.Active = true).Get<Skeleton>().Play("animation");
        return true;
    }

    protected override void Refresh()
    {
        base.Refresh();
        var block = Owner.Child("upgreade_bg");
        // Ranks count from 0 and m_maxjunxian is one past the highest that can be reached. With a
        // maximum of 5, level 3 gives 4 < 5 and can rise, while level 4 gives 5 < 5, which is
        // false, and "highest" is shown instead.
        bool canRise = Owned.Level + 1 < General.m_maxjunxian;
        foreach (string part in new[] { "arrow", "junxian2", "Text_junxian2", "Image", "Text", "Button" })
            block.Child(part).Active = canRise;
        block.Child("highest").Active = !canRise;
        ShowRank(1, Owned.Level);
        // Without this return, the lines below would ask for the insignia and name of a rank past
        // the limit.
        if (!canRise)
            return;
        ShowRank(2, Owned.Level + 1);
        // Tinted by the same test that Promote makes; the button stays active when money is short,
        // since pressing it offers the way to the shop.
        block.Child<Label>("Text").Tinted(PlayerData.Money < Price ? Theme.Bad : Theme.Text).Text = $"{Price}";

        void ShowRank(int place, int level)
        {
            block.Child<Image>($"junxian{place}").Path = GeneralCard.Insignia(level);
            block.SetText($"Text_junxian{place}", Global.junxianMingchen[level]);
        }
    }
}
