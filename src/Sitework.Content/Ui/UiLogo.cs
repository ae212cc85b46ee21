using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Ui;

/// <summary>The game's title as the front-end screens show it: the Chinese name over a yellow plate, the Latin name below.</summary>
public static class UiLogo
{
    public const string GameTitle = "工地任务";
    public const string LatinTitle = "SITEWORK";

    /// <summary>A logo of <paramref name="width"/> (height 0.42 × width) at <paramref name="offset"/> from <paramref name="anchor"/>.</summary>
    public static SceneObject Add(SceneObject parent, string name, Vector2 anchor, Vector2 offset, float width)
    {
        float height = width * 0.42f;
        var logo = parent.Area(name, anchor, offset, new Vector2(width, height));
        logo.Band(name + " Plate Shadow", new Vector2(0.02f, 0.16f), new Vector2(1f, 0.86f)).Fill(new Colour(0f, 0f, 0f, 0.35f), height * 0.16f, blocksPointers: false);
        logo.Band(name + " Plate", new Vector2(0f, 0.2f), new Vector2(0.98f, 0.9f)).Fill(UiPalette.Yellow, height * 0.16f, blocksPointers: false);
        logo.Band(name + " Stripe", new Vector2(0.05f, 0.25f), new Vector2(0.93f, 0.31f)).Picture(UiPatterns.Hazard);
        logo.Band(name + " Chinese", new Vector2(0f, 0.32f), new Vector2(0.98f, 0.9f)).Label(GameTitle, height * 0.48f, UiPalette.Ink);
        var latin = logo.Band(name + " Latin", new Vector2(0f, -0.06f), new Vector2(0.98f, 0.2f));
        latin.Label(LatinTitle, height * 0.2f, Colour.White);
        return logo;
    }
}
