using static BattleKit;
using static BoardLogic.GameMianTask;

namespace qvl.UI;

// The panel that opens the player's turn, and the end of the turn.
public partial class BattleView
{
    const int FewestLossCells = 3;

    public SceneObject m_trunPanel = null!;

    /// <summary>The question before a turn ends with units still waiting for orders.</summary>
    public SceneObject m_contralPanel = null!;

    public Button m_exitTurnBtn = null!;

    /// <summary>The flag of the country that the computer plays; the banner with the skip button hangs from it.</summary>
    public Image m_aiContralFlag = null!;

    public void showTurnPanel(int addgold, int addsteel, int addoil)
    {
        if (m_isshowwein)
            return;
        m_trunPanel.Get<SlidingPanel>().Open();
        m_exitTurnBtn.Owner.Active = true;

        // A tip that a unit has just opened would stick out from behind the panel.
        m_teachPanel.Opacity = 0;

        int turn = Board.m_trunData.m_RoundCount;
        m_trunPanel.SetText("txt_gold", addgold);
        m_trunPanel.SetText("txt_steel", addsteel);
        m_trunPanel.SetText("txt_oil", addoil);
        ShowTurnNumber(turn);
        ShowLosses();
        for (int star = 0; star < LevelData.Stars; star++)
        {
            m_trunPanel.SetText($"txt_task{star + 1}", StarTasks.Of(star).mDescrib);
            m_trunPanel.Child<Image>($"task{star + 1}/Image").Path =
                Campaign.Current.HasStar(Global.m_curFightLevel, star) ? EarnedStar : MissedStar;
        }
        m_trunPanel.SetText("targetBg/goal", string.Join('\n', Board.m_GameTask.Select(GoalName)));
        m_trunPanel.SetText("targetBg/Text", Deadline(turn));

        Global.m_lossData.Clear();
        Board.clearCmd();
        ShowHint(turn > 1 && Campaign.Current.OpenLevel == Global.getCurFightLevel());
        AudioManager.playAudio("ui_msg");
    }

    /// <summary>Fills in the banner of the computer's turn.</summary>
    public void ShowWhoMoves(Sprite? flag, bool friendly)
    {
        m_aiContralFlag.Sprite = flag;
        m_aiContralFlag.Owner.SetText("plate/caption", friendly
            ? Ui.Text("Your allies move", de: "Verbündete am Zug") : Ui.Text("The enemy moves", de: "Der Feind ist am Zug"));
    }

    public void disTrunPanel()
    {
        AudioManager.Click();
        m_teachPanel.Opacity = 1;
        m_trunPanel.Get<SlidingPanel>().Close().OnComplete(() => Global.m_loadDataFromFile = false);

        // The panel lets taps through from this moment, so the first turn's lessons take the board from it too. Begun
        // only once the panel has gone, they would leave a turn ended meanwhile with a lesson that starts in the
        // computer's turn and waits for taps that the player's next turn no longer fits.
        if (Global.m_roundInGame == 1)
            StartFirstTurnLesson();
        StartRoutine(Board.dropPlaneEffect(true));
    }

    /// <summary>The end-turn button: asks first when units are waiting, and in the lesson about it.</summary>
    public void showContralPanel()
    {
        if (InLesson)
            return;
        AudioManager.Click();
        bool taught = m_teachObj && m_teachObj.Active;
        if (taught)
        {
            Global.m_clearInput = false;
            HideLesson();
        }
        AudioManager.playAudio("ui_msg");

        var waiting = Pieces().Where(AwaitsOrders).ToList();
        if (waiting.Count == 0 && !taught)
        {
            keyExitContral();
            return;
        }
        m_contralPanel.SetText("Text_msg", waiting.Count == 0 ? "" : Global.TranslateToast(
            $"(There are {waiting.Count} units not yet ordered)",
                "Es gibt immer noch Truppen, die sich noch nicht bewegt haben"));
        ShowWaiting(waiting);
        m_contralPanel.Get<SlidingPanel>().Open();
    }

