using Sitework.Engine.Widgets;

namespace Sitework.Content.Texts;

/// <summary>The English of the words on key caps; key names ("Space", "Esc", "W") are shown as printed on the keys, in both languages.</summary>
public static class KeyCapTexts
{
    public static void Register(TextCatalogue texts) => texts
        .Add("方向键", "Arrows");
}
