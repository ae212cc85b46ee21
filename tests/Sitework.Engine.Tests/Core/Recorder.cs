/*
 * Provides the component that the lifecycle tests place in their scenes to make the engine's calls
 * visible. Giving several recorders the same list shows the order of calls across components;
 * without one, each keeps its own.
 */
using Sitework.Engine.Core;

namespace Sitework.Engine.Tests.Core;

/// <summary>Writes each lifecycle call it receives, tagged with its label, into a shared journal.</summary>
internal class Recorder : Component
{
    public List<string> Journal { get; set; } = [];
    public string Label { get; set; } = "";

    protected internal override void Initialise() => Journal.Add($"{Label}.init");
    protected internal override void OnEnabled() => Journal.Add($"{Label}.enable");
    protected internal override void FirstRun() => Journal.Add($"{Label}.first");
    protected internal override void PhysicsStep() => Journal.Add($"{Label}.physics");
    protected internal override void FrameUpdate() => Journal.Add($"{Label}.update");
    protected internal override void AfterUpdate() => Journal.Add($"{Label}.after");
    protected internal override void OnDisabled() => Journal.Add($"{Label}.disable");
    protected internal override void OnDestroyed() => Journal.Add($"{Label}.destroy");
}

/// <summary>
/// Behaves like Recorder and differs only in its order: −100 initialises it before classes without
/// the attribute.
/// </summary>
[InitialisationOrder(-100)]
internal sealed class EarlyRecorder : Recorder;
