using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;
using Sitework.Game.Mission;
using Sitework.Game.Vehicles;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Framework;

/// <summary>
/// What the demo player reads off the game, as a player reads the screen: which panel shows,
/// where the machines, markers and controls are, how full a gauge is. It only looks; it never
/// calls into game components or writes their fields.
/// </summary>
public sealed class Eyes
{
    public const string RouteMarkerTag = "Destination_Helper";
    private static readonly string[] PaintTileTags = ["Paint_Yellow", "Paint_White"];

    private readonly GameRuntime _runtime;
    private readonly List<Button> _buttons = [];
    private readonly List<SceneObject> _roots = [];
    private readonly List<Collider> _colliders = [];
    private Scene? _scene;
    private Gameplay_Script_Handler? _controller;

    public Eyes(GameRuntime runtime)
    {
        _runtime = runtime;
        Widgets = runtime.GetSystem<WidgetSystem>();
    }

    public WidgetSystem Widgets { get; }

    public string SceneName => _runtime.Scenes.ActiveSceneName;

    /// <summary>The mission controller on "Gameplay_Script", for its panels; looked up again after a scene change.</summary>
    public Gameplay_Script_Handler? Controller
    {
        get
        {
            var scene = _runtime.Scenes.ActiveScene;
            if (!ReferenceEquals(scene, _scene) || _controller is null)
            {
                _scene = scene;
                _controller = _runtime.Find("Gameplay_Script")?.GetComponent<Gameplay_Script_Handler>();
            }
            return _controller;
        }
    }

    /// <summary>The control hub, for where the parts of the machine in control are.</summary>
    public Vehicle_Controls_Selected? Hub => Controller?.vcs;

    public bool CompletionShows => Shows(Controller?.level_complete);
    public bool FailureShows => Shows(Controller?.level_fail);

    public static bool Shows(SceneObject? obj) => obj is { ActiveInHierarchy: true };

    public SceneObject? Find(string name) => _runtime.Find(name);
    public SceneObject? FindWithTag(string tag) => _runtime.FindWithTag(tag);

    /// <summary>The first shown object, in scene order, that carries a <typeparamref name="T"/>.</summary>
    public SceneObject? FindShownWith<T>() where T : class
    {
        var roots = _runtime.Scenes.ActiveScene?.Roots;
        return roots is null ? null : FirstWith<T>(roots);
    }

    private static SceneObject? FirstWith<T>(IReadOnlyList<SceneObject> nodes) where T : class
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.ActiveSelf) continue;
            if (node.GetComponent<T>() is not null) return node;
            if (FirstWith<T>(node.Children) is { } found) return found;
        }
        return null;
    }

    /// <summary>The on-screen control showing the key cap of <paramref name="control"/>, if one is live.</summary>
    public InteractiveWidget? Control(DesktopControl control)
    {
        var bindings = _runtime.GetSystem<KeyBoundControls>().Controls;
        for (int i = 0; i < bindings.Count; i++)
        {
            var binding = bindings[i];
            if (binding.control != control || !binding.IsActiveAndEnabled) continue;
            if (binding.GetComponent<InteractiveWidget>() is { IsActiveAndEnabled: true } widget) return widget;
        }
        return null;
    }

    /// <summary>The first shown, pressable button inside <paramref name="panel"/> (the panel itself included).</summary>
    public Button? ButtonIn(SceneObject? panel)
    {
        if (!Shows(panel)) return null;
        _buttons.Clear();
        panel!.GetComponentsInChildren(_buttons);
        for (int i = 0; i < _buttons.Count; i++)
            if (_buttons[i] is { IsActiveAndEnabled: true, Interactable: true } button) return button;
        return null;
    }

    /// <summary>A finger put down on the middle of <paramref name="widget"/> would reach it: shown, pressable, not covered.</summary>
    public bool CanPress(InteractiveWidget? widget) =>
        widget is { IsActiveAndEnabled: true, Interactable: true } && ReferenceEquals(Widgets.HitTest(widget.ScreenRect.Centre), widget);

    /// <summary>How far the parking gauge has filled, 0..1.</summary>
    public float ParkingGauge => Controller?.parkingImage?.FillAmount ?? 0f;

    /// <summary>Where the route markers still shown are, in scene order, into <paramref name="points"/>.</summary>
    public void RouteMarkers(List<Vector3> points)
    {
        points.Clear();
        _roots.Clear();
        _runtime.FindAllWithTag(RouteMarkerTag, _roots);
        for (int r = 0; r < _roots.Count; r++)
        {
            if (!ReferenceEquals(_roots[r].Root, _roots[r])) continue;
            _colliders.Clear();
            _roots[r].GetComponentsInChildren(_colliders);
            for (int i = 0; i < _colliders.Count; i++)
                if (_colliders[i] is { IsActiveAndEnabled: true, IsTrigger: true } marker) points.Add(marker.Transform.Position);
        }
    }

    /// <summary>
    /// Where the road's paint marks still wait for paint, into <paramref name="points"/>: the drawn
    /// children of the line's tiles (tagged "Paint_Yellow" or "Paint_White"); a painted one is no
    /// longer drawn, its fresh line shows instead.
    /// </summary>
    public void PaintMarks(List<Vector3> points)
    {
        points.Clear();
        foreach (string tag in PaintTileTags)
        {
            _roots.Clear();
            _runtime.FindAllWithTag(tag, _roots);
            for (int t = 0; t < _roots.Count; t++)
                for (int i = 0; i < _roots[t].ChildCount; i++)
                    if (_roots[t].GetChild(i) is { ActiveInHierarchy: true } mark && mark.GetComponent<MeshRenderer>() is { Enabled: true })
                        points.Add(mark.Transform.Position);
        }
    }

    public static VehiclePhysics? Vehicle(SceneObject? machine) => machine?.GetComponent<VehiclePhysics>();
}
