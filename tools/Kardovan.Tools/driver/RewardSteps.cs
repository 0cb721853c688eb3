using Kardovan.Engine;
using qvl;
using qvl.Common;
using qvl.UI;

namespace Kardovan.Tools.Driver;

/// <summary>Ways into the shop, the rewards and the backup.</summary>
static class RewardSteps
{
    /// <summary>Puts a player who is twelve missions into a campaign, and has signed in today, on its map.</summary>
    public static GameDriver OnMap(this GameDriver game, Camp camp = Camp.Axis, int money = 46_500, int medals = 620)
    {
        game.StartUp().Campaigner(mission: 12);
        (PlayerData.Money, PlayerData.xuanzhang, Global.m_curSelectedCamp) = (money, medals, camp);
        (PlayerData.m_vipDay, Global.isFriEntMap) = (Clock.Now, false);
        Prefs.SetInt(HQView.VisitedPreference, 1);
        return game.OpenView(ui_view.ui_view_mission).AwaitMap();
    }

    public static GameDriver OpenShop(this GameDriver game, int page)
    {
        CurrencyBar.OpenShop(page);
        return game.Step();
    }

    /// <summary>Opens a dialog by its template's name and lets it come to rest.</summary>
    public static GameDriver Open(this GameDriver game, string dialog)
    {
        Prefab.Open(dialog);
        return game.Run(0.8f);
    }

    /// <summary>Taps the adviser's notices away.</summary>
    public static GameDriver DismissNotices(this GameDriver game)
    {
        while (game.Step().Find("ui_npcPanel"))
            game.Tap("ui_npcPanel/Panel");
        return game;
    }

    /// <summary>Fills in the login dialog.</summary>
    public static GameDriver LogIn(this GameDriver game, string name = "Ada", string passphrase = "tanks before tea") =>
        game.Tap("loginDialog/name").Type(name).Press(Key.Enter).Type(passphrase).Press(Key.Enter).Run(0.5f);
}
