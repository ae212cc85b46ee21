using System.Reflection;

namespace Sitework.Engine.Core;

/// <summary>
/// A named, tagged node of a scene: it carries a transform, components and ordered children,
/// and is active in the scene only when it and all its parents are active.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    public SceneObject(string name = "Object", string tag = "")
    {
        Name = name;
        Tag = tag;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public int ChildCount => _children.Count;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The scene this object belongs to (its root's), or null while it is detached.</summary>
    public Scene? Scene => Root.OwnScene;
    public GameRuntime? Runtime => Scene?.Runtime;

    public SceneObject Root
    {
        get
        {
            var node = this;
            while (node.Parent is not null) node = node.Parent;
            return node;
        }
    }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active in the scene: this object and every parent are active.</summary>
    public bool ActiveInHierarchy => _activeSelf && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>True while the runtime runs this object's components (active in a live scene).</summary>
    internal bool IsLive { get; set; }

    internal Scene? OwnScene { get; set; }
    internal List<SceneObject> ChildList => _children;

    public SceneObject GetChild(int index) => _children[index];

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        Runtime?.RefreshLiveness(this);
    }

    /// <summary>Attaches <paramref name="child"/> as the last child, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Creates a child with the given name and tag and returns it.</summary>
    public SceneObject CreateChild(string name, string tag = "") => AddChild(new SceneObject(name, tag));

    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (ReferenceEquals(parent, Parent)) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (ReferenceEquals(p, this)) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'");

        var worldPosition = Transform.Position;
        var worldRotation = Transform.Rotation;
        var runtime = Runtime;
        var oldScene = Scene;

        if (Parent is not null) Parent._children.Remove(this);
        else oldScene?.RemoveRoot(this);
        Parent = parent;
        if (parent is not null) parent._children.Add(this);
        else oldScene?.AddRoot(this);

        Transform.MarkDirty();
        if (keepWorldPose) Transform.SetPositionAndRotation(worldPosition, worldRotation);
        runtime = Runtime ?? runtime;
        runtime?.Reparented(this);
        runtime?.RefreshLiveness(this);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.IsAttached)
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to '{component.SceneObject.Name}'");
        component.Attach(this);
        _components.Add(component);
        if (IsLive) Runtime!.BringComponentLive(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T match) return match;
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T match) results.Add(match);
    }

    /// <summary>Depth first from this object; inactive objects are skipped unless asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (int i = 0; i < _children.Count; i++)
        {
            var found = _children[i].GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        for (int i = 0; i < _children.Count; i++) _children[i].GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            var found = node.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>A direct child by exact name, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        for (int i = 0; i < _children.Count; i++)
            if (_children[i].Name == name) return _children[i];
        return null;
    }

    /// <summary>
    /// Calls the parameterless method <paramref name="methodName"/> on every component of this
    /// object that has one. Returns whether any did; a missing method is logged, not thrown.
    /// </summary>
    public bool SendMessage(string methodName)
    {
        bool delivered = false;
        for (int i = 0; i < _components.Count; i++)
        {
            var method = _components[i].GetType().GetMethod(methodName,
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method is null) continue;
            method.Invoke(_components[i], null);
            delivered = true;
        }
        if (!delivered) Runtime?.Log.Write($"message '{methodName}' to '{Name}' found no receiver");
        return delivered;
    }

    /// <summary>Removes this object and its children from the scene; their components stop.</summary>
    public void Destroy()
    {
        var runtime = Runtime;
        runtime?.TakeOffline(this, destroying: true);
        if (Parent is not null) Parent._children.Remove(this);
        else Scene?.RemoveRoot(this);
        Parent = null;
        OwnScene = null;
    }

    public override string ToString() => Name;
}
