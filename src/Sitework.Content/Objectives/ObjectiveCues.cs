using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;
using Sitework.Game.Guidance;
using Sitework.Game.Tasks.Construction;

namespace Sitework.Content.Objectives;

/// <summary>
/// The words a mission's objective steps are written in: when a step begins (what the task
/// components have shown or moved) and where its target is. Each cue resolves its objects once,
/// from the scene index, and then reads only their state, so steps cost nothing to watch.
/// </summary>
internal sealed class ObjectiveCues(Scene scene, ObjectiveTracker tracker)
{
    private const string PatchTag = "Road Tar Patch";

    private readonly SceneIndex _index = new(scene);
    private List<Collider>? _routeMarkers;

    public static readonly Func<bool> Always = static () => true;

    /// <summary>Adds a step to the mission's objective line, done with the machine tagged <paramref name="machine"/> (the target's distance is measured from it).</summary>
    public void Step(string machine, string text, Func<bool> begins, Func<Vector3?>? target = null, ControlHint? hint = null) =>
        tracker.Add(new ObjectiveStep(text, begins, target, hint, machine == "" ? null : Machine(machine)));

    // --- when a step begins ---

    /// <summary>The object named <paramref name="name"/> shows.</summary>
    public Func<bool> Shown(string name)
    {
        SceneObject? found = null;
        return () => (found ??= _index.Named(name)) is { ActiveInHierarchy: true };
    }

    /// <summary>The button named <paramref name="name"/> shows and can be pressed.</summary>
    public Func<bool> Usable(string name)
    {
        Button? found = null;
        return () => (found ??= _index.Named(name)?.GetComponent<Button>()) is { IsActiveAndEnabled: true, Interactable: true };
    }

    /// <summary>The machine tagged <paramref name="tag"/> stands within <paramref name="metres"/> of the object named <paramref name="name"/>.</summary>
    public Func<bool> Near(string tag, string name, float metres)
    {
        var machine = Machine(tag);
        SceneObject? place = null;
        return () => machine() is { } at && (place ??= _index.Named(name)) is { } p && Vector3.Distance(at, p.Transform.Position) <= metres;
    }

    public static Func<bool> Both(Func<bool> a, Func<bool> b) => () => a() && b();

    public static Func<bool> Not(Func<bool> a) => () => !a();

    /// <summary>True once <paramref name="first"/> has held at some frame and <paramref name="then"/> holds now.</summary>
    public static Func<bool> Then(Func<bool> first, Func<bool> then)
    {
        bool seen = false;
        return () => (seen |= first()) && then();
    }

    /// <summary>Every mark of the road lines tagged <paramref name="markTag"/> has been painted.</summary>
    public Func<bool> AllPainted(string markTag) => () =>
    {
        var tiles = _index.Tagged(markTag);
        for (int t = 0; t < tiles.Count; t++)
            for (int i = 0; i < tiles[t].ChildCount; i++)
                if (Unpainted(tiles[t].GetChild(i))) return false;
        return tiles.Count > 0;
    };

    // --- where the target is ---

    /// <summary>The object named <paramref name="name"/>, while it shows.</summary>
    public Func<Vector3?> At(string name)
    {
        SceneObject? found = null;
        return () => (found ??= _index.Named(name)) is { ActiveInHierarchy: true } o ? o.Transform.Position : null;
    }

    /// <summary>The first shown object tagged <paramref name="tag"/> (a machine, a load).</summary>
    public Func<Vector3?> Machine(string tag) => () => FirstShown(_index.Tagged(tag));

    /// <summary>
    /// The way to the object named <paramref name="goal"/> for the machine tagged <paramref name="tag"/>:
    /// the first route marker still shown that lies nearer the goal than the machine does (markers
    /// left behind, or on another route, do not count), else the goal itself.
    /// </summary>
    public Func<Vector3?> Toward(string tag, string goal)
    {
        var machine = Machine(tag);
        var spot = At(goal);
        return () =>
        {
            var end = spot();
            if (end is not { } e || machine() is not { } at) return NextRouteMarker(null, 0f) ?? end;
            return NextRouteMarker(e, Vector3.Distance(at, e)) ?? end;
        };
    }

    /// <summary>The next route marker still shown.</summary>
    public Func<Vector3?> Route() => () => NextRouteMarker(null, 0f);

    /// <summary>The first shown object carrying a <typeparamref name="T"/>.</summary>
    public Func<Vector3?> ShownWith<T>() where T : Component
    {
        List<T>? all = null;
        return () =>
        {
            all ??= _index.All<T>();
            for (int i = 0; i < all.Count; i++)
                if (all[i].SceneObject.ActiveInHierarchy) return all[i].Transform.Position;
            return null;
        };
    }

