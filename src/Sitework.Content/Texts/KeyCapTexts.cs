using Sitework.Engine.Widgets;

namespace Sitework.Content.Texts;

/// <summary>The English of the words on key caps; single letters and "Esc" read the same in both languages.</summary>
public static class KeyCapTexts
{
    public static void Register(TextCatalogue texts) => texts
        .Add("空格", "Space")
        .Add("方向键", "Arrows");
}
