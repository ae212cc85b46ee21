using System.Globalization;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Sprites;

/// <summary>The packaged age-rating badges, one per rating, under the path the age button loads them from.</summary>
public static class AgeBadgeSprites
{
    public const string PathPrefix = "My/Textrues/";

    public static readonly IReadOnlyList<int> Ratings = [8, 12, 16, 18];

    public static string PathOf(int age) => PathPrefix + age.ToString(CultureInfo.InvariantCulture);

    /// <summary>Draws every badge and registers it with the sprite library; running it again replaces them.</summary>
    public static void RegisterAll()
    {
        foreach (int age in Ratings)
            SpriteLibrary.Register(PathOf(age), Sprite.FromPixels($"age {age}", AgeBadgeArt.Size, AgeBadgeArt.Size, AgeBadgeArt.Draw(age)));
    }
}
