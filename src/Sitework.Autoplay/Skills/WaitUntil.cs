using Sitework.Autoplay.Framework;

namespace Sitework.Autoplay.Skills;

/// <summary>Waits, hands off, until something shows on screen: a panel, a button, a full gauge.</summary>
public sealed class WaitUntil : DemoStep
{
    private readonly Func<Eyes, bool> _condition;

    public WaitUntil(string what, Func<Eyes, bool> condition) : base(what) => _condition = condition;

    protected internal override bool Tick(DemoContext demo) => _condition(demo.Eyes);
}
