namespace qvl.UI;

// Opening the production panel, and paying for what is chosen on it.
public partial class BattleView
{
    static readonly PieceTypeSet Forts =
        PieceTypeSet.Of((int)pieces_type.pieces_type_diaobao, (int)pieces_type.pieces_type_fangkongzhengdi);

    public SceneObject m_buildPanel = null!;

    /// <summary>What the panel was last opened with: piece ids, or piece types.</summary>
    List<int> m_buildPiecesIdx = [];

    /// <summary>Opens production with the selected building's own list.</summary>
    public void keyBuild()
    {
        if (SelectedPiece)
            showBuildPanel(SelectedPiece.Owner.Get<ProductAI>().m_productIdx2);
        else
            showBuildPanel(Forts.Bits);
    }

    /// <summary>Opens production with every unit of the types that the selected building's kind can make.</summary>
    public void keyProduct() => showBuildPanel((SelectedPiece ? SelectedPiece.mPiecesData.m_productedIdx : Forts).Bits);

    public void showBuildPanel(int[] idxs)
    {
        m_buildPanel.Get<BuildView>().setEnableIdxs(m_buildPiecesIdx = [.. idxs]);
        var slide = OpenBuildPanel();
        if (Step != teach_step.teach_step_product)
            return;
        HideLesson();
        slide.OnComplete(TeachBuildButton);
    }

    public void showBuildPanel(long types)
    {
        m_buildPiecesIdx = [.. Enumerable.Range(0, (int)pieces_type.pieces_max)
            .Where(type => new PieceTypeSet(types).Contains((pieces_type)type))];
        m_buildPanel.Get<BuildView>().setEnableTypes(m_buildPiecesIdx);
        OpenBuildPanel();
    }

    public void disBuildPanel()
    {
        if (Step == teach_step.teach_step_product)
            teachSupply();
        AudioManager.Click();
        m_buildPanel.Get<SlidingPanel>().Close();
    }

    /// <summary>Pays for a unit and puts it on the selected tile, or says what is lacking.</summary>
    public void buildTile(piecesData pd)
    {
        if (Step == teach_step.teach_step_product)
            showTargetTeach();
        if (Shortfall(pd) is { } lack)
        {
            ShowTopMsg(m_Canvas.Owner, lack, Color.White, ToastBackground, ToastSize);
            return;
        }

        Board.clearCmd();
        Stock(materials.money) -= pd.mCoastMoney;
        Stock(materials.oil) -= pd.mBuilCoatOil;
        Stock(materials.steel) -= pd.mCostGongSteel;
        updateMaterials();
        Board.BuildPieces(pd.mIdx, Player.m_myCountry);
        disBuildPanel();
        m_bottom.Active = false;
        Global.m_productInGame++;
        Global.m_buildPieceDataInLevel[pd.mIdx] = Global.m_buildPieceDataInLevel.GetValueOrDefault(pd.mIdx) + 1;
    }

    static string? Shortfall(piecesData unit) =>
        Stock(materials.money) < unit.mCoastMoney ? Global.TranslateToast("need more fund", "Es wird mehr Geld benötigt")
        : Stock(materials.oil) < unit.mBuilCoatOil ? Global.TranslateToast("need more oil", "Es wird mehr Kraftstoff benötigt")
        : Stock(materials.steel) < unit.mCostGongSteel ? Global.TranslateToast("need more steel", "Es wird mehr Stahl benötigt")
        : null;

    Tween OpenBuildPanel()
    {
        AudioManager.Click();
        var slide = m_buildPanel.Get<SlidingPanel>().Open();
        m_buildPanel.Get<BuildView>().OnEnable();
        return slide;
    }
}
