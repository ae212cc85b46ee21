/*
 * Builds the scene catalogue first, because the parser checks --scene against it, then prints an
 * error or the help text, or hands both options and catalogue to Launcher, whose result becomes
 * the exit code.
 */
using Sitework.Content;
using Sitework.Desktop.App;
using Sitework.Desktop.CommandLine;

namespace Sitework.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var catalogue = GameBuild.CreateCatalogue();
        var parsed = OptionsParser.Parse(args, catalogue);
        if (parsed.Options is not { } options)
        {
            Console.Error.WriteLine($"sitework: {parsed.Error}");
            Console.Error.WriteLine("sitework: --help lists the options");
            return ExitCode.BadCommandLine;
        }
        // Reached only when the whole command line parsed; returns before anything is launched.
        if (options.Help)
        {
            Console.WriteLine(OptionsParser.Usage);
            return ExitCode.Normal;
        }
        return Launcher.Run(options, catalogue);
    }
}
