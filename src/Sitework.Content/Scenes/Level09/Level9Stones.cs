using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Story;
using static Sitework.Content.Scenes.Level09.Level9Layout;

namespace Sitework.Content.Scenes.Level09;

/// <summary>
/// The stones of the slide: hidden and held still high on the slope until the director lets
/// them go, then tumbling down onto the road with real bodies.
/// </summary>
internal static class Level9Stones
{
    public static readonly Material Rock = new("wet rock", Colour.FromHex(0x6E6A63));
    public static readonly Material DarkRock = new("dark wet rock", Colour.FromHex(0x4F4B46));

    public static Mesh Shape { get; } = new MeshBuilder()
        .Append(Primitives.Sphere, StaticBatch.Placement(Vector3.Zero, new Vector3(1.15f, 0.95f, 1.05f)))
        .Append(Primitives.Box, StaticBatch.Placement(new Vector3(0.1f, 0.05f, 0f), new Vector3(0.8f, 0.7f, 0.85f), new Vector3(20f, 35f, 10f)))
        .Build("Stone");

    public static SceneObject Add(SceneObject slide)
    {
        var stones = slide.CreateChild(Level9Story.StonesName);
        var random = new Random(38);
        var up = Level9Slope.Normal;
        for (int i = 0; i < Cut_Scene_Handler.StoneCount; i++)
        {
            float size = 0.7f + (float)random.NextDouble() * 1.1f;
            float share = 0.04f + (float)random.NextDouble() * 0.42f;
            float z = SlopeSouth + 2f + (float)random.NextDouble() * (SlopeNorth - SlopeSouth - 4f);
            var stone = stones.CreateChild($"Stone {i + 1}");
            stone.Transform.Position = Level9Slope.Surface(share, z) + up * (size * 0.5f + 0.05f);
            stone.Transform.LocalEulerAngles = new Vector3(random.Next(0, 360), random.Next(0, 360), 0f);
            stone.Transform.LocalScale = new Vector3(size);
            stone.AddComponent<MeshRenderer>().Show(Shape, i % 3 == 0 ? DarkRock : Rock);
            // Round ones roll on across the road; the blocky ones tumble and stop at its edge.
            if (i % 2 == 0) stone.AddComponent<SphereCollider>().Radius = 0.46f;
            else stone.AddComponent<BoxCollider>().Size = new Vector3(0.95f, 0.8f, 0.9f);
            var body = stone.AddComponent<RigidBody>();
            body.AngularDrag = 1.2f;
            body.Mass = 250f * size * size * size;
            body.IsKinematic = true;
            stone.SetActive(false);
        }
        return stones;
    }
}
