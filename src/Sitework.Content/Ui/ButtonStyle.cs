namespace Sitework.Content.Ui;

/// <summary>How a button looks: its face, the colour of its icon and caption, its rounding and caption size.</summary>
public sealed record ButtonStyle(Colour Face, Colour Ink, float CornerRadius, float FontSize)
{
    public static readonly ButtonStyle Primary = new(UiPalette.Yellow, UiPalette.Ink, 30f, 48f);
    public static readonly ButtonStyle Secondary = new(UiPalette.SlateLight, Colour.White, 24f, 36f);
    public static readonly ButtonStyle Accept = new(UiPalette.Green, Colour.White, 28f, 42f);
    public static readonly ButtonStyle Danger = new(UiPalette.Red, Colour.White, 28f, 42f);
    public static readonly ButtonStyle Light = new(UiPalette.Cream, UiPalette.Ink, 24f, 36f);
    public static readonly ButtonStyle Video = new(UiPalette.Purple, Colour.White, 28f, 40f);
}
