/// <summary>The calendar of daily rewards. It claims a day that is due by itself, as soon as it has slid in.</summary>
public partial class SignInUnits : SlidingDialog
{
    /// <summary>
    /// Columns of the calendar, and the rhythm of its special days; 28 days make four full rows.
    /// </summary>
    const int Week = 7;
    /// <summary>
    /// SecondFortnight is the list's farthest scroll: four rows take 4 * 128 + 3 * 6 + 2 * 5 = 540,
    /// the list shows 348 - 2 * 4 = 340, and 200 is left.
    /// </summary>
    const float CellWidth = 108, CellHeight = 128, CellGap = 6, SecondFortnight = 200;
    /// <summary>
    /// Both count from the claim. The prize flies off after 2.5 seconds, and the close button
    /// appears at 2.8, while it is still in flight.
    /// </summary>
    const float ShowSeconds = 2.5f, ExitAfter = 2.8f;

    /// <summary>
    /// Where the prize flies to, as an offset within the panel.
    /// </summary>
    static readonly Vector2 Purse = new(332, 230);

    public delegate void DailyRewardExit(bool getreward);

    /// <summary>Told, when the view has closed, whether a reward was claimed.</summary>
    public DailyRewardExit? exitCallBack;

    public bool getreward;

    readonly DailyReward[] firstDailyRewards = new DailyReward[Days];
    SceneObject m_root = null!, m_Content = null!, m_canvas = null!;

    /// <summary>The claim has paid the VIP's gift, which is announced when the view closes.</summary>
    bool paidVipGift;

    protected override SceneObject Panel => m_root;

    protected override float SlideDistance => 500;

    /// <summary>
    /// The VIP's gift is settled after closing in one of two ways. If no claim took it,
    /// canGetVipGift is still true and it is paid now; if the claim paid it, that flag is false and
    /// only the notice is left. Paying clears the flag, so the gift is not paid twice.
    /// </summary>
    public void keyExit()
    {
        AudioManager.Click();
        Close(() =>
        {
            exitCallBack?.Invoke(getreward);

            // Last, so that its notice lies above whatever a listener has opened.
            if (canGetVipGift)
                getVipReward();
            else if (paidVipGift)
                AnnounceVipGift();
        });
    }

    protected override void Start()
    {
        base.Start();
        // Has to come before the cells are made, since DayCell reads its reward from this array.
        FirstDailyRewards(firstDailyRewards);
        // More than a question: it also sets canGetVipGift, and pays the gift itself when the
        // network date does not agree with the clock.
        bool due = canGetReward();
        if (due)
            Prefs.SetInt(AdsScript.VideosLeftPreference, Global.mAdsCount = AdsScript.VideosPerDay);

        // A due day is ticked before it is claimed. With dayKey 3 the cells 0 to 3 are ticked if a
        // sign-in is due, otherwise 0 to 2. With dayKey 0 and nothing due the result is -1: no
        // tick and no frame.
        int latest = due ? NextDay : NextDay - 1;
        m_Content.With(Enumerable.Range(0, Days).Select(day => DayCell(day, got: day <= latest)));
        Select(latest);
        m_Content.InParents<ScrollView>()!.ScrollTo(new Vector2(0, NextDay >= 2 * Week ? SecondFortnight : 0));
    }

    protected override void OnSlidIn()
    {
        // Asked anew instead of keeping the answer from Start, as clock and network date may have
        // moved during the slide. With nothing to claim, both buttons appear at once.
        if (!canGetReward())
        {
            m_root.Child("btn_OK").Active = m_root.Child("btn_exit").Active = true;
            return;
        }

        Invoke(() => m_root.Child("btn_exit").Active = true, ExitAfter);
        // Read before SignIn, which moves dayKey on to the following day.
        int day = NextDay;
        if (day is 1 or Week - 1)
            (day == 1 ? TrackedEvent.SecondSignIn : TrackedEvent.SeventhSignIn).Track();
        SignIn(Global.m_timeData);
        getreward = true;
        Select(day);
        StartRoutine(Present(day));
    }

    /// <summary>
    /// There is one frame, which is moved into the day's cell; a negative day leaves it as it is.
    /// </summary>
    void Select(int day)
    {
        if (day >= 0)
            m_root.Child("selected").Also(frame => frame.Active = true).Stretch(-2).SetParent(m_Content.Children[day]);
    }

