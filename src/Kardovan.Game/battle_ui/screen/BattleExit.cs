/// <summary>The ways out of a battle. The level object outlives its scene, so each of them ends it by hand.</summary>
public static class BattleExit
{
    public static void ToMenu(ui_view view)
    {
        UIManager.next_PrefabView = view;
        Leave("SceneUI");
    }

    /// <summary>Starts the same mission afresh; its troops stay committed.</summary>
    public static void Restart()
    {
        Global.m_loadDataFromFile = false;
        Autosave.Current.Delete();
        Leave("Loading");
    }

    /// <summary>Ends the board with everything that was loaded for it.</summary>
    internal static void DropLevel()
    {
        PieceManager.Destory();
        if (Global.mBoardLogic)
            Global.mBoardLogic.Owner.Destroy();
        if (Global.m_levelAsset)
            Global.m_levelAsset.Unload();
        (Global.mBoardLogic, Global.m_levelAsset) = (null, null);

        // The battle may be left in the middle of a move or of the computer's turn.
        Global.m_isAiContral = Global.m_clearInput = BoardLogic.m_flushMiWu = false;
        BoardLogic.m_curCmd = "";
    }

    static void Leave(string scene)
    {
        AudioManager.Click();
        DropLevel();
        Scenes.Load(scene);
    }
}
