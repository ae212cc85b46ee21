namespace Sitework.Engine.Widgets;

/// <summary>
/// A component that puts other pictures on its images while it runs (a button's up and down
/// state, an arrow per direction), so a host that draws can make them ready at scene load
/// instead of on the frame one first shows.
/// </summary>
public interface ISwapsSprites
{
    /// <summary>Adds every sprite it may show to <paramref name="sprites"/>; nulls are skipped by the caller.</summary>
    void AddSpritesTo(List<Sprite?> sprites);
}
