using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Content.Scenes.MainMenu;

/// <summary>Sways the menu camera slowly from side to side around its starting point, always looking at <see cref="Target"/>.</summary>
public sealed class MainMenuCameraSway : Component
{
    public Vector3 Target;
    public float SwayMetres = 5f;
    public float PeriodSeconds = 40f;

    private Vector3 _start;
    private float _clock;

    protected override void FirstRun()
    {
        _start = Transform.LocalPosition;
        Transform.LookAt(Target);
    }

    // Real time: the yard keeps moving even if a mission left the game frozen.
    protected override void FrameUpdate()
    {
        _clock += Time.RealDeltaTime;
        float phase = _clock / PeriodSeconds * 2f * MathF.PI;
        Transform.LocalPosition = _start + new Vector3(MathF.Sin(phase) * SwayMetres, 0f, 0f);
        Transform.LookAt(Target);
    }
}
