namespace Sitework.Desktop.CommandLine;

/// <summary>Either the options or the reason the command line was refused.</summary>
public sealed record ParsedCommandLine(DesktopOptions? Options, string? Error)
{
    public static ParsedCommandLine Ok(DesktopOptions options) => new(options, null);
    public static ParsedCommandLine Fail(string error) => new(null, error);
}
