using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework.Graphics;

namespace Kardovan.Desktop;

/// <summary>
/// Stands where the phone would: gives the game its platform, runs the window, and says plainly why when it cannot.
/// </summary>
static class DesktopHost
{
    static readonly Language Language =
        CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "de" ? Language.German : Language.English;

    /// <summary>Runs until the window is closed and returns the exit code.</summary>
    public static int Run(string dataFolder, Action<Platform> boot)
    {
        if (Folders.Content is not { } content)
            return Refuse("Kardovan cannot find its \"content\" folder.", "Kardovan findet seinen Ordner \"content\" nicht.");

        using var claim = Claim(dataFolder, out bool taken);
        if (taken)
            return Refuse("Kardovan is already running.", "Kardovan läuft bereits.");

        using var log = new LogFile(dataFolder);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Crashed(log, crash.ExceptionObject));
        Task.Run(() => Drawings.ReadAhead(content));

        using var window = OpenWindow(log);
        if (window is null)
        {
            return Refuse("Kardovan needs a display with OpenGL, and could not open a window.",
                "Kardovan braucht einen Bildschirm mit OpenGL und konnte kein Fenster öffnen.");
        }

        using var speaker = Speaker.Open(content, log);
        boot(new Platform
        {
            DataFolder = dataFolder,
            ContentFolders = [content],
            Language = Language,
            Audio = speaker,
            Log = log.Write,
            OpenBrowser = OpenBrowser,
            Setting = Environment.GetEnvironmentVariable,
            ReadClipboard = Sdl.ReadClipboard,
            WriteClipboard = text => Sdl.SetClipboardText(text),
        });
        Log.Info($"Kardovan {App.Version} on {GraphicsAdapter.DefaultAdapter.Description}");
        window.Play(speaker);
        GameLoop.Shutdown();
        return 0;
    }

    /// <summary>Holds the data folder for this process. In a folder that cannot be written the game still plays.</summary>
    static FileStream? Claim(string dataFolder, out bool taken)
    {
        string file = Path.Combine(dataFolder, "running.lock");
        taken = false;
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception e) when (AtomicFile.IsFileError(e))
        {
            taken = e is IOException && File.Exists(file);
            return null;
        }
    }

    static MainWindow? OpenWindow(LogFile log)
    {
        try
        {
            return new MainWindow();
        }
        catch (Exception e)
        {
            // The graphics library fails in many ways here, and all of them mean the same to a player.
            log.Write(LogLevel.Exception, e.ToString());
            return null;
        }
    }

    static void OpenBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception e)
        {
            Log.Error("Could not open the browser: " + e.Message);
        }
    }

    static int Crashed(LogFile log, object exception)
    {
        if (!log.WriteCrash(exception))
            return Refuse($"Kardovan has crashed: {exception}", $"Kardovan ist abgestürzt: {exception}");
        return Refuse($"Kardovan has crashed. The details are in {log.FilePath}",
            $"Kardovan ist abgestürzt. Näheres steht in {log.FilePath}");
    }

    static int Refuse(string english, string german)
    {
        string sentence = Language == Language.German ? german : english;
        Console.Error.WriteLine(sentence);

        // Elsewhere a program with a window has no terminal to say it in.
        if (!OperatingSystem.IsLinux())
            Sdl.ShowSimpleMessageBox(0, "Kardovan", sentence, 0);
        return 1;
    }
}
