using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The sheet of tar running off the raised tipper's tail down to the road, so the pour reads
/// from behind the truck where the drops alone are lost against the road. It hangs from the
/// tar stream, keeps upright whatever the tipper's angle, and reaches down to the ground.
/// </summary>
internal sealed class DumpTruckTarCurtain : Component
{
    public const string ObjectName = "Tar Curtain";
    private const float Width = 1.9f, Thickness = 0.1f, GroundClearance = 0.05f;

    /// <summary>How far behind the tail the sheet falls, clear of the rear bumper.</summary>
    private const float Overhang = 0.55f;

    private static readonly Mesh Sheet = new MeshBuilder().AddBox(new Vector3(0f, -0.5f, 0f), new Vector3(Width, 1f, Thickness)).Build("Tar Curtain");
    private static readonly Material Tar = new("tar sheet", Colour.FromHex(0x4A3B30)) { Emissive = Colour.FromHex(0x140E0A) };

    public static void Add(SceneObject stream)
    {
        var curtain = stream.CreateChild(ObjectName);
        curtain.AddComponent<MeshRenderer>().Show(Sheet, Tar);
        curtain.AddComponent<DumpTruckTarCurtain>();
    }

    protected override void AfterUpdate()
    {
        var truck = SceneObject.Root.Transform;
        var from = SceneObject.Parent!.Transform.Position - truck.Forward * Overhang;
        Transform.Position = from;
        Transform.Rotation = truck.Rotation;
        var scale = Transform.LocalScale;
        float drop = MathF.Max(0.01f, from.Y - GroundClearance);
        if (MathF.Abs(scale.Y - drop) > 0.001f) Transform.LocalScale = new Vector3(1f, drop, 1f);
    }
}
