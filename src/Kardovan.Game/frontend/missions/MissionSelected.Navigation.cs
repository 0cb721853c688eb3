using static qvl.Common.ui_view;

namespace qvlUI;

// The buttons that lead to the other views.
public partial class MissionSelected
{
    const int ResearchPage = 2;

    /// <summary>What the next view is opened with.</summary>
    public readonly uiParam p = new();

    /// <summary>The view being switched to, and the one that its exit leads to.</summary>
    public ui_view m_nextView, m_backView = ui_view_none;

    /// <summary>The help dialog, while it is open over this view.</summary>
    public SceneObject? m_helpTransform;

    public void keyBack() => Switch(ui_view_mian);

    public void keyTroop() => Switch(ui_view_general, HeadQuarters.TroopPage);

    public void keyGeneral()
    {
        if (Campaign.Current.OpenLevel > 1 || Campaign.Current.GeneralTaught)
        {
            Switch(ui_view_general, HeadQuarters.GeneralPage, seconds: 0.3f);
            return;
        }
        AudioManager.Click();
        showNpcMsg(Global.TranslateToast("unlock after in Level-2 ", "Nach dem Betreten des zweiten Levels wird es aktiviert"));
    }

    public void keyShop() => Switch(ui_view_shop, page: 0);

    /// <summary>To the shop's medals.</summary>
    public void ToXzShop() => Switch(ui_view_shop, CurrencyBar.MedalPage);

    public void ToMoneyShop() => Switch(ui_view_shop, CurrencyBar.MoneyPage);

    public void keyTectree() => Switch(ui_view_Tech, ResearchPage);

    /// <summary>To the generals' ranks.</summary>
    public void keyHQ() => Switch(ui_view_HQ);

    public void keyHelp() => m_helpTransform = Open("UI_help");

    public void keyDisHelp()
    {
        AudioManager.Click();
        if (m_helpTransform)
            m_helpTransform.Destroy();
    }

    public void showNpcMsg(string msg) => ncpPanel.Tell(msg);

    // Hooks of buttons that the map does not have.
    public void keyAch() { }
    public void cheackRate() { }

    /// <summary>Folds the bottom bar's buttons away behind the shop's.</summary>
    public void showBottomBtn()
    {
        foreach (var button in new[] { "btn_hq", "btn_troop", "btn_hepl", "btn_tech" }.Select(m_botton.Child))
            (button.Position, button.Scale) = (m_botton.Child("btn_shop").Position, Vector2.UnitX);
    }

    static SceneObject Open(string dialog)
    {
        AudioManager.Click();
        return Prefab.Open(dialog);
    }

    void Switch(ui_view view, int? page = null, float seconds = LeaveSeconds)
    {
        AudioManager.Click();
        (m_nextView, m_backView) = (view, ui_view_mission);
        if (page is { } number)
            p.PutIntValue("page", number);
        UIManager.Main.loadViewWithFade(m_nextView, m_backView, this, seconds, p);
    }
}
