using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Construction;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The tower crane: footing and lattice mast, the slewing upper works (jib, counter-jib, cab,
/// apex), the trolley on the jib and the hook block on its ropes, with the hook's two carried
/// loads, the operator's camera and a camera looking down from the trolley.
/// </summary>
/// <remarks>
/// The slewing part is tilted a quarter turn about x, as its controls expect (they always write
/// x = 270); its upper works are tilted back upright. The trolley runs along the slewing part's
/// local x, with the jib along −x. The hook hangs in a frame scaled to 1/20, so hook heights are
/// in twentieths of a metre: −64 (the upper stop) is 3.2 m and −420 (the lower stop) 21 m below the
/// trolley. The hook starts at <see cref="HookStartHeight"/> and moves <see cref="HookStep"/>
/// per frame: both whole numbers, so every height it visits is exact and the lower stop, an
/// equality test, is met exactly from anywhere on its way.
/// </remarks>
public static class TowerCrane
{
    public const float HookStartHeight = -100f;
    public const float HookStep = 2f;
    public const float HookFrameScale = 0.05f;
    public const float SlewDegreesPerFrame = 0.4f;
    public const float TrolleyStep = 0.1f;
    public const float TrolleyNearStop = -2.7f, TrolleyFarStop = -27.4f;
    public const float SlewTilt = 270f;
    private const float UprightTilt = 90f;
    private const float RopeTop = -0.45f;

    /// <summary>
    /// Builds the crane at <paramref name="position"/>, its jib at <paramref name="yaw"/> and its
    /// trolley at <paramref name="trolleyX"/>. The hook's first load is a wall panel unless
    /// <paramref name="firstLoad"/> hangs another from the hook it is given.
    /// </summary>
    public static CraneRig Build(Scene scene, Vector3 position, float yaw, float trolleyX, HouseLook look, Func<SceneObject, SceneObject>? firstLoad = null)
    {
        var paint = SitePaint.Merged;
        var root = scene.Create("Tower Crane");
        root.Transform.LocalPosition = position;
        root.CreateChild("Crane Footing").AddComponent<MeshRenderer>().Show(CraneMeshes.Footing, paint);
        root.CreateChild("Crane Mast").AddComponent<MeshRenderer>().Show(CraneMeshes.Mast, paint);

        var slewing = root.CreateChild("Crane Slewing Part");
        slewing.Transform.LocalPosition = new Vector3(0f, CraneMeshes.JibLevel, 0f);
        slewing.Transform.LocalEulerAngles = new Vector3(SlewTilt, yaw, 0f);
        slewing.AddComponent<RigidBody>().IsKinematic = true;
        var jibGuard = slewing.AddComponent<StopCraneMovement>();

        var upper = Upright(slewing.CreateChild("Crane Upper Works"));
        upper.AddComponent<MeshRenderer>().Show(CraneMeshes.UpperWorks, paint);
        upper.CreateChild("Crane Jib Volume").TriggerVolume(new Vector3(-CraneMeshes.JibLength * 0.5f - 0.5f, 1.2f, 0f), new Vector3(CraneMeshes.JibLength - 1f, 2.4f, 1.9f));
        upper.CreateChild("Crane Counter-Jib Volume").TriggerVolume(new Vector3(CraneMeshes.CounterJibLength * 0.5f + 0.5f, 0f, 0f), new Vector3(CraneMeshes.CounterJibLength, 3f, 2.2f));

        var trolley = Upright(slewing.CreateChild("Crane Trolley"));
        trolley.Transform.LocalPosition = new Vector3(trolleyX, 0f, 0f);
        trolley.AddComponent<MeshRenderer>().Show(CraneMeshes.Trolley, paint);

        var hookFrame = trolley.CreateChild("Crane Hook Frame");
        hookFrame.Transform.LocalScale = new Vector3(HookFrameScale);
        var hook = hookFrame.CreateChild("Crane Hook");
        hook.Transform.LocalPosition = new Vector3(0f, HookStartHeight, 0f);
        hook.Transform.LocalScale = new Vector3(1f / HookFrameScale);
        hook.AddComponent<RigidBody>().IsKinematic = true;
        hook.TriggerVolume(new Vector3(0f, -0.8f, 0f), new Vector3(1f, 1.6f, 1f));
        var pickUp = hook.AddComponent<HandDetected_JumperCables>();
        var hookGuard = hook.AddComponent<StopCraneMovement>();
        // The pick-up task finds the carried loads by child index: the panel (or bin) first, the tiles second.
        var carriedPanel = firstLoad?.Invoke(hook) ?? CraneLoads.CarriedPanel(hook, look);
        var carriedTiles = CraneLoads.CarriedTiles(hook, look);
        hook.AddComponent<MeshRenderer>().Show(CraneMeshes.HookBlock, paint);
        CranePlumbLine.Add(hook, position.Y);

        var ropes = trolley.CreateChild("Crane Ropes");
        ropes.Transform.LocalPosition = new Vector3(0f, RopeTop, 0f);
        ropes.AddComponent<MeshRenderer>().Show(CraneMeshes.Rope, paint);
        ropes.AddComponent<CraneRope>().Hook = hook;

        var operatorCamera = CameraAt(trolley, "Crane Camera", new Vector3(16f, 2f, -14f), new Vector3(0f, -15f, 0f), 58f);
        var hookCamera = CameraAt(trolley, "Crane Hook Camera", new Vector3(2.5f, -0.8f, 0f), new Vector3(-1.2f, -20f, 0f), 62f);
        return new CraneRig(root, slewing, trolley, hook, carriedPanel, carriedTiles, operatorCamera, hookCamera, pickUp, jibGuard, hookGuard);
    }

    /// <summary>The slew angle that points the jib of a crane at <paramref name="craneBase"/> over <paramref name="point"/>.</summary>
    public static float YawTowards(Vector3 craneBase, Vector3 point)
    {
        var d = point - craneBase;
        return MathF.Atan2(d.Z, -d.X) * 180f / MathF.PI;
    }

    /// <summary>The point at <paramref name="reach"/> metres along the jib of a crane at <paramref name="craneBase"/> slewed to <paramref name="yaw"/> degrees.</summary>
    public static Vector3 Around(Vector3 craneBase, float yaw, float reach)
    {
        float r = yaw * MathF.PI / 180f;
        return craneBase + new Vector3(-MathF.Cos(r), 0f, MathF.Sin(r)) * reach;
    }

    /// <summary>The trolley position (negative, along the jib) that puts the hook over <paramref name="point"/>.</summary>
    public static float TrolleyTowards(Vector3 craneBase, Vector3 point)
    {
        var d = point - craneBase;
        return -MathF.Sqrt(d.X * d.X + d.Z * d.Z);
    }

    /// <summary>Turns a child of the tilted slewing part back upright.</summary>
    private static SceneObject Upright(SceneObject part)
    {
        part.Transform.LocalEulerAngles = new Vector3(UprightTilt, 0f, 0f);
        return part;
    }

    /// <summary>A camera in <paramref name="parent"/>'s upright frame, looking at a point of that frame; hidden until a slot shows it.</summary>
    private static SceneObject CameraAt(SceneObject parent, string name, Vector3 position, Vector3 lookAt, float fieldOfView)
    {
        var obj = parent.CreateChild(name);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = Transform.LookRotation(lookAt - position, Vector3.UnitY);
        obj.AddComponent<Camera>().FieldOfView = fieldOfView;
        obj.SetActive(false);
        return obj;
    }
}
