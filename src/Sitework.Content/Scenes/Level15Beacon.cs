using Sitework.Engine.Core;

namespace Sitework.Content.Scenes;

/// <summary>An emergency light bar: its two lamps light in turn, a few times a second.</summary>
internal sealed class Level15Beacon : Component
{
    public const float Period = 0.5f;

    public SceneObject? Left { get; set; }
    public SceneObject? Right { get; set; }

    private float _time;

    protected override void FrameUpdate()
    {
        _time = (_time + Time.DeltaTime) % Period;
        bool left = _time < Period * 0.5f;
        if (Left is not null && Left.ActiveSelf != left) Left.SetActive(left);
        if (Right is not null && Right.ActiveSelf == left) Right.SetActive(!left);
    }
}
