/*
 * Sells levels and supply for the selected troop and draws its figures. A purchase takes its price
 * with Pay, changes the troop and ends in Celebrate, which redraws and saves through updateCurIcon
 * and plays the effect. updateSelectedTroopMessage redraws the slot and the panel's three blocks
 * from m_curSelectedTd, so a troop has to be selected first. A troop in use is still shown, but
 * its buttons for level, supply, name and unit are turned off.
 */
namespace qvlUI;

// The troop page's panel for the selected troop: its level, its supply, its name and its unit type.
public partial class HeadQuarters
{
    /// <summary>The highest <see cref="troopData.Level2"/>.</summary>
    public const int TopLevel = 9;

    const float MoneyPerTenth = 800, EffectSeconds = 0.84f;

    /// <summary>Money for full strength: so much for each tenth begun, times the cube root of the level.</summary>
    public static int SupplyCost(troopData troop) =>
        (int)(MathF.Pow(troop.Level2 + 1, 1 / 3f) * (10 - (int)(troop.m_hp_pecent * 10)) * MoneyPerTenth);

    public void keyUpgradeLevel()
    {
        AudioManager.Click();
        // The price depends on the level, so it is asked for and paid before Level2 goes up.
        if (!Pay(m_curSelectedTd.nextLevelPrice()))
            return;
        m_curSelectedTd.Level2++;
        PlayerData.addDailyTaskValue(dailyTaskType.dailyTaskType_upgradeTroopCount, 1);
        Celebrate(m_curSelectedTdBtn!.Owner);
    }

    public void keySupply2()
    {
        AudioManager.Click();
        // Strength is tested first, as || then skips Pay: a full troop leaves the money untouched
        // and brings no toast.
        if (m_curSelectedTd.m_hp_pecent >= 1 || !Pay(SupplyCost(m_curSelectedTd)))
            return;
        m_curSelectedTd.m_hp_pecent = 1;
        Celebrate(attributes.Child("icon"));
    }

    public void keyMaintain()
    {
        AudioManager.Click();
        var dialog = Prefab.Open<dialog_troopList>("ui_dialog_trooplist");
        (dialog.m_targetTroop, dialog.m_targetScript) = (m_curSelectedTd, this);
        AudioManager.playAudio("ui_msg");
    }

    public void keyChangeTroopName()
    {
        AudioManager.Click();
        var dialog = Prefab.Open<settingTroopName>("ui_createTroop");
        (dialog.m_target, dialog.Title) = (m_curSelectedTd, Global.TranslateToast("ChangeName", "Änderung des Truppennamens"));
        dialog.m_exitCallback += updateSelectedTroopMessage;
    }

    /// <summary>Shows and saves a change to a troop.</summary>
    public void updateCurIcon(troopData td)
    {
        ShowSlot(curlistdata.IndexOf(td));
        updateSelectedTroopMessage();
        updateMoney();
        // This save also covers the money taken by Pay and the new level or strength, since
        // neither Pay nor the methods that call it save by themselves.
        PlayerData.saveToFile();
    }

    public void updateSelectedTroopMessage()
    {
        var troop = m_curSelectedTd;
        bool atHome = !PlayerData.isTroopUsed(troop.m_idx);
        // Strength above 1 would make the supply cost negative: 1.25 gives 10 - 12 = -2 tenths.
        // The cap therefore comes before anything is drawn.
        troop.m_hp_pecent = MathF.Min(troop.m_hp_pecent, 1);
        ShowSlot(curlistdata.IndexOf(troop));
        ShowIdentity(troop, atHome);
        ShowLevel(troop, atHome);
        ShowSupply(troop, atHome);
    }

    /// <summary>
    /// Adding 0.5 before the cast rounds a positive value to the nearest whole: 12.4 gives +12%,
    /// 12.5 gives +13%.
    /// </summary>
    static string BonusText(float percent) => $"+{(int)(percent + 0.5f)}%";

    void ShowIdentity(troopData troop, bool atHome)
    {
        attributes.Child<Image>("flag").Path = troop.Badge();
        attributes.SetText("flag/Text", troop.m_name);
        attributes.Child<Image>("icon").Path = troop.Unit().mIcon;
        attributes.SetText("unit", troop.Unit().mName);
        attributes.SetText("about", troop.Unit().mDescrib);
        attributes.Child("Image").Active = troop.m_useablePiecesIdx.Count > 1;
        attributes.SetText("Image/count", troop.m_useablePiecesIdx.Count);
        attributes.Child<Button>("Button").Interactable = attributes.Child<Button>("changeflag").Interactable = atHome;
    }

    void ShowLevel(troopData troop, bool atHome)
    {
        bool canRise = troop.Level2 < TopLevel;
        attributes.SetText("Text_lv", $"LV.{troop.Level2 + 1}");
        // Level2 counts from 0, so <= lights one pip at the lowest level and all ten at TopLevel.
        foreach (var (level, pip) in attributes.Child("pips").Children.Index())
            pip.Get<Image>().Color = level <= troop.Level2 ? Theme.Gold : Theme.Steel;
        attributes.SetText("hp_bg/Text1", BonusText(troop.getHpBufferValue()));
        attributes.SetText("atk_bg/Text1", BonusText(troop.getAtkBufferValue()));
        attributes.SetText("def_bg/Text1", BonusText(troop.getDefBufferValue()));
        attributes.SetText("hp_bg/base", troop.Unit().mHp.Figure());
        attributes.SetText("atk_bg/base", troop.Unit().mDamage.Figure());
        attributes.SetText("def_bg/base", troop.Unit().mDefense.Figure());

        m_btnPriceUpgrade.Interactable = canRise && atHome;
        m_btnPriceUpgrade.Owner.SetText("Text", canRise ? troop.nextLevelPrice() : "MAX");
        m_btnPriceUpgrade.Owner.Child("Image").Active = canRise;
        // The mark appears only when a press would succeed; canRise stands first, so no price is
        // asked for beyond the top level.
        m_btnPriceUpgrade.Owner.Child("Warming").Active = canRise && atHome && PlayerData.Money >= troop.nextLevelPrice();
    }

    void ShowSupply(troopData troop, bool atHome)
    {
        var supply = attributes.Child<Button>("supply_1");
        // At strength 0.55 and Level2 0, 10 - 5 = 5 tenths, times 1, times 800, make 4000. At full
        // strength 10 - 10 makes it 0, which turns the button and its mark off below.
        int cost = SupplyCost(troop);
        // Cut, not rounded, so that 100% stands for full strength alone: 0.996 gives 99%.
        attributes.SetText("Text_lv2", $"{(int)(troop.m_hp_pecent * 100)}%");
        attributes.Child<Image>("levelpecent2").ShowStrength(troop);
        supply.Owner.SetText("Text", cost);
        supply.Owner.Child("Warming").Active = cost > 0;
        supply.Interactable = cost > 0 && atHome;
    }

    bool Pay(int price)
    {
        if (PlayerData.Money < price)
        {
            ShowToast(Prompts.NeedMoreMoney);
            return false;
        }
        PlayerData.Money -= price;
        return true;
    }

    void Celebrate(SceneObject place)
    {
        updateCurIcon(m_curSelectedTd);
        AudioManager.playAudio("kv3_levelup");
        Templates.Instantiate("Prefabs/ui_levelupeft", place).Destroy(EffectSeconds);
    }

    [Template("Prefabs/ui_levelupeft")]
    static SceneObject LevelUpEffect() => Ui.Skeleton("ui_levelupeft", "skeletons/effects/levelup").Play("animation").Owner;
}
