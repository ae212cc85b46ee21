using Sitework.Autoplay.Framework;

namespace Sitework.Autoplay.Skills;

/// <summary>
/// Does <paramref name="step"/> only when something shows as it comes up (a tutorial that runs
/// once per installation, a prompt that may already be gone); otherwise it is done at once.
/// </summary>
public sealed class IfShown(Func<Eyes, bool> shows, DemoStep step) : DemoStep(step.What + ", if asked")
{
    private bool _doing;

    protected internal override void Begin(DemoContext demo)
    {
        _doing = shows(demo.Eyes);
        if (_doing) step.Begin(demo);
    }

    protected internal override bool Tick(DemoContext demo) => !_doing || step.Tick(demo);

    protected internal override void End(DemoContext demo)
    {
        if (_doing) step.End(demo);
    }
}
