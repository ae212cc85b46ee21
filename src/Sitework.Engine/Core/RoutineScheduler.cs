using System.Collections;

namespace Sitework.Engine.Core;

/// <summary>Keeps the timed routines of a runtime and resumes them once per frame.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];
    private readonly GameTime _time;
    private readonly DebugLog _log;

    internal RoutineScheduler(GameTime time, DebugLog log)
    {
        _time = time;
        _log = log;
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
        _routines.Clear();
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
        _routines.RemoveAll(static r => r.IsDone);
    }
}
