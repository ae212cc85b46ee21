namespace Sitework.Engine.Core;

/// <summary>The scenes of the build, by name and build position (0 first), each with the code that builds it.</summary>
public sealed class SceneCatalogue
{
    private readonly List<(string Name, Action<Scene> Build)> _entries = [];

    public int Count => _entries.Count;

    public SceneCatalogue Add(string name, Action<Scene> build)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException($"scene '{name}' is already in the build", nameof(name));
        _entries.Add((name, build));
        return this;
    }

    public int IndexOf(string name)
    {
        for (int i = 0; i < _entries.Count; i++)
            if (_entries[i].Name == name) return i;
        return -1;
    }

    public string NameAt(int buildIndex) => _entries[buildIndex].Name;

    internal Action<Scene> BuilderAt(int buildIndex) => _entries[buildIndex].Build;
}
