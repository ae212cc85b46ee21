namespace Sitework.Desktop.App;

/// <summary>How the process ends, for scripts that run it.</summary>
internal static class ExitCode
{
    public const int Normal = 0;
    public const int BadCommandLine = 2;
    public const int UnhandledError = 3;
}
