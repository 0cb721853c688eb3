using Kardovan.Engine;
using Kardovan.Tools.Driver;

namespace Kardovan.Tools.Autoplay;

/// <summary>Getting through whatever the game puts in a player's way: lessons, notices and offers.</summary>
static class Pointers
{
    /// <summary>The buttons that acknowledge a dialog, and then those that close one.</summary>
    static readonly string[] WaysOut = ["ui_npcPanel/Panel", "btnOk", "btn_ok", "btn_OK", "btn_close"];

    /// <summary>Taps what a lesson points at, or else the way out of the topmost dialog, until the condition holds.</summary>
    public static GameDriver FollowPointersUntil(this GameDriver game, Func<bool> condition,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int taps = 0; taps < 40; taps++)
        {
            if (game.Run(0.8f).TryRunUntil(condition, 0))
                return game;
            var pointedAt = Scenes.All<GuidView>().Select(pointer => pointer.mTarget).LastOrDefault(target => target);
            if (WaysOut.SelectMany(game.FindAll).Where(it => !pointedAt || Scenes.All<MsgDialog>().Any())
                .Select(GameDriver.PointOn).FirstOrDefault(point => point != null) is { } button)
            {
                game.TapAt(button);
            }
            else if (pointedAt)
                game.TapAt(pointedAt.ScreenRect.Center);
        }
        throw new GameFault($"Found no way to {what}. The screen says: {game.ScreenText}");
    }

    /// <summary>Whether a control at that path is there to be tapped, with no lesson asking for something else.</summary>
    public static bool Offers(this GameDriver game, string path) =>
        game.FindAll(path).Any(control => GameDriver.PointOn(control) != null) && !Scenes.All<GuidView>().Any();
}