    /// <summary>The day's reward whirls out of its cell, shines for a while and flies off.</summary>
    IEnumerator Present(int day)
    {
        // The light is destroyed after its turn, so this can run once per dialog.
        var light = m_root.Child("light");
        var prize = Ui.Image("prize", Theme.CardSelected, Ui.Image("icon1", firstDailyRewards[day].m_icons[0]).Stretch(12))
            .Sized(CellWidth, CellHeight).Owner;
        prize.SetParent(m_root);
        // The prize belongs to the panel and not to the scrolling list, so the centre of its cell
        // is converted from screen to panel coordinates.
        prize.Offset = m_root.ToLocal(m_Content.Children[day].ScreenRect.Center);
        prize.Scale = Vector2.Zero;
        // Not waited for: the prize moves to the middle in 0.5 seconds while it grows for 0.6, and
        // the light appears when the growing ends.
        Whirl(Vector2.Zero);
        prize.ScaleTo(1.5f, 0.6f).Eased(Ease.OutBack).OnComplete(() =>
        {
            (light.Active, light.Scale) = (true, new Vector2(2));
            light.RotateTo(60, 2).Eased(Ease.Linear).OnComplete(light.Destroy);
            AudioManager.playAudio("buy_success");
        });
        // Includes the growing, so the prize stands still for about 1.9 seconds.
        yield return Wait.Seconds(ShowSeconds);
        prize.ScaleTo(0, 0.5f);
        // Shrinking and flight take the same half second, so waiting for the flight covers both
        // before the prize is destroyed.
        yield return Whirl(Purse);
        prize.Destroy();
        m_root.Child("btn_OK").Active = true;

        // Turns the prize once around on its way and returns the movement, so that the caller can
        // wait for it.
        Tween Whirl(Vector2 to)
        {
            prize.RotateTo(prize.Rotation + 360, 0.5f).Eased(Ease.Linear);
            return prize.MoveOffset(to, 0.5f);
        }
    }

    SceneObject DayCell(int day, bool got)
    {
        var reward = firstDailyRewards[day];
        // Days 6, 13, 20 and 27, counted from 0, close a week and get the special background, as
        // does a day that brings a general. A general's count is his id, so his name is shown in
        // its place.
        bool general = reward.GetValue(0) == DailyReward.General, special = general || day % Week == Week - 1;
        return Ui.Image($"day{day + 1}", "texture/UI/starGift/stargift_bg_0" + (special ? 2 : 1),
            Ui.Image("Image", Theme.Inset).Dock(Align.Top, 24, gap: 5, margin: 5),
            Ui.Heading("Text", Ui.Text("Day ", de: "Tag ") + (day + 1), 16).Tinted(Theme.Brass).Dock(Align.Top, 24, gap: 5),
            Ui.Image("icon1", reward.m_icons[0]).Sized(68, 68).At(0, -1),
            Ui.Heading("txt_num1", general ? GameData.mGeneralDatas[reward.GetCount(0)].m_name : "x" + reward.GetCount(0),
                general ? 14 : 19)
                .Outlined().Dock(Align.Bottom, 26, gap: 4, margin: 4),
            got ? Ui.Box("got", Theme.Shade.WithAlpha(0.5f)).Stretch(3).With(Ui.Icon("tick", "check", 48)) : null)
            .Sized(CellWidth, CellHeight).Owner;
    }

    [Template("Prefabs/ui_daily")]
    static SceneObject Template()
    {
        // The grid is made together with the view because Start fills it through m_Content and
        // finds the scroll view above it.
        var view = new SignInUnits { m_Content = Ui.Grid("Content", Week, CellGap).Also(grid => grid.Padding = 5).Owner };
        // The dialog gets no close button of its own; OK and exit stay hidden until OnSlidIn or
        // Present shows them, so the player cannot leave through them before the claim has been
        // made.
        return view.m_canvas = Ui.Canvas("ui_daily", view,
            Ui.Shade(),
            view.m_root = Ui.Dialog("bg", Ui.Text("Daily sign-in", de: "Tägliche Anmeldung"), 866, 494, close: null,
                Ui.Image("days", Theme.Inset, Ui.Scroll("list", ScrollAxes.Vertical, view.m_Content).Stretch(4))
                    .Box(22, 58, 822, 348),
                Ui.Group("selected", Array.ConvertAll([Align.Top, Align.Bottom, Align.Left, Align.Right],
                    side => Ui.Box("edge", Theme.Gold).Dock(side, 4))).Hidden(),
                Ui.Icon("vip", "vip", 48).Box(30, 416, 48, 48),
                Ui.Title("vip_title", Ui.Text("Your VIP gift, every day", de: "Ihr VIP-Geschenk, jeden Tag"), 18)
                    .Aligned(Align.Left).Box(88, 412, 300, 26),
                BattleKit.Amount("money", Ui.Heading("amount", $"{Global.m_VipMoney}", 18), 100).Pin(Align.TopLeft, 88, -440),
                BattleKit.Amount("medal", Ui.Heading("amount", $"{Global.m_VipMedal}", 18), 80).Pin(Align.TopLeft, 190, -440),
                Ui.Button("btn_OK", "OK", view.keyExit, Theme.PrimaryButton).Pin(Align.BottomRight, -28, 28).Hidden(),
                Ui.IconButton("btn_exit", "close", view.keyExit, 40).Anchor(Align.TopRight, -32, -31).Hidden(),
                Ui.Image("light", Pictures + "light").Sized(220, 220).Hidden()));
    }
}
