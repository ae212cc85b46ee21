using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Construction;
using static Sitework.Content.Scenes.Level05.Level5Layout;

namespace Sitework.Content.Scenes.Level05;

/// <summary>
/// Mission 5's road workers: four wait on the pavement by the camp and walk to the bus's door
/// step, each becoming the figure on its seat; at the works the same four step out of the
/// doorway one by one (their seats empty as they show) and walk off to the road being built.
/// </summary>
internal static class Level5Workers
{
    public const float WalkingSpeed = 1.6f;
    public const float StepOutAside = 3f;

    // Where each waits, from the pick-up spot's centre: along the road, and out to the bus's right.
    private static readonly Vector2[] Waiting = [new(1.5f, 5f), new(3.2f, 5.2f), new(4.9f, 4.9f), new(2.4f, 6.3f)];

    // Where each walks at the works, from the works' centre.
    private static readonly Vector3[] AtWork = [new(2f, 0f, 4f), new(-3f, 0f, 1f), new(4f, 0f, -1f), new(-2f, 0f, -5f)];

    public static void Add(Scene scene, Level5Transport transport)
    {
        var bus = transport.Bus;
        var task = transport.Task;
        var seats = new SceneObject[Waiting.Length];
        var alongPickUp = AheadOf(PickUpYaw);
        var rightOfPickUp = RightOf(PickUpYaw);
        for (int i = 0; i < Waiting.Length; i++)
        {
            seats[i] = RoadWorkerFigure.Seated(bus.Object, $"Seated Worker {i + 1}", WorkerBus.Seats[i], i);
            seats[i].SetActive(false);
            var at = PickUpSpot + alongPickUp * Waiting[i].X + rightOfPickUp * Waiting[i].Y;
            // Facing the road, so the first step goes towards the bus.
            var worker = RoadWorkerFigure.Standing(scene, $"Waiting Worker {i + 1}", at, PickUpYaw - 90f, i, walking: false);
            Walker(worker, bus.DoorStep, seats[i], onFinalSpot: false);
            task.allPersons.Add(worker);
        }

        var door = DropOffSpot + AheadOf(DropOffYaw) * bus.DoorStep.Transform.LocalPosition.Z + RightOf(DropOffYaw) * StepOutAside;
        for (int i = 0; i < Waiting.Length; i++)
        {
            var goal = scene.Create($"Work Place {i + 1}");
            goal.Transform.Position = Works + AtWork[i];
            var towards = goal.Transform.Position - door;
            float yaw = MathF.Atan2(towards.X, towards.Z) * 180f / MathF.PI;
            var worker = RoadWorkerFigure.Standing(scene, $"Arriving Worker {i + 1}", door, yaw, i, walking: true);
            Walker(worker, goal, seats[i], onFinalSpot: true);
            worker.SetActive(false);
            task.allPersonInBus.Add(worker);
        }
    }

    private static void Walker(SceneObject worker, SceneObject target, SceneObject seat, bool onFinalSpot)
    {
        var walk = worker.AddComponent<ConstructorWorkerWalking_State>();
        walk.walkingSpeed = WalkingSpeed;
        walk.target = target;
        walk.inBusSitting = seat;
        walk.onFinalSpot = onFinalSpot;
    }
}