    /// <summary>
    /// For the crane: the place marked for the load while one hangs on the hook, else the next
    /// load (tagged <paramref name="loadTag"/>) waiting to be hooked.
    /// </summary>
    public Func<Vector3?> CraneLoad(string loadTag)
    {
        List<HintDetected_SpawnSecond>? places = null;
        return () =>
        {
            places ??= _index.All<HintDetected_SpawnSecond>();
            for (int i = 0; i < places.Count; i++)
            {
                var place = places[i];
                if (!place.SceneObject.ActiveInHierarchy) continue;
                if (place.onHand_Concrete is { ActiveInHierarchy: true } || place.onHand_bricks is { ActiveInHierarchy: true } ||
                    place.onHand_Rubbish is { ActiveInHierarchy: true })
                    return place.Transform.Position;
                break;
            }
            return FirstShown(_index.Tagged(loadTag));
        };
    }

    /// <summary>
    /// For the excavator: the pile to dig from while the bucket is empty, the place named
    /// <paramref name="emptyInto"/> (the truck's bed, the spoil area) while it carries a load.
    /// </summary>
    public Func<Vector3?> Bucket(string emptyInto)
    {
        List<Game.Tasks.Earthworks.Escavator_Hand_Sand_Detector>? piles = null;
        var into = At(emptyInto);
        return () =>
        {
            piles ??= _index.All<Game.Tasks.Earthworks.Escavator_Hand_Sand_Detector>();
            SceneObject? pile = null;
            for (int i = 0; i < piles.Count; i++)
            {
                if (piles[i].inHandSand is { ActiveInHierarchy: true }) return into();
                if (pile is null && piles[i].SceneObject.ActiveInHierarchy) pile = piles[i].SceneObject;
            }
            return pile?.Transform.Position;
        };
    }

    /// <summary>The road-line mark nearest the machine tagged <paramref name="tag"/> that still waits for paint.</summary>
    public Func<Vector3?> NextPaintMark(string tag, params string[] markTags)
    {
        var machine = Machine(tag);
        return () =>
        {
            if (machine() is not { } at) return null;
            Vector3? best = null;
            float nearest = float.MaxValue;
            foreach (string markTag in markTags)
            {
                var tiles = _index.Tagged(markTag);
                for (int t = 0; t < tiles.Count; t++)
                    for (int i = 0; i < tiles[t].ChildCount; i++)
                    {
                        var mark = tiles[t].GetChild(i);
                        if (!Unpainted(mark)) continue;
                        float d = Vector3.DistanceSquared(at, mark.Transform.Position);
                        if (d < nearest) (best, nearest) = (mark.Transform.Position, d);
                    }
            }
            return best;
        };
    }

    /// <summary>
    /// The road patch nearest the machine tagged <paramref name="tag"/> that still waits for its
    /// work: tar (its own surface not yet drawn), or with <paramref name="rolling"/> the roller
    /// (tarred, its rolled surface, the first child, not yet drawn).
    /// </summary>
    public Func<Vector3?> NextPatch(string tag, bool rolling)
    {
        var machine = Machine(tag);
        return () =>
        {
            if (machine() is not { } at) return null;
            var patches = _index.Tagged(PatchTag);
            Vector3? best = null;
            float nearest = float.MaxValue;
            for (int i = 0; i < patches.Count; i++)
            {
                var patch = patches[i];
                if (!patch.ActiveInHierarchy || !Waits(patch, rolling)) continue;
                float d = Vector3.DistanceSquared(at, patch.Transform.Position);
                if (d < nearest) (best, nearest) = (patch.Transform.Position, d);
            }
            return best;
        };
    }

    private static bool Waits(SceneObject patch, bool rolling)
    {
        bool tarred = patch.GetComponent<MeshRenderer>() is { Enabled: true };
        if (!rolling) return !tarred;
        return tarred && patch.ChildCount > 0 && patch.GetChild(0).GetComponent<MeshRenderer>() is { Enabled: false };
    }

    public static Func<Vector3?> First(Func<Vector3?> a, Func<Vector3?> b) => () => a() ?? b();

    /// <summary>The first shown route marker, in scene order; with a <paramref name="goal"/>, the first within <paramref name="within"/> of it.</summary>
    private Vector3? NextRouteMarker(Vector3? goal, float within)
    {
        if (_routeMarkers is null)
        {
            _routeMarkers = [];
            foreach (var root in _index.Tagged(MissionScene.RouteMarkerTag))
                if (ReferenceEquals(root.Root, root))
                    root.GetComponentsInChildren(_routeMarkers, includeInactive: true);
        }
        for (int i = 0; i < _routeMarkers.Count; i++)
        {
            if (_routeMarkers[i] is not { IsTrigger: true, IsActiveAndEnabled: true } marker || !marker.SceneObject.ActiveInHierarchy) continue;
            var ground = marker.Transform.Position with { Y = marker.Transform.Position.Y - RouteMarkers.Height };
            if (goal is { } g && Vector3.Distance(ground, g) >= within) continue;
            return ground;
        }
        return null;
    }

    private static bool Unpainted(SceneObject mark) => mark.ActiveInHierarchy && mark.GetComponent<MeshRenderer>() is { Enabled: true };

    private static Vector3? FirstShown(IReadOnlyList<SceneObject> objects)
    {
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].ActiveInHierarchy) return objects[i].Transform.Position;
        return null;
    }
}
