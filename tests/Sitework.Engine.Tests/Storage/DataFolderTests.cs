/*
 * Checks where the per-user data folder is placed on each platform and that resolving it creates
 * it. The table test passes platform, environment and home to DataFolder.Locate, so its cases do
 * not depend on the host's own settings. The last test calls DataFolder.Resolve on a real
 * temporary folder.
 */
using System.Runtime.InteropServices;
using Sitework.Engine.Storage;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    // Rooted on this host, so absolute-path checks behave as they would for real paths.
    private static readonly string Root = Path.GetPathRoot(Path.GetTempPath())!;
    /// <summary>
    /// Must stay below Root: static fields are set in the order written, and At reads Root.
    /// </summary>
    private static readonly string Home = At("home", "ann");

    private static string At(params string[] parts) => Path.Combine([Root, .. parts]);

    /// <summary>
    /// An override wins on Linux and Windows, but null, empty or blank counts as none.
    /// XDG_DATA_HOME is used on Linux only, and only when absolute; without APPDATA, Windows falls
    /// back to a path under home.
    /// </summary>
    public static TheoryData<string, string?, string?, string?, string> Cases => new()
    {
        // platform, override, XDG_DATA_HOME, APPDATA, expected
        { "LINUX", null, null, null, Path.Combine(Home, ".local", "share", "sitework") },
        { "LINUX", null, "", null, Path.Combine(Home, ".local", "share", "sitework") },
        { "LINUX", null, "relative/data", null, Path.Combine(Home, ".local", "share", "sitework") },
        { "LINUX", null, At("xdg"), null, At("xdg", "sitework") },
        { "LINUX", At("custom"), At("xdg"), null, At("custom") },
        { "LINUX", "  ", At("xdg"), null, At("xdg", "sitework") },
        { "WINDOWS", null, At("xdg"), At("roaming"), At("roaming", "Sitework") },
        { "WINDOWS", null, null, null, Path.Combine(Home, "AppData", "Roaming", "Sitework") },
        { "WINDOWS", At("custom"), null, At("roaming"), At("custom") },
        { "OSX", null, At("xdg"), null, Path.Combine(Home, "Library", "Application Support", "Sitework") },
        { "OSX", "", null, null, Path.Combine(Home, "Library", "Application Support", "Sitework") },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void LocatesThePerUserFolder(string platform, string? overrideDirectory, string? xdgDataHome, string? appData, string expected)
    {
        string? Environment(string name) => name switch
        {
            "XDG_DATA_HOME" => xdgDataHome,
            "APPDATA" => appData,
            _ => null,
        };

        Assert.Equal(expected, DataFolder.Locate(overrideDirectory, OSPlatform.Create(platform), Environment, Home));
    }

    [Fact]
    public void ResolveCreatesTheOverrideFolder()
    {
        using var folder = new TempFolder();
        // Two levels are missing here, so the parent must be created as well.
        var target = Path.Combine(folder.Path, "nested", "data");

        Assert.Equal(target, DataFolder.Resolve(target));
        Assert.True(Directory.Exists(target));
    }
}
