/*
 * Runs the desktop host, whose callback first boots the game without a scene and then instantiates
 * the gallery, which needs the booted game.
 */
using Kardovan.Desktop;
using Kardovan.Engine;

namespace Kardovan.Tools.Screens;

sealed class WidgetsCommand : ICommand
{
    public string Name => "widgets";
    public string Usage => "";
    public string Summary => "Opens the real window on every widget of the kit, to try them by hand.";

    public int Run(Arguments arguments) => DesktopHost.Run(Repository.Output("widgets"), platform =>
    {
        GameStart.Boot(platform, scene: null);
        Templates.Instantiate(WidgetGallery.Build);
    });
}
