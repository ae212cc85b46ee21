/*
 * Brings the mud down the hill when the stones fall. Add builds the hidden tongue under the slide
 * object, records its start and end poses and links the first stone. FrameUpdate then waits for
 * that stone's body to stop being kinematic, and moves, widens and levels the tongue until its
 * time is up.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level09.Level9Layout;

namespace Sitework.Content.Scenes.Level09;

/// <summary>
/// The tongue of wet earth that comes down with the stones: it starts moving once the first
/// stone is let go, slides from the top of the slope onto the road and spreads out there.
/// </summary>
internal sealed class Level9EarthFlow : Component
{
    public const string ObjectName = "Earth Flow";
    private const float SlideSeconds = 4.5f;

    public static readonly Material Mud = new("mud", Colour.FromHex(0x5E4631));

    private static readonly Mesh Tongue = new MeshBuilder()
        .Append(Primitives.Sphere, StaticBatch.Placement(Vector3.Zero, new Vector3(1f, 0.35f, 1f)))
        .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(0.25f, 0.05f, 0.2f), new Vector3(0.55f, 0.3f, 0.6f)))
        .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(-0.2f, 0.04f, -0.25f), new Vector3(0.6f, 0.28f, 0.5f)))
        .Build(ObjectName);

    private RigidBody? _firstStone;
    private Vector3 _fromPosition, _toPosition, _fromScale, _toScale;
    private float _elapsed;

    public static void Add(SceneObject slide, SceneObject firstStone)
    {
        var earth = slide.CreateChild(ObjectName);
        // Out of sight until it comes down with the stones.
        earth.AddComponent<MeshRenderer>().Show(Tongue, Mud).Enabled = false;
        var flow = earth.AddComponent<Level9EarthFlow>();
        flow._firstStone = firstStone.GetComponent<RigidBody>();
        flow._fromPosition = Level9Slope.Surface(0.1f, MudCentre.Z);
        flow._toPosition = MudCentre with { Y = 0.1f };
        flow._fromScale = new Vector3(6f, 2f, 10f);
        flow._toScale = new Vector3(22f, 2.6f, 20f);
        earth.Transform.Position = flow._fromPosition;
        earth.Transform.LocalScale = flow._fromScale;
        earth.Transform.LocalEulerAngles = new Vector3(0f, 0f, Level9Slope.TiltDegrees);
    }

    protected override void FrameUpdate()
    {
        // A missing stone body also fails this pattern, and the earth then stays hidden. Once the
        // elapsed time reaches the limit, nothing moves again.
        if (_elapsed >= SlideSeconds || _firstStone is not { IsKinematic: false }) return;
        if (_elapsed == 0f && GetComponent<MeshRenderer>() is { } look) look.Enabled = true;
        // Capping the time makes t end at exactly 1, so the last step lands on the target pose.
        _elapsed = MathF.Min(SlideSeconds, _elapsed + Time.DeltaTime);
        float t = _elapsed / SlideSeconds;
        // Slow at both ends: a quarter of the way through, 0.0625 * 2.5 gives about 0.16, and
        // halfway gives 0.5.
        float eased = t * t * (3f - 2f * t);
        Transform.Position = Vector3.Lerp(_fromPosition, _toPosition, eased);
        Transform.LocalScale = Vector3.Lerp(_fromScale, _toScale, eased);
        // The tilt fades on the same curve, so the tongue lies flat when it reaches the road.
        Transform.LocalEulerAngles = new Vector3(0f, 0f, Level9Slope.TiltDegrees * (1f - eased));
    }
}
