using Sitework.Desktop.CommandLine;

namespace Sitework.Desktop.Tests;

/// <summary>The window host sits on the engine and the content's composition, never on game rules directly.</summary>
public class LayeringTests
{
    [Fact]
    public void The_desktop_uses_no_type_of_the_game_rules()
    {
        var references = typeof(OptionsParser).Assembly.GetReferencedAssemblies().Select(a => a.Name).ToList();

        Assert.Contains("Sitework.Engine", references);
        Assert.DoesNotContain("Sitework.Game", references);
    }
}
