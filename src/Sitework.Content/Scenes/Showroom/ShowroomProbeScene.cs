using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Showroom;

/// <summary>
/// A test card for the renderer: from the origin looking down +Z, a red box straight ahead, a
/// green one to the right (+X) and a blue one to the left, under a plain sky without fog.
/// Window tests check these colours at known places on the screen.
/// </summary>
public static class ShowroomProbeScene
{
    public const string Name = "ShowroomProbe";

    public static readonly Colour Ahead = new(0.9f, 0.1f, 0.1f);
    public static readonly Colour Right = new(0.1f, 0.9f, 0.1f);
    public static readonly Colour Left = new(0.1f, 0.1f, 0.9f);

    public static void Build(Scene scene)
    {
        var sun = scene.Create("Sun");
        // Straight down the view, so every front face is fully lit.
        sun.AddComponent<DirectionalLight>();
        var atmosphere = scene.Create("Atmosphere").AddComponent<Atmosphere>().Settings;
        atmosphere.FogEnabled = false;
        atmosphere.Ambient = new Colour(0.3f, 0.3f, 0.3f);

        scene.Part("Ahead", Primitives.Box, new Material("Ahead", Ahead), new Vector3(0f, 0f, 6f), new Vector3(1.5f, 1.5f, 1.5f));
        scene.Part("Right", Primitives.Box, new Material("Right", Right), new Vector3(3f, 0f, 6f), new Vector3(1.5f, 1.5f, 1.5f));
        // Mirrored: it must still show its front faces.
        scene.Part("Left", Primitives.Box, new Material("Left", Left), new Vector3(-3f, 0f, 6f), new Vector3(-1.5f, 1.5f, 1.5f));

        scene.Create("Camera").AddComponent<Camera>().FieldOfView = 60f;
    }
}
