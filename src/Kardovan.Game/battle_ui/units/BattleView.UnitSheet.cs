/*
 * Shows the selected unit's figures in a panel that slides in, and lets the player disband the
 * unit from there. UnitSheet builds the controls, while keyShowMgsPanel and its helpers find them
 * by name, so a name changed on one side must change on the other. Opening the sheet hides the
 * bottom bar, and closing it brings the bar back only if the same tile is still selected.
 * KeyCutArmy asks first, and Disband checks the unit again when the answer comes.
 */
using static BattleKit;
using static qvl.Common.pieces_type;

namespace qvl.UI;

// The selected unit's sheet, from which it can be disbanded.
public partial class BattleView
{
    public SceneObject m_msgPanel = null!;

    public void keyShowMgsPanel()
    {
        var piece = SelectedPiece!;
        var kind = piece.mPiecesData;
        m_bottom.Active = false;
        AudioManager.Click();
        m_msgPanel.Get<SlidingPanel>().Open();

        m_msgPanel.SetText("txtname", kind.mName);
        m_msgPanel.SetText("txtdes", kind.mDescrib);
        m_msgPanel.Child<Image>("portrait/icon").Path = kind.mIcon;
        m_msgPanel.Child<Image>("flag").Sprite = Board.m_flags.ElementAtOrDefault(piece.countryIdx);
        m_msgPanel.SetText("txt_shiye", kind.mShiye);
        m_msgPanel.SetText("txt_shiqi", piece.m_shiqi);
        // A kind without a tank passes 0 as the full amount, which ShowGauge turns into "-/-" and
        // an empty bar; the ammunition below works the same way.
        ShowGauge(m_msgPanel, "oil", piece.m_curOil, kind.m_oilCap > 0 ? piece.m_allOil : 0);
        ShowGauge(m_msgPanel, "bullet", piece.m_curBullet, kind.m_bulletCap > 0 ? piece.m_allBullet : 0);
        updateMsgAttribute(m_msgPanel, piece);
        ShowTroop(piece.getTroopData());
        ShowLeader(piece);
        m_msgPanel.Child("btn_cut").Active = CanDisband(piece);
        AudioManager.playAudio("ui_msg");
    }

    /// <summary>Writes the figures that a general changes.</summary>
    public void updateMsgAttribute(SceneObject trs, PiecesLogic pl)
    {
        // The casts drop fractions, from base and bonus separately: 10.6 and 2.6 show as 10 and
        // +2, although their sum is 13.2.
        trs.SetText("txt_atk", (int)pl.getBaseAtk());
        trs.SetText("txt_def", (int)pl.getBaseDef());
        trs.SetText("txt_movedis", pl.getBaseMoveDistance());
        trs.SetText("txt_atkdis", pl.getAttackDistance());
        trs.SetText("txt_atk_plus", Plus((int)pl.getGeneralDamage()));
        trs.SetText("txt_def_plus", Plus((int)pl.getGeneralDef()));
        trs.SetText("txt_movedis_plus", Plus(pl.getGeneralMoveDis()));
        // Health below one, such as 0.4, would be cut to 0, so the gauge shows at least 1.
        ShowGauge(trs, "hp", Math.Max((int)pl.m_curHp, 1), (int)pl.m_allHp);

        // Zero or less gives an empty text, which also wipes the bonus of the unit shown before.
        static string Plus(int bonus) => bonus > 0 ? $"+{bonus}" : "";
    }

    /// <summary>Closes the sheet; once it has gone, the bar comes back for its tile if that is still selected.</summary>
    public void keyExitMsgPanel()
    {
        AudioManager.Click();
        // Remembered now, because the callback below runs only when the slide has ended and the
        // selection may be another by then.
        var tile = m_curSelectedTile;
        // The back button, the board and the end of the turn answer while the sheet slides away, and a bar brought back
        // for a tile they let go would offer production with no tile to build on.
        m_msgPanel.Get<SlidingPanel>().Close().OnComplete(() =>
        {
            if (tile != null && tile == m_curSelectedTile && tile == Board.SelectedTile && !Global.m_isAiContral)
                m_bottom.Active = true;
        });
    }

