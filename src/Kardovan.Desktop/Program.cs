/*
 * Runs DesktopHost on the user's data folder, boots the game through it and returns its exit code.
 */
namespace Kardovan.Desktop;

static class Program
{
    static int Main() => DesktopHost.Run(Folders.Data, platform => GameStart.Boot(platform));
}
