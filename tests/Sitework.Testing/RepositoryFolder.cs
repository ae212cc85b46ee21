namespace Sitework.Testing;

/// <summary>The checkout the tests run from, for tests that read its sources or packed files.</summary>
public static class RepositoryFolder
{
    public static string Root { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Sitework.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("Sitework.sln not found above the test folder");
    }
}
