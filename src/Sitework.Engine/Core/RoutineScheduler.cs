using System.Collections;

namespace Sitework.Engine.Core;

/// <summary>Keeps the timed routines of a runtime and resumes them once per frame.</summary>
public sealed class RoutineScheduler
{
    // Room for a busy scene's routines up front, so starting one does not grow the list in play.
    private const int ExpectedRoutines = 128;
    // Delayed calls made with the runtime: the first ones of a scene (traffic cars meeting a
    // vehicle, markers closing) are handed out rather than made in play.
    private const int SpareCallsAhead = 32;

    private readonly List<Routine> _routines = new(ExpectedRoutines);
    // Finished delayed calls, ready to be started again.
    private readonly Stack<Routine> _spareCalls = new(ExpectedRoutines);
    private readonly GameTime _time;
    private readonly DebugLog _log;

    internal RoutineScheduler(GameTime time, DebugLog log)
    {
        _time = time;
        _log = log;
        for (int i = 0; i < SpareCallsAhead; i++) _spareCalls.Push(Routine.NewCall());
    }

    public int Count => _routines.Count;

    internal Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.SceneObject.IsLive)
        {
            _log.Write($"routine of {owner.GetType().Name} on inactive '{owner.SceneObject.Name}' not started");
            routine.Stop();
            return routine;
        }
        _routines.Add(routine);
        routine.Advance(_time);
        return routine;
    }

    /// <summary>
    /// Calls <paramref name="call"/> on <paramref name="argument"/> after <paramref name="seconds"/>
    /// of scaled time, just as a routine that waits and then calls would, and is stopped with
    /// its owner's routines; once a few have run, starting one allocates nothing.
    /// </summary>
    internal void CallAfter<T>(Component owner, float seconds, Action<T> call, T argument) where T : class
    {
        if (!owner.SceneObject.IsLive)
        {
            _log.Write($"delayed call of {owner.GetType().Name} on inactive '{owner.SceneObject.Name}' not started");
            return;
        }
        var routine = _spareCalls.Count > 0 ? _spareCalls.Pop() : Routine.NewCall();
        routine.SetCall(owner, seconds, call, argument);
        _routines.Add(routine);
        routine.Advance(_time);
    }

    internal void StopAll(Component owner)
    {
        for (int i = 0; i < _routines.Count; i++)
            if (ReferenceEquals(_routines[i].Owner, owner)) _routines[i].Stop();
    }

    internal void StopAllOf(SceneObject owner)
    {
        for (int i = 0; i < _routines.Count; i++)
            if (ReferenceEquals(_routines[i].Owner.SceneObject, owner)) _routines[i].Stop();
    }

    internal void StopAll()
    {
        for (int i = 0; i < _routines.Count; i++) _routines[i].Stop();
        RemoveDone();
    }

    /// <summary>Resumes every routine whose wait has ended; routines started meanwhile wait for the next frame.</summary>
    internal void ResumeReady()
    {
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (!routine.IsDone && routine.IsReady(_time)) routine.Advance(_time);
        }
        RemoveDone();
    }

    // Keeps the order of those left; finished delayed calls go back to the spares.
    private void RemoveDone()
    {
        int kept = 0;
        for (int i = 0; i < _routines.Count; i++)
        {
            var routine = _routines[i];
            if (!routine.IsDone)
            {
                _routines[kept++] = routine;
                continue;
            }
            if (!routine.IsCall) continue;
            routine.ClearCall();
            _spareCalls.Push(routine);
        }
        _routines.RemoveRange(kept, _routines.Count - kept);
    }
}
