/*
 * Shows the commands that the selected tile's top piece can carry out, runs the pressed one and
 * takes steps back. selectedTile stores the tile, CommandsOf decides what is on offer and Offer
 * lays out the buttons, whose tags lead keyCmd to the action. Three commands are modes: EnterMode
 * marks their target tiles and puts the tag on the board's command stack, and keyBack pops that
 * stack to learn what to undo. The current lesson step restricts the back button and the target
 * tour, and StandBy moves some lessons on.
 */
using static qvl.Global;

namespace qvl.UI;

// The command bar of the selected tile, and the back button.
public partial class BattleView
{
    /// <summary>
    /// CommandsOf can yield seven different commands, and Offer indexes the buttons without a
    /// check, so an eighth command needs a higher number here.
    /// </summary>
    const int MostCommands = 7;
    const float CommandWidth = 86, CommandHeight = 72, CommandGap = 5;

    /// <summary>The command bar.</summary>
    public SceneObject m_bottom = null!;

    public List<Button> mBottomBtns = [];
    public SceneObject m_backBtn = null!;

    /// <summary>The tile whose commands the bar shows.</summary>
    public BoardTile? m_curSelectedTile;

    PiecesLogic? SelectedPiece => m_curSelectedTile?.Top;

    /// <summary>Builds the bar for a tile that the board has selected.</summary>
    public void selectedTile(BoardTile mTile)
    {
        AudioManager.Click();
        m_curSelectedTile = mTile;
        // Offer switches on only the slots it fills, so buttons left from a longer bar have to be
        // hidden first.
        mBottomBtns.ForEach(button => button.Owner.Active = false);

        var piece = mTile.Top;
        bool isGround = piece && (piece.isMapData() || piece.getPieceType().IsMine());
        // Another country's piece on a tile with m_miwuCount below 1 gets no bar, which would
        // otherwise give its presence away.
        bool isUnseen = piece && mTile.m_miwuCount < 1 && piece.countryIdx != Player.m_myCountry;
        m_showTarget.Active = !piece || isGround;
        m_bottom.Active = !isGround && !isUnseen;
        if (isGround)
            updateMapData(piece);
        if (!m_bottom.Active)
            return;

        if (piece)
        {
            // The lower piece's data goes first when two share the tile; a piece on its own is
            // shown only if it passes canOccupied.
            if (mTile.Beneath || piece.canOccupied())
                updateMapData(mTile.Beneath ? mTile.Beneath : piece);
            Offer([.. CommandsOf(piece, mTile)]);
        }
        TeachSelection();
    }

    /// <summary>Carries out the command whose tag the pressed button has.</summary>
    public void keyCmd(SceneObject obj)
    {
        BoardLogic.m_curCmd = obj.Tag;
        AudioManager.Click();
        if (m_curSelectedTile is not { Top: { } piece } tile)
            return;

        // A negative m_GeneralId means that the unit has no general, so id 0 already opens the
        // general's card and not the picker.
        switch (obj.Tag)
        {
            case CMD_TAG_INFO:
                keyShowMgsPanel();
                break;
            case CMD_TAG_STANDBY:
                StandBy(tile);
                break;
            case CMD_TAG_PRODUCT:
                keyBuild();
                break;
            case CMD_TAG_GENERAL when piece.m_GeneralId < 0:
                keyAddGeneral();
                break;
            case CMD_TAG_GENERAL:
                ShowGeneralOf(piece);
                break;
            case CMD_TAG_ZHUANGZAI:
                // LeaveMode reads this flag to tell whether the mode was carried out, so a value
                // left from an earlier use must not survive.
                m_isExcuteZhuangzai = false;
                EnterMode(obj.Tag);
                break;
            case CMD_TAG_XIEXIA or CMD_TAG_BUJI:
                Board.CommitPendingMove(tile);
                EnterMode(obj.Tag);
                break;
        }
    }

    /// <summary>Takes back the latest step: a mode, a move, or the selection.</summary>
    public void keyBack()
    {
        if (InLesson)
            return;
        AudioManager.Click();
        // The popped tag picks what is undone; anything that is neither a move nor a mode closes
        // the bar and drops the selection.
        switch (Board.popCmd())
        {
            case CMD_TAG_MOVEEND:
                Board.CancelMove();
                m_bottom.Active = false;
                break;
            case (CMD_TAG_ZHUANGZAI or CMD_TAG_XIEXIA or CMD_TAG_BUJI) and var mode:
                LeaveMode(mode);
                break;
            default:
                m_bottom.Active = false;
                Board.clearSelected();
                break;
        }
        // Checked after the pop, so the button stays for as long as there is another step to take
        // back.
        if (Board.m_cmdStack.Count == 0)
            m_backBtn.Active = false;
        if (Board.m_cancelTile == null && !m_isAiContral)
            m_exitTurnBtn.Owner.Active = true;
    }

    /// <summary>Has the camera visit the mission's targets.</summary>
    public void keyShowTarget()
    {
        // The tour ends whatever lesson is running, so only the lesson about it may start it.
        if (InLesson && Step != teach_step.tech_step_target)
            return;
        if (InLesson)
            m_exitTurnBtn.Owner.Active = true;
        HideLesson();
        Board.getTargetPos();
    }

