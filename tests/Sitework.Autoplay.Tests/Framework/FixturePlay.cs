using Sitework.Autoplay.Framework;

namespace Sitework.Autoplay.Tests.Framework;

/// <summary>Steps of the demo under way in a fixture scene.</summary>
internal sealed class FixturePlay
{
    private readonly FixtureScene _scene;
    private readonly ScriptRunner _runner;

    public FixturePlay(FixtureScene scene, DemoStep[] steps)
    {
        _scene = scene;
        _runner = new ScriptRunner(new DemoScript("fixture", steps));
    }

    public bool Finished => _runner.Finished;

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    /// <summary>
    /// Frames until every step is done, and one more that takes the input the last tick queued;
    /// the frames it took, or a timeout after <paramref name="maxFrames"/>.
    /// </summary>
    public int UntilDone(int maxFrames)
    {
        for (int frame = 0; frame < maxFrames; frame++)
        {
            _runner.Tick(_scene.Demo);
            _scene.Host.RunFrames(1);
            if (_runner.Finished) return frame + 1;
            Assert.False(_runner.GaveUp, $"gave up on '{_runner.Current?.What}'");
        }
        string what = _runner.Current?.What ?? "";
        Stop();
        throw new TimeoutException($"'{what}' not done within {maxFrames} frames");
    }

    public void Stop() => _runner.Stop(_scene.Demo);

    private void Frame()
    {
        _runner.Tick(_scene.Demo);
        _scene.Host.RunFrames(1);
    }
}
