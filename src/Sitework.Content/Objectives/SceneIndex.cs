using Sitework.Engine.Core;

namespace Sitework.Content.Objectives;

/// <summary>
/// The objects of a mission scene by name, tag and component, hidden ones too, gathered once
/// on first use (the scene is whole by the time play begins), so the objective cues read
/// plain fields each frame instead of searching the scene.
/// </summary>
internal sealed class SceneIndex(Scene scene)
{
    private readonly Dictionary<string, SceneObject> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<SceneObject>> _byTag = new(StringComparer.Ordinal);
    private readonly List<SceneObject> _all = [];
    private bool _built;

    /// <summary>The first object of that name in scene order, or null.</summary>
    public SceneObject? Named(string name)
    {
        Build();
        return _byName.GetValueOrDefault(name);
    }

    /// <summary>Every object tagged <paramref name="tag"/>, in scene order.</summary>
    public IReadOnlyList<SceneObject> Tagged(string tag)
    {
        Build();
        if (_byTag.TryGetValue(tag, out var list)) return list;
        return [];
    }

    /// <summary>Every component of type <typeparamref name="T"/> in the scene, in scene order.</summary>
    public List<T> All<T>() where T : class
    {
        Build();
        var found = new List<T>();
        foreach (var node in _all)
            if (node.GetComponent<T>() is { } component) found.Add(component);
        return found;
    }

    private void Build()
    {
        if (_built) return;
        _built = true;
        foreach (var root in scene.Roots) Walk(root);
    }

    private void Walk(SceneObject node)
    {
        _all.Add(node);
        _byName.TryAdd(node.Name, node);
        if (node.Tag != "")
        {
            if (!_byTag.TryGetValue(node.Tag, out var list)) _byTag[node.Tag] = list = [];
            list.Add(node);
        }
        foreach (var child in node.Children) Walk(child);
    }
}
