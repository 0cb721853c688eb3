using Kardovan.Game.Missions;

namespace qvl.UI;

/// <summary>Swaps the full-screen views of the menu scene. It sits on that scene's main camera.</summary>
public class UIManager : Component
{
    public const string MenuScene = "SceneUI";

    /// <summary>By <see cref="ui_view"/>.</summary>
    static readonly string[] ViewTemplates =
        ["ui_MainView", "ui_TroopView", "ui_shopView", "ui_missionSelected", "ui_HQView", "ui_TechView"];

    /// <summary>The view to show when the menu scene is next loaded, in place of the main menu.</summary>
    public static ui_view next_PrefabView = ui_view.ui_view_none;

    /// <summary>The sorting order of the next view or dialog that starts.</summary>
    public static int m_maxCanvasSortLayer;

    /// <summary>Kept for the view that the shop returns to.</summary>
    public uiParam? m_uiParam;

    public ui_view mCurView = ui_view.ui_view_none;

    /// <summary>The view to open next; after a switch, the one that the new view's exit returns to.</summary>
    public ui_view mNextView = ui_view.ui_view_mian;

    public SceneObject? mViewObject;

    /// <summary>That of the menu scene; other scenes have none.</summary>
    public static UIManager Main => Camera.Main.Owner.Get<UIManager>();

    public BaseUI? CurrentViewScript => mViewObject ? mViewObject.TryGet<BaseUI>() : null;

    public ui_view CurrentView
    {
        get => mCurView;
        set => mCurView = value;
    }

    public ui_view NextView
    {
        get => mNextView;
        set => mNextView = value;
    }

    /// <summary>Where a view's exit button leads: the view that its opener named, or else the campaign map.</summary>
    public ui_view BackView => mNextView != ui_view.ui_view_none ? mNextView : ui_view.ui_view_mission;

    public void setNextView(ui_view view) => mNextView = view;

    /// <summary>Replaces the view by <see cref="mNextView"/>, if there is one, and switches input on again.</summary>
    public void loadView(uiParam? param)
    {
        if (mNextView == ui_view.ui_view_none)
            return;
        if (mViewObject)
            mViewObject.Destroy();
        Resources.UnloadUnused();
        m_maxCanvasSortLayer = 0;
        EventSystem.Enabled = true;
        (mCurView, mNextView) = (mNextView, ui_view.ui_view_none);
        mViewObject = ViewTemplates.ElementAtOrDefault((int)mCurView) is { } name ? Prefab.Open(name) : null;
        if (CurrentViewScript is { } view)
            view.m_paramSession = param;
    }

    /// <summary>Opens a view at once. Its exit leads to the campaign map.</summary>
    public void Open(ui_view view, uiParam? param = null)
    {
        mNextView = view;
        loadView(param);
    }

    /// <summary>Opens a view at once, with its exit leading back to the one that is open now.</summary>
    public void Visit(ui_view view, uiParam? param = null)
    {
        var from = mCurView;
        Open(view, param);
        mNextView = from;
    }

    /// <summary>
    /// Fades a view out, with input switched off, and then opens the next, whose exit will lead to
    /// <paramref name="back_View"/>.
    /// </summary>
    public void loadViewWithFade(ui_view next_View, ui_view back_View, BaseUI? bui, float time = 0.5f, uiParam? param = null)
    {
        if (bui)
            bui.fadeOut(time, bui.Owner);
        EventSystem.Enabled = false;
        mNextView = next_View;
        PrepareBackdrop(next_View);
        CancelInvoke();
        Invoke(Switch, time);

        void Switch()
        {
            EventSystem.Enabled = true;
            loadView(param);
            mNextView = back_View;
        }
    }

    /// <summary>Starts to decode the large picture of the view that opens after a fade, so that its first frame need not.</summary>
    public void PrepareBackdrop(ui_view view)
    {
        if (view != mCurView)
            Resources.Sprite(BackdropOf(view))?.Prepare();
    }

    /// <summary>The large picture of a view.</summary>
    static string? BackdropOf(ui_view view) => view switch
    {
        ui_view.ui_view_mian => "texture/scenes/menu",
        ui_view.ui_view_mission => CampaignMap.PictureOf(Campaign.Current),
        ui_view.ui_view_general or ui_view.ui_view_HQ or ui_view.ui_view_Tech => "texture/scenes/headquarters",
        _ => null,
    };

    protected override void OnCreate()
    {
        if (next_PrefabView != ui_view.ui_view_none)
            mNextView = next_PrefabView;
        next_PrefabView = ui_view.ui_view_none;
        if (MianCamera.StartUpFault == null)
            loadView(null);
    }

    protected override void OnDestroy() => m_maxCanvasSortLayer = 0;

    [Scene(MenuScene)]
    static void Scene()
    {
        MianCamera.Template().Add<UIManager>();
        new SceneObject("GameManager") { KeepAcrossScenes = true }.Add<GameManager>();
    }
}
