using Sitework.Engine.Core;
using Sitework.Engine.Devices;
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;

namespace Sitework.Content.Scenes.Launch;

/// <summary>
/// Runs the splash screen's order: while the studio film plays it waits; when no film is
/// packaged it shows the studio's title card for a moment instead (a click skips it). Then the
/// card goes and the consent panel comes up.
/// </summary>
public sealed class SplashSequence : Component
{
    public const float CardSeconds = 2.2f;

    public SplashVideo? Splash;
    public Image? Bar;

    private float _shown;
    private bool _done, _filmSeen;
    private Button? _skip;
    private DeviceSystem? _devices;

    protected override void FirstRun()
    {
        _devices = Runtime.GetSystem<DeviceSystem>();
        _skip = GetComponent<Button>();
        if (_skip is not null) _skip.Clicked += Finish;
    }

    // Real time: a film or card lasts as long as it lasts on the clock on the wall.
    protected override void FrameUpdate()
    {
        if (_done) return;
        if (_devices!.Film is { IsPlaying: true })
        {
            _filmSeen = true;
            return;
        }
        if (_filmSeen)
        {
            Finish();
            return;
        }
        _shown += Time.RealDeltaTime;
        if (Bar is not null) Bar.FillAmount = _shown / CardSeconds;
        if (_shown >= CardSeconds) Finish();
    }

    private void Finish()
    {
        if (_done) return;
        _done = true;
        SceneObject.SetActive(false);
        Splash?.delay();
    }
}
