using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Prefabs;

/// <summary>
/// Keeps the done button locked until every surface of the house has been given a colour, and
/// ticks off each surface's button as it is painted.
/// </summary>
public sealed class HousePaintProgress : Component
{
    private readonly List<(HouseSurfacePaint Surface, SceneObject Tick)> _surfaces = [];

    public Button? DoneButton { get; set; }

    public bool AllPainted
    {
        get
        {
            foreach (var (surface, _) in _surfaces) if (!surface.IsPainted) return false;
            return _surfaces.Count > 0;
        }
    }

    /// <summary>Adds a surface to wait for; <paramref name="tick"/> is shown once it is painted.</summary>
    public void Track(HouseSurfacePaint surface, SceneObject tick)
    {
        _surfaces.Add((surface, tick));
        tick.SetActive(surface.IsPainted);
        surface.Painted += OnPainted;
    }

    protected override void Initialise() => Refresh();

    private void OnPainted(HouseSurfacePaint surface)
    {
        foreach (var (tracked, tick) in _surfaces)
            if (ReferenceEquals(tracked, surface)) tick.SetActive(true);
        Refresh();
    }

    private void Refresh()
    {
        if (DoneButton is null) Log($"paint progress on '{Name}': no done button to unlock");
        else DoneButton.Interactable = AllPainted;
    }
}
