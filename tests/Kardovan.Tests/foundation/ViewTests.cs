/*
 * Drives the views, dialogs, toasts, tutorial pointer and touch controls as a player would, by
 * tapping and dragging at screen positions while game time runs. The constructor opens the main
 * menu for each test. The run times are chosen against the animations: a short run stops in the
 * middle of a fade or closing, a longer one lets it finish. Many tests therefore check twice, once
 * that input is ignored during the change and once that the end state is right.
 */
using static qvl.Common.ui_view;

namespace Kardovan.Tests.Foundation;

public class ViewTests : FoundationTest
{
    public ViewTests() => Start();

    [Fact]
    public void A_faded_switch_takes_no_taps_and_hands_over_its_parameters_and_the_way_back()
    {
        var (manager, menu) = (UIManager.Main, View);
        Assert.Equal("ui_MainView", menu.Owner.Name);

        manager.loadViewWithFade(ui_view_shop, ui_view_general, menu, 0.5f, uiParam.ForPage(3));
        // This lands halfway through the half-second fade, when the old view still exists but must
        // not react.
        Game.TapAt(CenterOf("left")).Run(0.3f);
        Assert.Equal(0, menu.LeftTaps);
        Assert.InRange(menu.Owner.Opacity, 0.01, 0.5);

        Game.Run(0.3f).Tap("left");
        Assert.True(menu.IsDestroyed);
        // The single left tap was received by the new view, which also got page 3 from the
        // parameters.
        Assert.Equal(("ui_shopView", 3, 1), (View.Owner.Name, View.Page, View.LeftTaps));
        Assert.Equal((ui_view_shop, ui_view_general), (manager.mCurView, manager.mNextView));
    }

    [Fact]
    public void The_view_chosen_on_leaving_a_battle_opens_once()
    {
        UIManager.next_PrefabView = ui_view_mission;
        // The first entry uses up the static choice, so the second falls back to the main view.
        EnterMenu();
        Assert.Equal("ui_missionSelected", View.Owner.Name);
        EnterMenu();
        Assert.Equal("ui_MainView", View.Owner.Name);
    }

    [Fact]
    public void Message_boxes_stack_and_each_keeps_its_own_text_and_actions()
    {
        List<string> ran = [];
        var lower = MsgDialog.Ask("Sure?", () => ran.Add("yes"));
        var upper = MsgDialog.Tell("Done.", () => ran.Add("ok"));
        Game.Step();
        Assert.Equal([0, 1, 2], new BaseUI[] { View, lower, upper }.Select(view => view.Owner.Get<Canvas>().SortingOrder));
        Assert.Equal("Sure?", lower.m_Text.Text);

        // The second tap hits the same spot while the upper box is closing. It must neither run
        // the action again nor reach the lower box.
        Game.Tap(upper.m_btnOk).TapAt(upper.m_btnOk.Owner.ScreenRect.Center).Run(0.4f);
        Assert.Equal(["ok"], ran);
        Game.Tap(lower.m_btnOk);
        Assert.Equal(["ok", "yes"], ran);
        Assert.Empty(Scenes.All<MsgDialog>());
    }

    [Fact]
    public void A_message_box_reads_the_statics_as_it_starts_and_cancel_does_not_confirm()
    {
        // Opened with no message set, the box removes itself on its first step.
        var empty = Prefab.Open("ui_MsgDialog");
        Game.Step();
        Assert.True(empty.IsDestroyed);

        // The statics are set after opening and still count, because the box reads them when it
        // starts and not when it is created.
        var box = Prefab.Open<MsgDialog>("ui_MsgDialog");
        (MsgDialog.m_dialogType, MsgDialog.m_showMessage, MsgDialog.m_ClickYes) =
            (DialogType.Choose, "Sure?", () => Assert.Fail());
        Game.Tap(box.m_btnCancle).Run(0.4f);

        Assert.True(box.IsDestroyed);
        // The action is cleared even on cancel, so a later box cannot inherit it.
        Assert.Null(MsgDialog.m_ClickYes);
    }

    [Theory]
    [InlineData(100, 50, "bought")] // and a second tap buys no second slot
    [InlineData(50, 0, "bought")]
    [InlineData(49, 49, "short")]
    public void A_troop_slot_costs_fifty_medals(int medals, int left, string outcome)
    {
        PlayerData.xuanzhang = medals;
        string told = "";
        var dialog = Prefab.Open<UI_buyDialog>("UI_buyDialog");
        (dialog.m_buySuccess, dialog.m_buyFailed) = (() => told += "bought", () => told += "short");
        Game.Run(0.4f);

        var buy = CenterOf("btnBuy");
        // The position is taken once, and both taps come before time runs on, so the second meets
        // a dialog that is already closing.
        Game.TapAt(buy).TapAt(buy).Run(0.4f);

        Assert.Equal((left, outcome, true), (PlayerData.xuanzhang, told, dialog.IsDestroyed));
    }

    [Fact]
    public void A_closing_dialog_lets_no_tap_through_and_reports_once()
    {
        int closed = 0;
        var dialog = Prefab.Open<NewUnitUnlockDialog>("ui_NewUnitsUnlockDialog");
        Game.Run(0.2f);

        // Only the first call's callback may run. Until the closing ends, the dialog still covers
        // the view, so neither tap below has an effect.
        dialog.Close(() => closed++);
        dialog.Close(() => closed++);
        Game.TapAt(CenterOf("btnOk")).TapAt(CenterOf("left"));
        Assert.False(dialog.IsDestroyed);

        Game.Run(0.5f);
        Assert.Equal((1, 0, true), (closed, View.LeftTaps, dialog.IsDestroyed));
    }

