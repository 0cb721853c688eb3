using static qvl.Common.teach_step;
using static qvl.Global;

namespace qvl.UI;

// The screen's share of the lessons. The board owns the step and moves it on after the taps that it carries out.
public partial class BattleView
{
    /// <summary>Of each material, so that the production lesson can be paid for.</summary>
    const int TutorialGrant = 100;

    const int GeneralLessonMission = 1;
    const float AxisOpeningX = -4, LessonPause = 2;

    /// <summary>The camera and the hand are on their way to the first step.</summary>
    bool lessonStarting;

    static teach_step Step { get => Board.m_teachstep; set => Board.m_teachstep = value; }

    bool InLesson => lessonStarting || Step != teach_step_none;

    /// <summary>Points at the end-turn button. The board has locked its input, and the button unlocks it.</summary>
    public void endTurnteach()
    {
        m_bottom.Active = m_showTarget.Active = false;
        m_exitTurnBtn.Owner.Active = true;
        showTeachText(TranslateToast("Tap here to end your turn", "Klicken Sie hier, um Ihre Runde zu beenden"),
            new Vector2(120, -90));
        ScreenHand.PointAt(m_exitTurnBtn.Owner, TeachHand.DownMirrored, HandSeconds);
    }

    public void showTargetTeach()
    {
        Step = tech_step_target;
        m_bottom.Active = false;
        m_showTarget.Active = m_clearInput = true;
        showTeachText(TranslateToast("Here you can check your mission object,tap here you can see the specific position",
            "Klicken Sie auf diesen Bereich, um den spezifischen Standort des Ziels anzuzeigen"), new Vector2(-50, 50),
                LessonPause);
        ScreenHand.PointAt(m_showTarget, TeachHand.Up, HandSeconds).Delay(LessonPause);
        ScreenHand.Owner.LocalY = Screen.Height + 200;
    }

    public void teachSupply()
    {
        HideLesson();
        m_bottom.Active = false;
        var unit = Board.Lessons.m_SupplyObj.Get<PiecesLogic>();
        unit.setCurOil(unit.mPiecesData.mCostGongOil);
        Board.BeginLesson(teach_step_supply, TranslateToast(
            "After moving and attack,unit will consume oil and ammo,you need supply them on city or village",
            "Einheiten verbrauchen beim Bewegen Kraftstoff und beim Angreifen Kugeln. "
            + "All dies muss in Städten oder Dörfern nachgefüllt werden"));
    }

    /// <summary>Asks whether to play the tutorial. Either answer starts the first turn.</summary>
    void OfferTutorial()
    {
        ncpPanel.Ask(Ui.Text("Welcome to the front, Commander! Shall I take you through your first orders?",
                de: "Willkommen an der Front, Kommandant! Soll ich Sie durch Ihre ersten Befehle führen?"),
            (Ui.Text("Show me", de: "Ja, bitte"), () => Begin(skipped: false)),
            (Ui.Text("Skip", de: "Überspringen"), () => Begin(skipped: true)));

        void Begin(bool skipped)
        {
            pauseButton.Active = PlayerData.m_isTeachGame = skipped;
            if (skipped)
                PlayerData.saveToFile();
            Board.setCountryTurn(Board.m_CurrentPlayerCountry);
        }
    }

    void StartFirstTurnLesson()
    {
        if (!PlayerData.m_isTeachGame && Board.Owner.TryGet<GameTeachData>())
            StartTutorial();
        else if (PlayerData.m_isTeachGame && PlayerData.m_isteachTroop
            && getCurFightLevel() == GeneralLessonMission && !Campaign.Current.GeneralTaught)
            StartGeneralLesson();
    }

