using System.Runtime.CompilerServices;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>Names and tags of the painted road that the painting tasks recognise, and how a painted marker closes.</summary>
internal static class RoadPaintingNames
{
    public const string MarkerNamePart = "Road Painter Hint";
    public const string WhiteTileTag = "Paint_White";
    public const string YellowTileTag = "Paint_Yellow";
    public const string StretchEndNamePart = "Part";
    public const string PainterTag = "Road Painter";
    public const string PaintSound = "Applying Paint Sound";

    public const int YellowLineChild = 0;
    public const int WhiteLineChild = 1;

    /// <summary>Seconds between painting a marker and closing its volume for good.</summary>
    public const float MarkerCloseDelay = 0.5f;

    /// <summary>Makes <see cref="CloseMarker"/> while a scene loads rather than at the first marker closed in play.</summary>
    public static void Prepare() => RuntimeHelpers.RunClassConstructor(typeof(RoadPaintingNames).TypeHandle);

    /// <summary>Closes a painted marker's volume for good; one shared delegate, so a delayed close allocates nothing.</summary>
    public static readonly Action<SceneObject> CloseMarker = static marker =>
    {
        if (marker.GetComponent<BoxCollider>() is { } volume) volume.Enabled = false;
    };

    public static bool IsTileTag(string tag) => tag is WhiteTileTag or YellowTileTag;
}
