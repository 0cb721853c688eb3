// The offer to keep up to two of the battle's best units as named troops.
public partial class Settlement
{
    const int Offers = 2, CommonBadges = 8;

    SceneObject m_conscriptRoot = null!;

    /// <summary>The lesson's pointer, while it is up.</summary>
    SceneObject? mTeachPanel;

    public void keyConscript(int idx)
    {
        // The pointer keeps the player from every other button, so it goes even when the offer is refused.
        if (mTeachPanel)
            mTeachPanel.Destroy();

        var (unit, camp) = (GameData.mPiecesData[Offer(idx)], Global.m_curSelectedCamp);
        if (PlayerData.getTroopCountByCamp(camp) >= PlayerData.getTroopSlotCountByCamp(camp))
        {
            MsgDialog.Tell(Global.TranslateToast(
                "You can't have more troops, please increase the number of your army slots first. ",
                "Sie können nicht mehr Truppen haben. Bitte erhöhen Sie zuerst die Anzahl der Truppen, die Sie haben können"),
                    OfferSlot);
            return;
        }

        bool isLesson = idx == 0 && !PlayerData.m_isTeachBuyTroop;
        bool isFree = isLesson || (!PlayerData.m_isteachTroop && PlayerData.m_troopDatas.Count == 0);
        int price = isFree ? 0 : unit.ConscriptionPrice;
        if (PlayerData.xuanzhang < price)
        {
            Prompts.LackOfMedals();
            return;
        }

        PlayerData.m_isTeachBuyTroop |= isLesson;
        PlayerData.xuanzhang -= price;
        var troop = PlayerData.AddTroop(camp, settingTroopName.DrawName(), Dice.Range(1, CommonBadges + 1), unit.mIdx);
        ShowOffer(idx, taken: true);
        AudioManager.Click();
        PlayerData.saveToFile();
        Prefab.Open<settingTroopName>("ui_createTroop").m_target = troop;
    }

    /// <summary>The piece id of an offer; negative for none.</summary>
    static int Offer(int idx) => idx == 0 || Global.m_conscriptIdx1 < 0 ? Global.m_conscriptIdx1 : Global.m_conscriptIdx2;

    void ShowOffers()
    {
        SlideIn(m_conscriptRoot, SlideDistance, 0.5f);
        for (int idx = 0; idx < Offers; idx++)
            ShowOffer(idx, taken: false);
    }

    void ShowOffer(int idx, bool taken)
    {
        int number = idx + 1;
        bool exists = GameData.mPiecesData.TryGetValue(Offer(idx), out var unit);
        var offer = m_conscriptRoot.Child($"offer{number}");
        offer.Child($"icon{number}").Active = exists;
        offer.Child($"btn{number}").Active = offer.Child($"Text{number}").Active = exists && !taken;
        offer.Child("enlisted").Active = taken;
        offer.Child("nobody").Active = !exists;
        if (!exists)
            return;
        offer.Child<Image>($"icon{number}").Path = unit.mIcon;
        offer.SetText("name", unit.mName);
        offer.SetText($"Text{number}", unit.ConscriptionPrice);
    }

    void OfferSlot()
    {
        var dialog = Prefab.Open<UI_buyDialog>("UI_buyDialog");
        dialog.m_buyFailed += () => Prompts.LackOfMedals();
        dialog.m_buySuccess += () =>
        {
            // The usual height is that of the stars.
            string unlocked = Global.TranslateToast("Unlocked successfully", "Freischalten war erfolgreich");
            Toasts.Rise(Toasts.Make(m_canvas.Owner, unlocked, Color.White, ToastBackground, ToastSize, exitToast),
                top: Screen.Reference.Y / 2);
            PlayerData.addTroopSlotByCamp(Global.m_curSelectedCamp);
            PlayerData.saveToFile();
        };
    }

    void showTeach()
    {
        AllowChoices(true);
        if (!m_conscriptRoot.Child("btn1").Active)
            return;
        var target = Owner.Child("teachImg");
        target.Active = true;
        var pointer = GuidView.PointAt(target, Owner, Global.TranslateToast(
            "After level,you may conscript a valuable remain unit.This unit will become your own troop,give them a name",
            "Nach dem Gewinn des Kampfes können Sie mit der Medaille eine Einheit als Ihre eigene Truppe rekrutieren. "
            + "Denken Sie daran, ihnen einen Namen zu geben, der den Feind erschreckt"), delay: 0.3f);

        // From above, the note would lie over the stars and the hand over the unit's name; below lies the second offer at
        // most. The fingertip rests on the lower edge of the price, which leaves it in sight.
        pointer.FromBelow = true;
        pointer.mArrow.Child("hand").LocalY += target.Height * 0.3f;
        mTeachPanel = pointer.Owner;
    }
}
