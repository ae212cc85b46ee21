using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Content.Scenes.Level11;

/// <summary>
/// The one container the hook picks up in mission 11 stands, each time it is shown again, at the
/// next spot of the wrecked street: it moves on while hidden, as soon as it has been picked up.
/// </summary>
internal sealed class Level11NextSpot : Component
{
    public List<Vector3> Spots { get; } = [];
    private int _next = 1;

    protected override void OnDisabled()
    {
        if (_next >= Spots.Count) return;
        var spot = Spots[_next++];
        Transform.Position = spot;
        Transform.LocalEulerAngles = new Vector3(0f, Level11Layout.BroadsideTo(spot), 0f);
    }
}