    /// <summary>
    /// Disband gets no unit from here: it reads the selection when the player confirms, not when
    /// the question is asked.
    /// </summary>
    public void KeyCutArmy() => ncpPanel.Ask(
        Global.TranslateToast("Do you really disband this unit?", "Sind Sie sicher, dass Sie diese Truppe auflösen wollen?"),
        (Ui.Text("Disband", de: "Auflösen"), Disband),
        (Ui.Text("Keep", de: "Behalten"), AudioManager.Click));

    /// <summary>
    /// Decides both whether the sheet offers the button and whether Disband goes through, so the
    /// two cannot disagree on the rule. A troop id of 0 or more rules the unit out; only a negative
    /// one passes.
    /// </summary>
    static bool CanDisband(PiecesLogic piece) =>
        piece.TakesPlayerOrders && piece.getCurZhuangzaiNum() == 0 && piece.m_troopId < 0
        && !piece.canOccupied() && piece.getPieceType() is not (pieces_type_diaobao or pieces_type_fangkongzhengdi);

    /// <summary>Takes the selected unit out of the battle, after it has captured what it stands on.</summary>
    internal void Disband()
    {
        if (m_msgPanel.Active)
            keyExitMsgPanel();

        // A fight goes on behind the sheet, so the unit may be in the middle of it or have fallen.
        if (Board.IsFighting || m_curSelectedTile is not { Top: { } unit } tile || !CanDisband(unit))
            return;
        m_bottom.Active = BoardLogic.m_flushMiWu = false;
        Board.standBy(tile);
        Board.cutArmy(unit);
        Board.clearCmd();
        Board.clearSelected();
        // Also keeps the bar hidden: the callback of the closing sheet compares its remembered
        // tile with this field, and null no longer matches.
        m_curSelectedTile = null;
        m_exitTurnBtn.Owner.Active = true;
    }

    /// <summary>
    /// With 30 of 40 the text is "30/40" and the bar 0.75 full; with 50 of 40 the text stays
    /// "50/40" but the bar stops at 1. The cast to float is needed, as whole numbers would divide
    /// to 0. A full amount of 0 or less never reaches the division.
    /// </summary>
    static void ShowGauge(SceneObject sheet, string name, int now, int full)
    {
        sheet.SetText("txt_" + name, full > 0 ? $"{now}/{full}" : "-/-");
        sheet.Child<Image>($"bar_{name}/fill").Fill = full > 0 ? Math.Min((float)now / full, 1) : 0;
    }

    void ShowTroop(troopData? troop)
    {
        m_msgPanel.Child<Image>("troop/badge").Path = troop == null ? null : $"texture/UI/troop/badge_{troop.m_iconIdx}";
        m_msgPanel.SetText("troop/name", troop?.m_name ?? "");
    }

    /// <summary>
    /// An id that is not in the table gives no general: the portrait is hidden, the rank emptied,
    /// and the button to add one may appear. That button also needs a unit under the player's
    /// orders with both movement and attack range left above 0.
    /// </summary>
    void ShowLeader(PiecesLogic piece)
    {
        var general = GameData.mGeneralDatas.GetValueOrDefault(piece.m_GeneralId);
        var portrait = m_msgPanel.Child<Image>("jiangjun_bg/Image");
        (portrait.Owner.Active, portrait.Path) = (general != null, general?.m_icon);
        m_msgPanel.SetText("leader/name", general?.m_name ?? Ui.Text("No general", de: "Kein General"));
        m_msgPanel.SetText("leader/rank", general == null ? "" : Global.junxianMingchen[GeneralLevel(piece)]);
        m_msgPanel.Child("btn_addjiangjun").Active =
            general == null && piece.TakesPlayerOrders && piece.getMoveDistance() > 0 && piece.getAttackDistance() > 0;
    }

