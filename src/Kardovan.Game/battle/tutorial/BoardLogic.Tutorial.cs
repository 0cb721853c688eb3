using static qvl.Common.teach_step;

// The board's share of the tutorial: which tap it accepts, and the lessons that follow an ambush, an attack or a capture.
public partial class BoardLogic
{
    const int AxisTutorialEnding = 55, AlliedTutorialEnding = 56;
    const float HandSeconds = 0.3f, HandLift = 1.5f;

    /// <summary>How long the player is left to watch what happened before the next lesson begins.</summary>
    const float LessonPause = 2;

    const float LessonGlideSeconds = 0.5f;
    static readonly Vector2 LowText = new(0, -220);

    /// <summary>The hand that points at the board. The battle screen creates it.</summary>
    public SceneObject? m_teachObj;

    public teach_step m_teachstep = teach_step_none;

    public GameTeachData Lessons => Owner.Get<GameTeachData>();

    /// <summary>Moves the hand onto a piece or a tile.</summary>
    public Tween PointAt(SceneObject anchor)
    {
        var point = anchor.TryGet<PiecesLogic>()?.Tile?.Position ?? anchor.Position.XY();
        return m_teachObj!.MoveTo(new Vector3(point, Global.m_piecePosZ - HandLift), HandSeconds);
    }

    /// <summary>Enters a step and, after a pause, takes the hand and the camera to its anchor and shows its text.</summary>
    public void BeginLesson(teach_step step, string text)
    {
        m_teachstep = step;
        var anchor = Lessons.AnchorOf(step)!;
        m_teachObj!.Active = false;
        PointAt(anchor).Delay(LessonPause + LessonGlideSeconds);
        Invoke(activeTeachObj, LessonPause);

        MianCamera.Main.CameraMove(anchor.Position, LessonGlideSeconds)
            .Delay(LessonPause)
            .OnComplete(() => View.showTeachText(text, LowText, 0));

        // A tap during the pause would run ahead of the hand and the text that are still on their way.
        Global.m_clearInput = true;
        Invoke(() => Global.m_clearInput = false, LessonPause + LessonGlideSeconds + HandSeconds);
    }

    void activeTeachObj() => m_teachObj!.Active = true;

    bool PassesTutorialGate(BoardTile tapped)
    {
        if (m_teachstep == teach_step_none || Lessons.AnchorOf(m_teachstep) is not { } anchor)
            return true;
        if (anchor != tapped.mObjTile && anchor != tapped.mObjPiece)
            return false;

        if (m_teachObj)
            m_teachObj.Active = false;
        if (m_teachstep is teach_step_move or teach_step_atk_2)
            View.disTeachText();
        if (m_teachstep == teach_step_move_1)
            MianCamera.Main.CameraMove(anchor);
        if (LessonEvent(m_teachstep) is { } name)
            androidMethd.onEvent(name, "");
        return true;
    }

    static string? LessonEvent(teach_step step) => step switch
    {
        teach_step_move_1 => "teach_move_end",
        teach_step_atk_1 => "teach_atk_move",
        teach_step_atk_2 => "teach_atk_excuteAtk",
        teach_step_occup_1 => "teach_occupy_move",
        teach_step_supply_1 => "teach_supply_move",
        _ => null,
    };

    void TeachAfterAmbush()
    {
        if (m_teachstep != teach_step_move_1)
            return;
        string warning = Global.TranslateToast(
            "When you move to the frog，the unseen enemy will attack your unit",
            "Während Sie den Nebel erkunden, können Sie dem Hinterhalt feindlicher Soldaten begegnen");
        View.showTeachText(warning, new Vector2(0, Campaign.Current.IsAllies ? 150 : 50), 0);

        m_teachstep = teach_step_atk;
        m_teachObj!.Active = false;
        Global.m_clearInput = true;
        Invoke(activeTeachObj, LessonPause);
        PointAt(Lessons.m_atkObject).Delay(LessonPause).OnComplete(() =>
        {
            View.disTeachText();
            Global.m_clearInput = false;
            string order = Global.TranslateToast("move the target to attack enemy", "Versuchen Sie nun, Ihren Feind anzugreifen");
            View.showTeachText(order, new Vector2(0, -115), 0);
        });
    }

    void TeachAfterAttack()
    {
        if (m_teachstep != teach_step_atk_2)
            return;
        View.disTeachText();
        BeginLesson(teach_step_occup, Global.TranslateToast(
            "Your goal is control all the enemies's city.Use your infantry or cavalry to do it",
            "Unser Ziel ist es, alle feindlichen Städte zu erobern und Infanterie oder Kavallerie einzusetzen, "
            + "um diese Aufgabe zu erfüllen"));
    }

    void TeachAfterCapture()
    {
        if (m_teachstep != teach_step_occup_1)
            return;
        View.m_bottom.Active = false;
        string income = Global.TranslateToast(
            "When you control a city,next turn you can get resources from it",
            "Wenn Sie die Kontrolle über eine Stadt übernehmen, erhalten Sie zu Beginn der nächsten Runde Ressourcen "
            + "von dieser Stadt");
        View.showTeachText(income, LowText, 0);
        BeginLesson(teach_step_product, Global.TranslateToast(
            "In battle,you have to produce new unit.First,select an city",
            "Sie können neue Einheiten in Städten bauen, um für Sie zu kämpfen. Klicken Sie nun auf eine Stadt"));
    }

    void TeachAfterTour()
    {
        if (m_teachstep == tech_step_target)
            OpenDialogue(Campaign.Current.IsAllies ? AlliedTutorialEnding : AxisTutorialEnding);
        m_teachstep = teach_step_none;
    }

    /// <summary>In the tutorial battle's first turn, points at the end-turn button once no unit has orders left.</summary>
    void cheackEndTurnTeach()
    {
        if (PlayerData.m_isTeachGame || m_trunData.m_RoundCount > 1 || m_teachstep != teach_step_none)
            return;
        if (Pieces.Exists(piece => piece.TakesPlayerOrders && piece.Tile != null && piece.m_moveflag && piece.m_moveflag.Active))
            return;
        Global.m_clearInput = true;
        View.endTurnteach();
    }
}