    public void keyInfo()
    {
        AudioManager.Click();
        if (SelectedPiece)
            keyShowMgsPanel();
    }

    /// <summary>
    /// The order of the yields is the order of the buttons from left to right. A piece that takes
    /// no orders from the player offers its information and nothing else.
    /// </summary>
    static IEnumerable<(string Tag, string Label, string Icon)> CommandsOf(PiecesLogic piece, BoardTile tile)
    {
        yield return (CMD_TAG_INFO, cmd_name_info, cmd_img_info);
        if (!piece.TakesPlayerOrders)
            yield break;

        bool moves = piece.getMoveDistance() > 0;
        if (piece.canProductAble())
            yield return (CMD_TAG_PRODUCT, cmd_name_Produce, cmd_img_Produce);
        if (!piece.canOccupied())
            yield return (CMD_TAG_STANDBY, cmd_name_standby, cmd_img_standby);
        if (moves && piece.canBattleAble())
            yield return (CMD_TAG_GENERAL, cmd_name_general, cmd_img_general);
        // A mode is offered only if it has at least one target tile, so the player isn't led into
        // one with nothing to tap.
        if (piece.loadAble() && Board.getZhuangzaiTiles(tile.mObjTile).Count > 0)
            yield return (CMD_TAG_ZHUANGZAI, cmd_name_Zhuangzai, cmd_img_Zhuangzai);
        if (piece.getCurZhuangzaiNum() > 0)
            yield return (CMD_TAG_XIEXIA, cmd_name_xiexia, cmd_img_xiexia);
        if (moves && piece.canBuji() && Board.getBuJiTiles(tile.mObjTile).Count > 0)
            yield return (CMD_TAG_BUJI, cmd_name_Buji, cmd_img_Buji);
    }

    void Offer(List<(string Tag, string Label, string Icon)> commands)
    {
        foreach (var (slot, command) in commands.Index())
        {
            var button = mBottomBtns[slot];
            (button.Owner.Tag, button.Label.Text) = (command.Tag, command.Label);
            button.Owner.Name = "cmd_" + command.Tag;
            button.Owner.Child<Image>("icon").Path = command.Icon;
            // Centres the row around zero in steps of 86 + 5 = 91. Three commands sit at -91, 0
            // and 91, two at -45.5 and 45.5; whole-number division would push an even row off
            // centre.
            button.Owner.LocalX = (slot - (commands.Count - 1) / 2f) * (CommandWidth + CommandGap);
            button.Owner.Active = button.Interactable = true;
        }
    }

    /// <summary>
    /// The tile is deselected before the move is committed and selected again once the commands are
    /// cleared. The attack lesson comes last, when the tile is selected again. keyCmd calls this
    /// only for a tile with a top piece.
    /// </summary>
    void StandBy(BoardTile tile)
    {
        if (Step == teach_step.teach_step_supply_1)
            showTargetTeach();
        if (!InLesson)
            m_exitTurnBtn.Owner.Active = true;
        tile.Logic.tileUnSelected();
        m_bottom.Active = false;
        if (Step == teach_step.teach_step_occup_1)
            HideLesson();

        Board.CommitPendingMove(tile);
        Board.clearCmd();
        tile.Logic.tileSelected(Board);
        if (Step == teach_step.teach_step_atk_1)
            TeachAttack(tile.Top!);
    }

    /// <summary>
    /// With the bar and the end-turn button hidden, the player picks a target or goes back. The
    /// pushed tag is what lets keyBack recognise the mode.
    /// </summary>
    void EnterMode(string mode)
    {
        MarkTargets(mode, true);
        m_bottom.Active = m_exitTurnBtn.Owner.Active = false;
        Board.addCmd(mode);
    }

    /// <summary>
    /// keyBack has already popped the mode. If loading was carried out meanwhile, the remaining
    /// steps are cleared too, so they can't be taken back one by one.
    /// </summary>
    void LeaveMode(string mode)
    {
        if (mode == CMD_TAG_ZHUANGZAI && m_isExcuteZhuangzai)
            Board.clearCmd();
        selectedTile(m_curSelectedTile!);
        Board.clearCurCmd();
        MarkTargets(mode, false);
        m_exitTurnBtn.Owner.Active = true;
    }

    static void MarkTargets(string mode, bool shown)
    {
        if (mode == CMD_TAG_ZHUANGZAI)
            Board.visiableZhuangzaiTiles(shown);
        else if (mode == CMD_TAG_XIEXIA)
            Board.visiableXiezaiTiles(shown);
        else
            Board.visiableBujiTiles(shown);
    }

    SceneObject CommandBar()
    {
        mBottomBtns = [.. Enumerable.Range(0, MostCommands).Select(_ => CommandButton())];
        return Ui.Group("bottom", mBottomBtns);
    }

    /// <summary>
    /// The handler reads the tag when pressed, so Offer can give the same button another command
    /// without wiring it again.
    /// </summary>
    Button CommandButton() =>
        Ui.ImageButton("cmd", Theme.Button, null,
            Ui.Image("icon").Sized(42, 42).Pin(Align.Top, 0, -6),
            Ui.Heading("Text", size: 15).Dock(Align.Bottom, 18, gap: 7, margin: 5))
        .Sized(CommandWidth, CommandHeight)
        .Also(button => button.Clicked = () => keyCmd(button.Owner));
}
