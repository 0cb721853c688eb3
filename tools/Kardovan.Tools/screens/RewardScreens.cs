/*
 * Pictures the shop, the gifts, the sign-in, the tasks and the backup, starting from the campaign
 * map. Every entry goes through Of, which brings the game to the map of one camp, runs the stage
 * and then lets one more second pass. Stages that depend on the player's state write it to static
 * fields before they open the dialog that shows it.
 */
using Kardovan.Engine;
using Kardovan.Tools.Driver;
using qvl;
using qvl.UI;

namespace Kardovan.Tools.Screens;

/// <summary>The shop, the rewards, the social dialogs and the backup.</summary>
sealed class RewardScreens : IScreens
{
    public IEnumerable<Shot> Shots() =>
    [
        .. Enumerable.Range(0, 4).Select(page => Of($"shop_{page}", game => game.OpenShop(page))),
        .. Enumerable.Range(0, 2).Select(page => Of($"shop_{page}_allies", game => game.OpenShop(page), Camp.Allies)),
        Of("shop_sold_out", game =>
        {
            Global.mCanShowAdTip = true;
            // Notices are dismissed after each purchase, so that they do not cover the next cell
            // or the picture. The 3 seconds here and the one that Of adds make 4.
            game.OpenShop(0).Tap("cell_8/Button").DismissNotices().Tap("cell_21/Button").DismissNotices().Run(3);
        }),
        Of("shop_owned_troop", game => game.OpenShop(1).Tap("cell_10/Button").DismissNotices().Tap("cell_10/icon")),
        Of("pack_troop", game => game.OpenShop(1).Tap("cell_11/icon")),
        Of("pack_general", _ =>
        {
            Global.mCanShowAdTip = true;
            // The dialog is opened by a static call, so the stage ignores its driver; Of still
            // runs the second in which the dialog can appear.
            ui_giftDialog.Offer(Shop.AxisCampaignPack);
        }),
        Of("star_gifts", game =>
        {
            (Campaign.Axis.FreeGiftsClaimed, Campaign.Axis.PassGiftsClaimed) = (0b11111, 0b1111);
            // The claims are bit sets and have to be in place before this tap: 0b11111 marks the
            // five lowest free gifts, 0b1111 the four lowest of the pass.
            game.Tap("btn_starGift");
        }),
        Of("star_gifts_general", game => game.Tap("btn_starGift").Tap("pass_14/bg")),
        Of("star_gifts_troop", game => game.Tap("btn_starGift").Tap("pass_8/bg"), Camp.Allies),
        Of("sign_in", game => SignIn(game, day: 1).Run(3)),
        Of("sign_in_claim", game => SignIn(game, day: 20)),
        Of("sign_in_vip", game =>
        {
            PlayerData.m_vipDay = default;
            SignIn(game, day: 0).Tap("btn_OK").Run(1);
        }),
        Of("tasks", game =>
        {
            // Replaces the whole table, five rows of three numbers, so that nothing of the earlier
            // task values shows in the picture.
            PlayerData.m_curDailyTaskValues = [[0, 1, 2], [2, 1, 0], [12, 4, 1], [19, 0, 0], [24, 21, 0]];
            game.Tap("btn_dailytask");
        }),
        Of("newsreel", game => game.Tap("btn_dailytask").Tap("task_0/goTarBut").Run(2.5f)),
        Of("backup_logged_out", game => game.Open("backupView")),
        Of("backup_login", game => game.Open("backupView").Tap("btn_login").Run(0.5f).Type("Ada").Press(Key.Enter)
            .Type("tanks before")),
        Of("backup", game => game.Open("backupView").Tap("btn_login").LogIn()),
        Of("backup_question", game => game.Open("backupView").Tap("btn_login").LogIn().Tap("backupView/btn_backup")),
        Of("backup_done", game => game.Open("backupView").Tap("btn_login").LogIn().Tap("backupView/btn_backup").Tap("btn1")),
        Of("backup_not_found", game => game.Open("backupView").Tap("btn_login").LogIn().Tap("backupView/btn_download")),
        Of("recommend", game => game.Open("ui_hutuiView")),
        Of("recommend_second", game => game.Open("ui_hutuiView").Tap("orvBtn")),
        Of("no_address", game => game.Open("ui_hutuiView").Tap("voskpan/btn_go")),
        Of("rate", game => game.Open("ui_rateView")),
        Of("follow", game => game.Open("FacebookTip")),
    ];

    /// <summary>
    /// Puts the last visit one day before the game's clock and sets the day, both before the view
    /// opens.
    /// </summary>
    static GameDriver SignIn(GameDriver game, int day)
    {
        (PlayerData.dayKey, PlayerData.LastDay) = (day, Clock.Now.AddDays(-1));
        return game.Open("ui_daily");
    }

    /// <summary>
    /// The prefix is part of the name that --only searches: shop_0 becomes rewards_shop_0. Scene is
    /// null in place of the default, because OnMap brings up the map itself.
    /// </summary>
    static Shot Of(string name, Action<GameDriver> stage, Camp camp = Camp.Axis) => new("rewards_" + name, game =>
    {
        stage(game.OnMap(camp));
        game.Run(1);
    })
    { Scene = null };
}
