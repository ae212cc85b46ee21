using Sitework.Autoplay;
using Sitework.Desktop.CommandLine;
using Sitework.Engine.Core;
using Sitework.Engine.Storage;

namespace Sitework.Desktop.App;

/// <summary>
/// Runs the game headless or in a window and turns an unhandled error into a logged stack and
/// exit code 3, a missing display into one line on stderr and in the log, also exit code 3. The window path lives in its own class so headless runs never load Raylib.
/// </summary>
internal static class Launcher
{
    public static int Run(DesktopOptions options, SceneCatalogue catalogue)
    {
        GameSession? session = null;
        var bench = options.Bench ? new FrameBench(options.Frames ?? 4096) : null;
        var demo = options.Autoplay ? new DemoPlayer(options.TimeoutSeconds) : null;
        try
        {
            if (options.Headless)
            {
                session = GameSession.Open(options, catalogue, devices: null);
                HeadlessLoop.Run(session, options, bench, demo);
            }
            else
            {
                WindowLoop.Run(options, catalogue, bench, demo, opened =>
                {
                    session = opened;
                    opened.Runtime.GetSystem<MenuPicturesAhead>();
                });
            }
            if (bench is not null)
                foreach (string line in bench.Report()) Console.WriteLine(line);
            if (demo is { Result: DemoResult.Playing }) session?.Log.Write("autoplay: the frames ran out before the mission ended");
            return demo?.ExitCode ?? ExitCode.Normal;
        }
        catch (NoDisplayException error)
        {
            // One line a person starting the game over a remote shell can act on, and the same in the log.
            Console.Error.WriteLine($"sitework: {error.Message}");
            using var log = GameSession.OpenLog(DataFolder.Resolve(options.DataDirectory), toConsole: false);
            log.Write(error.Message);
            return ExitCode.UnhandledError;
        }
        catch (Exception error)
        {
            string text = $"unhandled error: {error}";
            if (session is not null) session.Log.Write(text);
            Console.Error.WriteLine(text);
            return ExitCode.UnhandledError;
        }
        finally
        {
            session?.Dispose();
        }
    }
}
