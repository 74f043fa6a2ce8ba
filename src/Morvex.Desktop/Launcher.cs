/*
 * Opens the player's data folder and log, runs the game in a window and turns the outcome into an
 * exit code. The public Play owns the log and catches the failures it can explain; the private
 * Play sets up the host, the signal handlers and the server, then stays in the host's loop until
 * the game ends. Failures the player should hear of go through Complain, which returns the exit
 * code it is given.
 */
using System.Runtime.InteropServices;
using Qor.Engine;
using Qor.Engine.Desktop;
using Qor.Engine.Desktop.Storage;
using Qor.Engine.Diagnostics;
using Qor.Engine.Storage;

namespace Qor.Morvex.Desktop;

/// <summary>Puts the game in a window and plays it until it ends.</summary>
internal static class Launcher
{
    public const string Title = "Morvex";
    public const int Failed = 1;
    public const int BadUsage = 2;

    public static int Play(LaunchSettings settings, string dataPath)
    {
        // A null here means that OpenData has already told the player why, so only the exit code
        // is left to return.
        if (OpenData(dataPath) is not var (folder, log))
        {
            return Failed;
        }

        using (log)
        {
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"[Crash] {crash.ExceptionObject}");
            if (settings.Developer)
            {
                Log.Written += (level, message) => Console.WriteLine($"{level} {message}");
            }

            try
            {
                Play(settings, folder);
                // A run can come back without an exception and still have failed, so a recorded
                // content fault also counts as a failure.
                return Runtime.ContentFault is { } fault ? Complain(fault.Message, Failed) : 0;
            }
            catch (Exception error) when (error is DisplayException or ContentException)
            {
                return Complain(error.Message, Failed);
            }
        }
    }

    /// <summary>Tells the player in one line why the game does not run, and passes the exit code on.</summary>
    public static int Complain(string reason, int exitCode)
    {
        // Line breaks become spaces and tabs are dropped, so "a", a line break, a tab and "b" come
        // out as "a b".
        Console.Error.WriteLine($"{Title}: {reason.ReplaceLineEndings(" ").Replace("\t", "")}");
        return exitCode;
    }

    private static (UserFolder Folder, LogFile Log)? OpenData(string path)
    {
        try
        {
            var folder = new UserFolder(path);
            return (folder, new LogFile(folder));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Complain($"Cannot use the data folder \"{path}\": {error.Message}", Failed);
            return null;
        }
    }

    private static void Play(LaunchSettings settings, UserFolder folder)
    {
        var (width, height) = ((int)settings.LayoutSize.X, (int)settings.LayoutSize.Y);
        // These usings are undone in reverse: the server closes first, then the signal handlers,
        // and the host last.
        using var host = new DesktopHost(Title, width, height)
        {
            Preferences = new PreferenceFile(folder),
            DescribesScreen = settings.Developer,
        };
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitTidily);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitTidily);
        using var server = new ServerConnection(settings, folder.FullName);
        // DamagedServerFile is a delegate so that each call asks the server for its present state,
        // not the state at start.
        MorvexApp.Start(host, settings with { Transport = server.Transport, DamagedServerFile = () => server.DamagedFile, DataFolder = folder.FullName });
        host.Run();
    }

    // The first signal lets the game save; a second ends it at once.
    private static void QuitTidily(PosixSignalContext signal)
    {
        // Cancel holds back the signal's usual ending of the process. The flag must be read before
        // Quit is called, or the first signal would look like a second.
        signal.Cancel = !Runtime.QuitRequested;
        Runtime.Quit();
    }
}