    /// <summary>
    /// The columns fill the width of 760: 22 + 280 ends at 302, a gap of 10 leads to 312, and 312 +
    /// 426 leaves 22 at the right. Both columns end at 298 + 120 = 418, 22 above the bottom.
    /// </summary>
    SceneObject UnitSheet()
    {
        const float Left = 22, Right = 312, Wide = 426;
        var sheet = Ui.Dialog("bg", "", 760, 440, keyExitMsgPanel,
            Ui.Image("portrait", Theme.Inset,
                Showcase().Stretch(3),
                Ui.Image("icon").Stretch(22, 12, 22, 8),
                Ui.Image("flag").Box(10, 10, 36, 36),
                Ui.Group("troop",
                    Ui.Image("badge").Sized(38, 38).Pin(Align.Right),
                    Ui.Heading("name", size: 16).Outlined().Aligned(Align.Right).Stretch(0, 0, 42, 0)
                        .Also(name => name.Markup = false))
                    .Pin(Align.TopRight, -10, -9).Sized(220, 38))
                .Box(Left, 62, 280, 228),
            Ui.Image("about", Theme.Inset, Ui.Label("txtdes").Aligned(Align.TopLeft).Stretch(12, 10, 12, 8))
                .Box(Left, 298, 280, 120),
            Ui.Image("gauges", Theme.Inset,
                Ui.Column("rows", 6,
                    Gauge("hp", "health", StatNames.Health, Color.Hex(0x7fc65a)),
                    Gauge("oil", "fuel", StatNames.Fuel, Color.Hex(0xe8963c)),
                    Gauge("bullet", "ammo", StatNames.Ammo, Theme.Brass)))
                .Box(Right, 62, Wide, 112),
            Ui.Image("figures", Theme.Inset,
                Ui.Grid("cells", 3, 8,
                    Stat("attack", StatNames.Attack, Ui.Heading("txt_atk"), Ui.Heading("txt_atk_plus", size: 17)),
                    Stat("defence", StatNames.Defence, Ui.Heading("txt_def"), Ui.Heading("txt_def_plus", size: 17)),
                    Stat("move", StatNames.Move, Ui.Heading("txt_movedis"), Ui.Heading("txt_movedis_plus", size: 17)),
                    Stat("range", StatNames.Range, Ui.Heading("txt_atkdis")),
                    Stat("sight", StatNames.Sight, Ui.Heading("txt_shiye")),
                    Stat("morale", StatNames.Morale, Ui.Heading("txt_shiqi"))))
                .Box(Right, 182, Wide, 108),
            Leader().Box(Right, 298, Wide, 120));
        // The dialog's own title, created empty, becomes the label that keyShowMgsPanel fills with
        // the unit's name.
        sheet.Child("title").Name = "txtname";
        return SlidingPanel.Template("msgPanel", sheet, keyExitMsgPanel);
    }

    /// <summary>
    /// The name must be the one given to ShowGauge: "oil" makes "bar_oil" and "txt_oil", which it
    /// looks up.
    /// </summary>
    static SceneObject Gauge(string name, string icon, string caption, Color color) =>
        Ui.Group("gauge",
            Ui.Icon("symbol", icon, 26).Pin(Align.Left),
            Caption(caption).Pin(Align.Left, 34).Sized(90, 22),
            Ui.Bar("bar_" + name, color, out _).Pin(Align.Left, 122).Sized(186, 14),
            Ui.Heading("txt_" + name, size: 18).Aligned(Align.Right).Pin(Align.Right).Sized(80, 26))
        .Sized(392, 28);

    /// <summary>
    /// The vacant symbol lies behind the portrait, so it shows when ShowLeader hides the portrait
    /// for a unit without a general.
    /// </summary>
    SceneObject Leader() =>
        Ui.Image("leader", Theme.Inset,
            Ui.Image("jiangjun_bg", Theme.Card,
                Ui.Icon("vacant", "general", 44).Tinted(Color.White.WithAlpha(0.22f)),
                Ui.Image("Image").Stretch())
                .Box(12, 10, 84, 100),
            Ui.Heading("name", size: 19).Aligned(Align.Left).Box(108, 10, 300, 26),
            Caption("").Named("rank").Box(108, 35, 300, 20),
            Action("btn_addjiangjun", "plus", Ui.Text("General", de: "General"), keyAddGeneral, Theme.PrimaryButton)
                .Box(108, 64, 148, 44),
            Action("btn_cut", "disband", Ui.Text("Disband", de: "Auflösen"), KeyCutArmy, Theme.DangerButton)
                .Box(266, 64, 148, 44))
        .Owner;
}