    void StartTutorial()
    {
        foreach (var kind in Enum.GetValues<materials>())
            Stock(kind) += TutorialGrant;
        updateMaterials();
        lessonStarting = m_clearInput = true;

        bool allies = Campaign.Current.IsAllies;
        var unit = Board.Lessons.m_moveTeachObj;
        m_mianCamera.CameraMove(allies ? unit.Position : unit.Position with { X = AxisOpeningX }).OnComplete(() =>
        {
            CreateBoardHand();
            PointOnBoard(unit).OnComplete(() =>
            {
                lessonStarting = m_clearInput = false;
                Step = teach_step_move;
                showTeachText(TranslateToast("First,let's do the basic moving,select the unit",
                    "Beginnen Sie mit dem grundlegendsten Bewegen und klicken Sie auf diese Einheit"),
                        new Vector2(0, allies ? 200 : 50));
            });
        });
    }

    /// <summary>Once the bar is built: leaves only the expected command, or sends the board's hand on to the next tap.</summary>
    void TeachSelection()
    {
        switch (Step)
        {
            case teach_step_move or teach_step_atk or teach_step_occup or teach_step_supply:
                LeadOn();
                break;
            case teach_step_atk_1 or teach_step_occup_1 or teach_step_supply_1:
                AllowOnly(CMD_TAG_STANDBY);
                break;
            case teach_step_product:
                disTeachText();
                AllowOnly(CMD_TAG_PRODUCT);
                break;
            case teach_step_general:
                AllowOnly(CMD_TAG_GENERAL);
                break;
        }
    }

    /// <summary>Enters the next step and shows where on the board it wants a tap.</summary>
    void LeadOn()
    {
        HideLesson();
        PointOnBoard(Board.Lessons.AnchorOf(++Step)!);
        m_bottom.Active = false;
    }

    void AllowOnly(string command)
    {
        foreach (var button in mBottomBtns.Where(button => button.Owner.Active))
        {
            button.Interactable = button.Owner.Tag == command;
            if (!button.Interactable)
                continue;
            ScreenHand.Owner.At(0, 0);
            ScreenHand.PointAt(button.Owner, TeachHand.Down, 0.5f);
        }
    }

    void TeachAttack(PiecesLogic attacker)
    {
        LeadOn();
        showTeachText(TranslateToast("attack the target enemy", "Greifen Sie den Feind an"), new Vector2(0, -200));
        attacker.showAttackAblePath();
    }

    void TeachBuildButton()
    {
        if (Step != teach_step_product)
            return;
        showTeachText(TranslateToast("Produce new unit will consume your gold,oil,iron.Let's produce a infantry unit",
            "Die Produktion neuer Einheiten kostet Sie das Geld, den Kraftstoff und den Stahl, die Sie bereits haben. "
            + "Wir werden eine Infanterieeinheit produzieren"), new Vector2(152, 56));
        // From above, the hand would hide the stock that the text speaks of.
        ScreenHand.PointAt(m_buildPanel.Child("bg/btnsure"), TeachHand.Rightward, 0);
    }

    /// <summary>Leads the player to give a tank a general; without a tank that could take one there is no lesson.</summary>
    void StartGeneralLesson()
    {
        var tank = Pieces().FirstOrDefault(unit => unit.getPieceType() == pieces_type.pieces_type_tangke && unit.TakesPlayerOrders
            && unit.canBattleAble() && unit.getMoveDistance() > 0 && unit.m_GeneralId < 0 && unit.m_tileObject);
        if (!tank)
            return;

        CreateBoardHand();
        (Board.Owner.TryGet<GameTeachData>() ? Board.Lessons : Board.Owner.Add<GameTeachData>()).m_addGeneralObj = tank.Owner;
        Step = teach_step_general;
        m_showTarget.Active = false;
        m_clearInput = true;
        m_mianCamera.CameraMove(tank.Owner.Position, HandSeconds);
        PointOnBoard(tank.Owner).Delay(HandSeconds).OnComplete(() =>
        {
            m_clearInput = false;
            showTeachText(TranslateToast("select the unit to add general", "Rüsten Sie diese Truppe mit Generälen aus"),
                new Vector2(0, 150));
        });
    }

    void FinishGeneralLesson()
    {
        Campaign.Current.GeneralTaught = true;
        Step = teach_step_none;
        HideLesson();
        mBottomBtns.ForEach(button => button.Interactable = true);
        PlayerData.saveToFile();
    }
}
