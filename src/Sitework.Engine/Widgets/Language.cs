namespace Sitework.Engine.Widgets;

/// <summary>The languages texts are shown in. Texts are written in Chinese; English comes from a <see cref="TextCatalogue"/>.</summary>
public enum Language
{
    Chinese,
    English,
}
