namespace Sitework.Engine.Core;

/// <summary>A loaded scene: its name, build position and root objects in scene order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name, int buildIndex, GameRuntime runtime)
    {
        Name = name;
        BuildIndex = buildIndex;
        Runtime = runtime;
    }

    public string Name { get; }

    /// <summary>Position in the build, or −1 for the set of objects that survive scene loads.</summary>
    public int BuildIndex { get; }
    public GameRuntime Runtime { get; }
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>True while the scene is active (or is the persistent set); its objects then run.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>Adds <paramref name="root"/> as the last root object; in a live scene it starts running at once.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.Parent is not null) root.SetParent(null);
        root.Scene?.RemoveRoot(root);
        root.OwnScene = this;
        _roots.Add(root);
        if (IsLive) Runtime.RefreshLiveness(root);
        return root;
    }

    public SceneObject Create(string name, string tag = "") => Add(new SceneObject(name, tag));

    internal void AddRoot(SceneObject root)
    {
        root.OwnScene = this;
        _roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        _roots.Remove(root);
        root.OwnScene = null;
    }

    public override string ToString() => Name;
}
