namespace Sitework.Engine.Core;

/// <summary>
/// Scene loading. A synchronous load replaces the active scene at the end of the current frame;
/// a background load replaces it at the end of a later frame.
/// </summary>
public sealed class SceneManager
{
    private readonly GameRuntime _runtime;
    private int _pendingIndex = -1;
    private int _backgroundIndex = -1;
    private long _backgroundReadyFrame;

    internal SceneManager(GameRuntime runtime, SceneCatalogue catalogue)
    {
        _runtime = runtime;
        Catalogue = catalogue;
    }

    public SceneCatalogue Catalogue { get; }
    public Scene? ActiveScene { get; internal set; }
    public string ActiveSceneName => ActiveScene?.Name ?? "";
    public bool IsLoading => _pendingIndex >= 0 || _backgroundIndex >= 0;

    public void Load(string name) => Load(Resolve(name));
    public void Load(int buildIndex)
    {
        if (IsInBuild(buildIndex)) _pendingIndex = buildIndex;
    }

    public void LoadInBackground(string name) => LoadInBackground(Resolve(name));
    public void LoadInBackground(int buildIndex)
    {
        if (!IsInBuild(buildIndex)) return;
        _backgroundIndex = buildIndex;
        _backgroundReadyFrame = _runtime.Time.FrameCount + 1;
    }

    private int Resolve(string name)
    {
        int index = Catalogue.IndexOf(name);
        if (index < 0) _runtime.Log.Write($"scene '{name}' is not in the build; load ignored");
        return index;
    }

    private bool IsInBuild(int buildIndex)
    {
        if (buildIndex >= 0 && buildIndex < Catalogue.Count) return true;
        if (buildIndex != -1) _runtime.Log.Write($"build position {buildIndex} is not in the build; load ignored");
        return false;
    }

    /// <summary>The scene to switch to at the end of this frame, or −1.</summary>
    internal int TakeDueLoad(long frame)
    {
        if (_pendingIndex >= 0)
        {
            int index = _pendingIndex;
            _pendingIndex = -1;
            _backgroundIndex = -1;
            return index;
        }
        if (_backgroundIndex >= 0 && frame >= _backgroundReadyFrame)
        {
            int index = _backgroundIndex;
            _backgroundIndex = -1;
            return index;
        }
        return -1;
    }
}
