namespace Sitework.Engine.Widgets;

/// <summary>One line of a broken label and its width in pixels.</summary>
public readonly record struct TextLine(string Text, float Width);
