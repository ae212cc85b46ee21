using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The excavator's boom, fore-arm and bucket, each pinned at the tip of the one before. The
/// bucket and the fore-arm carry mesh volumes (the bucket's turns into a trigger while it is
/// full); the bucket carries the loading task, switched off until it first fills.
/// </summary>
internal static class ExcavatorArm
{
    public static void Add(SceneObject turntable, Excavator excavator)
    {
        var boom = turntable.Part("Boom", ExcavatorShapes.Boom, VehiclesPaint.Yellow, ExcavatorShapes.BoomPin);
        boom.Transform.LocalEulerAngles = new Vector3(Excavator.StartBoom, 0f, 0f);

        var foreArm = boom.Part("Fore Arm", ExcavatorShapes.ForeArm, VehiclesPaint.Yellow, ExcavatorShapes.BoomTip);
        foreArm.Transform.LocalEulerAngles = new Vector3(Excavator.StartForeArm, 0f, 0f);
        Volume(foreArm, ExcavatorShapes.ForeArm);

        var bucket = foreArm.CreateChild(Excavator.BucketName);
        bucket.Transform.LocalPosition = ExcavatorShapes.ForeArmTip;
        var sand = bucket.Part("Sand In Bucket", ExcavatorShapes.BucketSand, SitePaint.Sand);                 // 0
        sand.SetActive(false);
        var falling = bucket.CreateChild("Falling Sand");                                                     // 1
        falling.Transform.LocalPosition = new Vector3(0f, -ExcavatorShapes.BucketDepth * 0.6f, -ExcavatorShapes.BucketReach * 0.6f);
        falling.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        falling.AddComponent<ParticleEmitter>().Preset = ParticlePreset.Sand;
        falling.SetActive(false);
        bucket.Part("Bucket Shell", ExcavatorShapes.BucketShell, VehiclesPaint.DarkSteel);
        bucket.Part("Bucket Teeth", ExcavatorShapes.BucketTeeth, VehiclesPaint.Steel);
        Volume(bucket, ExcavatorShapes.BucketShell);
        bucket.AddComponent<Hand_Over_Dump_Truck>().Enabled = false;

        excavator.SetArm(boom, foreArm, bucket);
    }

    private static void Volume(SceneObject part, Mesh shape)
    {
        var volume = part.AddComponent<MeshCollider>();
        volume.SetPoints(shape.Positions);
    }
}
