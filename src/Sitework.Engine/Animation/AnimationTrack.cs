using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Engine.Animation;

/// <summary>What a track drives on its target object.</summary>
public enum AnimatedProperty { LocalPosition, LocalEulerAngles, LocalScale, Active }

/// <summary>
/// Keyframes of one property of one part, addressed by a child path from the animated object
/// ("" is the object itself, "Tipper/Load" a grandchild). Values between keys are linear.
/// </summary>
public sealed class AnimationTrack
{
    private readonly List<(float Time, Vector3 Value)> _keys = [];

    public AnimationTrack(string path, AnimatedProperty property)
    {
        Path = path;
        Property = property;
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }
    public float Length => _keys.Count == 0 ? 0f : _keys[^1].Time;

    /// <summary>Adds a key; keys must come in time order. For <see cref="AnimatedProperty.Active"/> X &gt; 0.5 means shown.</summary>
    public AnimationTrack Key(float time, Vector3 value)
    {
        if (_keys.Count > 0 && time < _keys[^1].Time)
            throw new ArgumentException($"key at {time} s comes before the previous key at {_keys[^1].Time} s", nameof(time));
        _keys.Add((time, value));
        return this;
    }

    public AnimationTrack Key(float time, bool shown) => Key(time, new Vector3(shown ? 1f : 0f, 0f, 0f));

    public Vector3 Evaluate(float time)
    {
        if (_keys.Count == 0) return Vector3.Zero;
        if (time <= _keys[0].Time) return _keys[0].Value;
        for (int i = 1; i < _keys.Count; i++)
        {
            var (t1, v1) = _keys[i];
            if (time > t1) continue;
            var (t0, v0) = _keys[i - 1];
            if (Property == AnimatedProperty.Active || t1 <= t0) return v0;
            return Vector3.Lerp(v0, v1, (time - t0) / (t1 - t0));
        }
        return _keys[^1].Value;
    }

    internal void Apply(SceneObject target, float time)
    {
        var value = Evaluate(time);
        switch (Property)
        {
            case AnimatedProperty.LocalPosition: target.Transform.LocalPosition = value; break;
            case AnimatedProperty.LocalEulerAngles: target.Transform.LocalEulerAngles = value; break;
            case AnimatedProperty.LocalScale: target.Transform.LocalScale = value; break;
            case AnimatedProperty.Active: target.SetActive(value.X > 0.5f); break;
        }
    }
}
