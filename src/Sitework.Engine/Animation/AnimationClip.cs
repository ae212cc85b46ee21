namespace Sitework.Engine.Animation;

/// <summary>Tracks that move, turn, scale, show or hide an object's parts over time.</summary>
public sealed class AnimationClip(string name, bool loop = false)
{
    private readonly List<AnimationTrack> _tracks = [];

    public string Name { get; } = name;
    public bool Loop { get; } = loop;
    public IReadOnlyList<AnimationTrack> Tracks => _tracks;
    public float Length { get; private set; }

    public AnimationTrack Track(string path, AnimatedProperty property)
    {
        var track = new AnimationTrack(path, property);
        _tracks.Add(track);
        return track;
    }

    /// <summary>Call after the keys are in; the clip lasts as long as its longest track.</summary>
    public AnimationClip Seal()
    {
        float length = 0f;
        foreach (var track in _tracks) length = Math.Max(length, track.Length);
        Length = length;
        return this;
    }
}
