/*
 * Plays clips on an object's parts, choosing among states by testing named parameters kept as ints
 * in one dictionary, with bools and triggers stored as 0 or 1. FrameUpdate hands the frame's time
 * to Evaluate, which lets ChooseState pick a state, advances the state's time and then calls Pose
 * to write each track to its part. Parameters must be added before the states that test them,
 * because AddState rejects unknown names and Holds relies on that check. Parts are found by path
 * through Target and remembered, either during PrepareAtLoad or on first use.
 */
using Sitework.Engine.Core;

namespace Sitework.Engine.Animation;

/// <summary>
/// Animation controller: named bool, int and trigger parameters choose which clip plays on
/// the object's parts. Each frame the first state whose conditions hold plays (a trigger is
/// used up when its state starts). Disabled, it holds still; at time scale 0 it is frozen.
/// </summary>
public sealed class Animator : Component, IPreparesAtLoad
{
    private enum ParameterKind { Bool, Int, Trigger }

    private readonly Dictionary<string, (ParameterKind Kind, int Value)> _parameters = [];
    private readonly List<AnimatorState> _states = [];
    /// <summary>
    /// Null is stored for a path that was not found, so the search and its log line are not
    /// repeated; a part added under that path later is not picked up.
    /// </summary>
    private readonly Dictionary<AnimationTrack, SceneObject?> _targets = [];
    private AnimatorState? _current;
    private float _stateTime;
    /// <summary>
    /// True once a finished clip's end pose has been written; ChooseState clears it whenever a
    /// state starts.
    /// </summary>
    private bool _settled;

    public float Speed { get; set; } = 1f;
    public AnimatorState? CurrentState => _current;
    public float StateTime => _stateTime;
    public IReadOnlyList<AnimatorState> States => _states;

    public Animator AddBool(string name, bool initial = false) => AddParameter(name, ParameterKind.Bool, initial ? 1 : 0);
    public Animator AddInteger(string name, int initial = 0) => AddParameter(name, ParameterKind.Int, initial);
    public Animator AddTrigger(string name) => AddParameter(name, ParameterKind.Trigger, 0);

