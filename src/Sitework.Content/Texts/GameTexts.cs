using Sitework.Engine.Widgets;

namespace Sitework.Content.Texts;

/// <summary>The English of every text the game shows, built once and shared by every runtime (it never changes after).</summary>
public static class GameTexts
{
    public static TextCatalogue Catalogue { get; } = Build();

    private static TextCatalogue Build()
    {
        var catalogue = new TextCatalogue();
        MenuTexts.Register(catalogue);
        MissionTexts.Register(catalogue);
        DialogueTexts.Register(catalogue);
        HostTexts.Register(catalogue);
        KeyCapTexts.Register(catalogue);
        SettingsTexts.Register(catalogue);
        ControlsCardTexts.Register(catalogue);
        ObjectiveTexts.Register(catalogue);
        return catalogue;
    }
}