    [Fact]
    public void A_reward_notice_is_dismissed_by_a_tap_on_its_own_bubble()
    {
        var notice = Prompts.MedalsGranted(5);
        Game.Run(1).TapAt(notice.m_txtBg.ScreenRect.Center);
        Assert.True(notice.IsDestroyed);
    }

    [Fact]
    public void Toasts_move_into_place_block_nothing_and_go_by_themselves()
    {
        // An empty text must create no toast; one would shift the pairs compared below.
        View.ShowToast("");
        View.ShowToast("Rising");
        View.ShowTopMsg(View.Owner, new string('m', 90), Color.White, BaseUI.ToastBackground, BaseUI.ToastSize);

        // The tap has to reach the button while the toasts are still on screen.
        Game.Run(1.1f).Tap("right");
        Assert.Equal([400, 540],
            Game.FindAll("toastbg").Zip([0.5f, 1], (toast, share) => MathF.Round(toast.ScreenRect.PointAt(new(share)).Y)));

        Game.Run(1.1f);
        Assert.Empty(Game.FindAll("toast"));
    }

    [Fact]
    public void The_pointer_lets_only_its_control_be_tapped_and_only_once_the_hole_has_closed_in()
    {
        var target = Game.Find("right")!;
        var pointer = GuidView.PointAt(target, View.Owner, "Tap here.");

        // After 0.8 seconds the hole is still closing in, so even the right control does not
        // react.
        Game.Run(0.8f).TapAt(CenterOf("right"));
        Assert.Equal(0, View.RightTaps);

        // The centres are looked up after the resize, since C# evaluates the chain from left to
        // right; the hole must have followed its control to the new layout.
        Game.Run(0.5f).Resize(2560, 1080).TapAt(CenterOf("left")).TapAt(CenterOf("right"));
        Assert.Equal((0, 1), (View.LeftTaps, View.RightTaps));
        float dimmed = pointer.mMaskPanel.Bands().Sum(band => band.Width * band.Height);
        // The bands must cover the screen except for the hole of 100 by 50 around the control.
        Assert.Equal(Screen.Width * Screen.Height - 100 * 50, dimmed, 1.0);
        Assert.InRange(pointer.mTxtPanel.ScreenRect.Max.X, 0, Screen.Width);

        // Once its control is gone, the pointer must no longer hold back taps elsewhere.
        target.Destroy();
        Game.Tap("left");
    }

    /// <summary>
    /// A page is 900 wide, so the threshold is 300: -299 springs back and -300 turns. Swipes beyond
    /// the first or last page stay where they are.
    /// </summary>
    [Theory]
    [InlineData(0, -299, 0)]
    [InlineData(0, -300, 1)]
    [InlineData(1, 300, 0)]
    [InlineData(0, 400, 0)]
    [InlineData(2, -400, 2)]
    public void A_swipe_of_a_third_of_a_page_turns_it(int from, float swipe, int to)
    {
        int rests = 0;
        var pages = new PageView { mCurPageIdx = from, mBlackCover = true, ScrollCompleteCallBack = () => rests++ };
        // The button fails the test if it is tapped, so a swipe must not count as a tap on what
        // lies under the finger.
        pages.mPages.AddRange(Enumerable.Range(0, 3)
            .Select(_ => Ui.Group("page", Ui.Button("inside", "Page", () => Assert.Fail()))));
        Templates.Instantiate(() => Ui.Panel("PageView", "", [pages, .. pages.mPages]).Sized(900, 300).Owner, View.Owner);

        Game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(swipe, 20)).Run(0.4f);

        // The callback comes once even when the page springs back.
        Assert.Equal((to, 1), (pages.getCuuentPageIdx(), rests));
        Assert.Equal([-900f * to, 900 - 900f * to, 1800 - 900f * to], pages.mPages.Select(page => page.LocalX));
        Assert.Equal(3, Game.FindAll("inside").Count());
    }

    [Fact]
    public void A_pinch_does_not_scroll_a_list_and_the_finger_that_stays_goes_on_without_a_jump()
    {
        var list = Ui.Scroll("list", ScrollAxes.Vertical, Ui.Group("content").Sized(0, 2000), new UIDragTools()).Sized(400, 400);
        var dragFlag = list.Owner.Add<ScrollLogic>();
        list.Owner.SetParent(View.Owner);

        Finger(1, TouchPhase.Began, 100);
        Finger(2, TouchPhase.Began, 300);
        Finger(1, TouchPhase.Moved, 200);
        Finger(2, TouchPhase.Ended, 300);
        // The first move after the other finger lifts only sets a new starting point at 250, so
        // nothing scrolls yet. The move to 280 then scrolls by 30, not by the 180 since the first
        // touch.
        Finger(1, TouchPhase.Moved, 250);
        Assert.Equal((0, true), (list.Scroll.Y, dragFlag.isTouching));

        Finger(1, TouchPhase.Moved, 280);
        Assert.Equal(30, list.Scroll.Y);
        Finger(1, TouchPhase.Ended, 280);
        Assert.False(dragFlag.isTouching);

        void Finger(int id, TouchPhase phase, float y)
        {
            Input.Post(phase, new Vector2(480, y), id);
            // One step for each event, so that the list sees them in separate frames and in order.
            Game.Step();
        }
    }

    /// <summary>
    /// Gives the centre at the moment of the call, so it must be asked again after a layout change.
    /// </summary>
    Vector2 CenterOf(string path) => Game.Find(path)!.ScreenRect.Center;
}