    /// <summary>States are tried in the order added; put the default (no conditions) last.</summary>
    public AnimatorState AddState(string name, AnimationClip clip, bool playToEnd = false, params AnimatorCondition[] conditions)
    {
        foreach (var condition in conditions)
            if (!_parameters.ContainsKey(condition.Parameter))
                throw new ArgumentException($"state '{name}' tests unknown parameter '{condition.Parameter}'", nameof(conditions));
        var state = new AnimatorState(name, clip, playToEnd, conditions);
        _states.Add(state);
        return state;
    }

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1 : 0);
    public void SetInteger(string name, int value) => Set(name, ParameterKind.Int, value);
    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1);
    public void ResetTrigger(string name) => Set(name, ParameterKind.Trigger, 0);

    public bool GetBool(string name) => _parameters.TryGetValue(name, out var p) && p.Value != 0;
    public int GetInteger(string name) => _parameters.TryGetValue(name, out var p) ? p.Value : 0;

    /// <summary>Chooses the state and poses the parts at once, without waiting for the next frame.</summary>
    public void Evaluate(float advanceSeconds)
    {
        ChooseState();
        if (_current is null) return;
        // A state that has just started is advanced in the same call, so its first pose is not at
        // zero: 0.02 s at Speed 2 poses it at 0.04 s.
        _stateTime += advanceSeconds * Speed;
        Pose();
    }

    /// <summary>Finds the parts every state's clip moves while the scene loads, not when a clip first plays.</summary>
    public void PrepareAtLoad()
    {
        for (int i = 0; i < _states.Count; i++)
        {
            var tracks = _states[i].Clip.Tracks;
            for (int t = 0; t < tracks.Count; t++) Target(tracks[t]);
        }
    }

    protected internal override void FrameUpdate()
    {
        // With no current state the call still goes through at time scale 0, so an object that
        // appears while frozen can get a first pose.
        if (Time.Scale == 0f && _current is not null) return;
        Evaluate(Time.DeltaTime);
    }

    private Animator AddParameter(string name, ParameterKind kind, int value)
    {
        _parameters[name] = (kind, value);
        return this;
    }

    private void Set(string name, ParameterKind kind, int value)
    {
        // A wrong name or kind changes nothing and is only logged. The getters do not check the
        // kind, so GetInteger on a true bool gives 1.
        if (!_parameters.TryGetValue(name, out var p) || p.Kind != kind)
        {
            if (SceneObject.Runtime is { } runtime)
                runtime.Log.Write($"animator on '{SceneObject.Name}' has no {kind.ToString().ToLowerInvariant()} parameter '{name}'");
            return;
        }
        _parameters[name] = (kind, value);
    }

    private void ChooseState()
    {
        // Triggers set during a play-to-end state stay set until it is over, since returning here
        // skips ConsumeTriggers.
        if (_current is { PlayToEnd: true } && _stateTime < _current.Clip.Length) return;
        // If no state's conditions hold, the loop runs out and the current state carries on.
        for (int i = 0; i < _states.Count; i++)
        {
            var state = _states[i];
            if (!Holds(state)) continue;
            // Must come before the same-state test: a trigger restarts the state already playing
            // from zero, while one chosen again by plain conditions continues undisturbed.
            bool usesTrigger = ConsumeTriggers(state);
            if (ReferenceEquals(state, _current) && !usesTrigger) return;
            _current = state;
            _stateTime = 0f;
            _settled = false;
            return;
        }
    }

    private bool Holds(AnimatorState state)
    {
        // Indexed, not foreach: enumerating the read-only list would box an enumerator every frame.
        var conditions = state.Conditions;
        // An empty list passes, so a state without conditions hides those added after it.
        for (int i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            int v = _parameters[c.Parameter].Value;
            bool ok = c.Kind switch
            {
                AnimatorCondition.Test.IsTrue or AnimatorCondition.Test.Triggered => v != 0,
                AnimatorCondition.Test.IsFalse => v == 0,
                AnimatorCondition.Test.Equals => v == c.Value,
                AnimatorCondition.Test.NotEquals => v != c.Value,
                AnimatorCondition.Test.Greater => v > c.Value,
                _ => v < c.Value,
            };
            if (!ok) return false;
        }
        return true;
    }

    private bool ConsumeTriggers(AnimatorState state)
    {
        bool any = false;
        var conditions = state.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            if (c.Kind != AnimatorCondition.Test.Triggered) continue;
            _parameters[c.Parameter] = (ParameterKind.Trigger, 0);
            any = true;
        }
        return any;
    }

    private void Pose()
    {
        var clip = _current!.Clip;
        float t = _stateTime;
        // Only the pose time wraps; _stateTime keeps growing, so 2.5 s into a 1 s loop poses at
        // 0.5 s, and a looping play-to-end state can be left after one pass.
        if (clip.Loop && clip.Length > 0f) t %= clip.Length;
        else if (t >= clip.Length)
        {
            // A finished one-shot holds its last pose; writing it again would only mark transforms moved.
            if (_settled) return;
            // A frame may overshoot the end, as 1.03 s does on a 1 s clip, so the time is pulled
            // back to land exactly on the last pose.
            t = clip.Length;
            _settled = true;
        }
        var tracks = clip.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var target = Target(track);
            if (target is not null) track.Apply(target, t);
        }
    }

    private SceneObject? Target(AnimationTrack track)
    {
        if (_targets.TryGetValue(track, out var cached)) return cached;
        var node = SceneObject;
        // An empty path means the animator's own object; "body/arm" finds "body" first, then "arm"
        // from there.
        if (track.Path.Length > 0)
            foreach (var part in track.Path.Split('/'))
            {
                node = node?.FindChild(part);
                if (node is null) break;
            }
        if (node is null) Log($"animator on '{SceneObject.Name}': clip part '{track.Path}' not found");
        _targets[track] = node;
        return node;
    }
}