    /// <summary>Passes the turn to the next country.</summary>
    public void keyExitContral()
    {
        AudioManager.Click();
        pauseButton.Active = true;
        m_exitTurnBtn.Owner.Active = m_backBtn.Active = false;
        if (m_curSelectedTile != null)
            Board.CommitPendingMove(m_curSelectedTile);
        Board.setCountryTurn((Board.m_trunData.m_curRoundCountry + 1) % Board.mCountries.Count);
        if (m_contralPanel.Active)
            disContralPanel();
        m_showTarget.Active = false;
    }

    public void disContralPanel()
    {
        AudioManager.Click();
        m_contralPanel.Get<SlidingPanel>().Close();
    }

    public void keySkipAI()
    {
        AudioManager.Click();
        Global.m_skipAIEft = true;
        m_aiContralFlag.Owner.Active = false;
    }

    static IEnumerable<PiecesLogic> Pieces() => PieceManager.mInstance.mPiecedata;

    static bool AwaitsOrders(PiecesLogic piece) =>
        piece.TakesPlayerOrders && piece.m_moveflag && piece.m_moveflag.Active && piece.m_tileObject;

    /// <summary>How long the main goal has left; nothing for a goal without a limit.</summary>
    static string Deadline(int turn)
    {
        if (Array.Find(Board.m_GameTask, goal => goal.m_TurnNum > 0) is not { m_TurnNum: > 0 } goal)
            return "";
        int left = Math.Max(goal.m_TurnNum - turn, 0);
        return goal.m_taskType switch
        {
            GameMianTask_occupyAllCity => Global.TranslateToast($"Occupy all city in {left} turns otherwise you will lose",
                $"Besetzen Sie in dieser {left} Runde alle Gebäude, sonst schlägt die Kampagne fehl"),
            GameMianTask_protectedTargets => Global.TranslateToast($"Protect city for {left} turns otherwise you will lose",
                $"Schützen Sie die Stadt weiterhin innerhalb von {left} Runden lang, sonst schlägt die Kampagne fehl"),
            _ => Global.TranslateToast($"Pass level in {left} turns otherwise you will lose",
                $"Bestehen Sie die Level innerhalb der {left} Runde, sonst schlägt die Kampagne fehl"),
        };
    }

    void ShowTurnNumber(int turn)
    {
        string digits = $"{turn}";
        foreach (var (place, digit) in m_trunPanel.Child("img_trun").Children.Index())
        {
            digit.Active = place < digits.Length;
            if (digit.Active)
                digit.Get<Image>().Path = $"{Pictures}turn_bg_{digits[place]}";
        }
    }

    void ShowLosses()
    {
        var row = m_trunPanel.Child("Scroll View/Content");
        row.DestroyChildren();
        for (int i = 0; i < Math.Max(Global.m_lossData.Count, FewestLossCells); i++)
        {
            var cell = Templates.Instantiate("Prefabs/ui_lossCell", row);
            if (i < Global.m_lossData.Count)
            {
                var lost = GameData.mPiecesData[Global.m_lossData[i]];
                cell.Child<Image>("Icon").Path = lost.mIcon;
                cell.SetText("Text", lost.mName);
                continue;
            }
            cell.Get<Image>().Path = Pictures + "info_bg_81";
            foreach (var part in cell.Children)
                part.Active = false;
        }
        m_trunPanel.Child<ScrollView>("Scroll View").ScrollTo(default);
    }

    void ShowHint(bool due)
    {
        var hint = m_trunPanel.Child<Label>("bg/Text");
        hint.KillTweens();
        (hint.Owner.Active, hint.Alpha) = (due, 0);
        if (!due)
            return;
        hint.FadeTo(1, 0.5f).Delay(0.4f);
        hint.FadeTo(0, 0.5f).Delay(3);
    }

    void ShowWaiting(List<PiecesLogic> units)
    {
        const int Room = 6;
        var row = m_contralPanel.Child("waiting");
        row.DestroyChildren();
        // When more wait than the row holds, the last place tells how many are not shown.
        int shown = units.Count > Room ? Room - 1 : units.Count;
        row.With(units.Take(shown).Select(unit => Ui.Image("unit", unit.mPiecesData.mIcon).Sized(68, 56)));
        if (units.Count > shown)
            row.With(Ui.Heading("more", $"+{units.Count - shown}", 30).Sized(68, 56));
        if (units.Count == 0)
            row.With(Ui.Icon("done", "check", 44));
    }
}
