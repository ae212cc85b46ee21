using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Input;

namespace Sitework.Engine.Widgets;

/// <summary>
/// Screen widgets of one runtime. At frame start it hands this frame's pointers to widgets
/// (laid out as they were last drawn, or anew after a change); at frame end it lays out what
/// changed so the renderer draws <see cref="DrawList"/> as the frame left it: everything after
/// widgets came, went or moved in the hierarchy, only the moved part when a layout just moved
/// (a marker following its target), nothing on a still screen.
/// </summary>
public sealed class WidgetSystem : EngineSystem
{
    public static readonly Vector2 HeadlessScreenSize = new(1920f, 1080f);
    private const int MostRememberedTexts = 1024;

    internal const int ExpectedCanvases = 16;
    // Layouts moved between two layouts; more than this in one frame is laid out in full.
    private const int MostMovesHeld = 64;

    private readonly List<Canvas> _canvases = new(ExpectedCanvases);
    private readonly WidgetLayout _layout = new();
    private readonly PointerRouter _router = new();
    private readonly FocusNavigator _focus = new();
    private InputSystem? _input;
    private Vector2 _screenSize = HeadlessScreenSize;
    private bool _dirty = true;
    private readonly List<RectLayout> _moved = new(MostMovesHeld);
    private readonly Dictionary<string, string> _shown = new(ReferenceEqualityComparer.Instance);
    private Language _language = Language.Chinese;
    private TextCatalogue _texts = TextCatalogue.Empty;
    private bool _controlsChanged = true;

    /// <summary>The window's drawable size in pixels, set by the host.</summary>
    public Vector2 ScreenSize
    {
        get => _screenSize;
        set
        {
            if (!(value.X >= 1f && value.Y >= 1f && float.IsFinite(value.X) && float.IsFinite(value.Y)))
            {
                Runtime.Log.Write($"widgets: screen size {value} ignored");
                return;
            }
            if (_screenSize == value) return;
            _screenSize = value;
            _dirty = true;
        }
    }

    public InputSystem Input => _input ??= Runtime.GetSystem<InputSystem>();

    /// <summary>The language texts are shown in.</summary>
    public Language Language
    {
        get => _language;
        set
        {
            if (_language == value) return;
            _language = value;
            _shown.Clear();
        }
    }

    /// <summary>The English of the game's texts, set by the host.</summary>
    public TextCatalogue Texts
    {
        get => _texts;
        set
        {
            _texts = value ?? TextCatalogue.Empty;
            _shown.Clear();
        }
    }

    /// <summary>What <paramref name="text"/> shows in the current language.</summary>
    public string Shown(Text text) => Shown(text.Content);

    /// <summary>
    /// What <paramref name="content"/> shows in the current language. Remembered by the text's
    /// reference, so a steady label costs one lookup and no allocation per frame.
    /// </summary>
    public string Shown(string content)
    {
        if (_language == Language.Chinese) return content;
        if (_shown.TryGetValue(content, out var shown)) return shown;
        if (_shown.Count >= MostRememberedTexts) _shown.Clear();
        shown = _texts.Show(content, _language);
        _shown.Add(content, shown);
        return shown;
    }

    /// <summary>Live canvases, lowest sort order first, from the last layout.</summary>
    public IReadOnlyList<Canvas> Canvases => _layout.Canvases;

    /// <summary>Enabled widgets on active objects under a canvas, bottom first, from the last layout.</summary>
    public IReadOnlyList<Widget> DrawList => _layout.DrawList;

    /// <summary>Whether something changed since the last layout, so rectangles read now may be stale.</summary>
    public bool LayoutPending => _dirty || _moved.Count > 0;

    /// <summary>Lays out now what changed, for code that reads rectangles right after changing them.</summary>
    public void UpdateLayout()
    {
        if (_dirty) _layout.Run(_canvases, _screenSize);
        else
            for (int i = 0; i < _moved.Count; i++) _layout.Replace(_moved[i]);
        _dirty = false;
        for (int i = 0; i < _moved.Count; i++) _moved[i].MovePending = false;
        _moved.Clear();
    }

    /// <summary>
    /// Whether a finger on the middle of <paramref name="control"/> would press it now: it is
    /// shown, interactable and not covered by another widget. Shortcuts (keys, the back key)
    /// press only such controls, so they never reach what the player cannot see or touch.
    /// </summary>
    public bool CanReach(InteractiveWidget control)
    {
        if (LayoutPending) UpdateLayout();
        return control.IsActiveAndEnabled && ReferenceEquals(HitTest(control.ScreenRect.Centre), control);
    }

    /// <summary>The widget a pointer going down at <paramref name="screen"/> would be given, if any.</summary>
    public InteractiveWidget? HitTest(Vector2 screen) => PointerRouter.HitTest(DrawList, screen);

    /// <summary>The control keys and the gamepad work now, or null when the screen has none to focus.</summary>
    public InteractiveWidget? Focused => _focus.Focused;

    /// <summary>Whether the focus ring is drawn: once keys or the pad were used, until a pointer goes down; not while navigation is held.</summary>
    public bool FocusVisible => _focus.Visible && _focus.Focused is not null && !NavigationHeld;

    /// <summary>The controls the focus can reach, in reading order, as of the last change or key.</summary>
    public IReadOnlyList<InteractiveWidget> FocusCandidates => _focus.Candidates;

    /// <summary>While set, keys and the pad leave the focus alone (a screen waits for a key to bind).</summary>
    public bool NavigationHeld { get; set; }

    /// <summary>Puts the focus (and its ring) on <paramref name="widget"/>.</summary>
    public void Focus(InteractiveWidget? widget) => _focus.Focus(widget);

    internal void MarkDirty() => _dirty = true;

    /// <summary>A layout's own rectangle changed: its part of the screen is placed again at the next layout.</summary>
    internal void Moved(RectLayout layout)
    {
        if (_dirty || layout.MovePending) return;
        if (_moved.Count == MostMovesHeld)
        {
            _dirty = true;
            return;
        }
        layout.MovePending = true;
        _moved.Add(layout);
    }

    internal void MarkControlsChanged() => _controlsChanged = true;

    internal void Add(Canvas canvas)
    {
        _canvases.Add(canvas);
        _dirty = _controlsChanged = true;
    }

    internal void Remove(Canvas canvas)
    {
        _canvases.RemoveReference(canvas);
        _dirty = _controlsChanged = true;
    }

    internal void Release(InteractiveWidget widget) => _router.Release(widget);

    protected internal override void FrameStart()
    {
        Input.AdvanceFrame();
        if (LayoutPending) UpdateLayout();
        _router.Route(Input, DrawList, _screenSize.Y);
        if (NavigationHeld) return;
        bool changed = _controlsChanged;
        _controlsChanged = false;
        _focus.Update(Input, DrawList, changed);
    }

    protected internal override void FrameEnd() => UpdateLayout();

    /// <summary>Widgets carried along keep their enabled state, but their place in the layout and the draw order changed.</summary>
    protected internal override void Reparented(SceneObject node) => _dirty = _controlsChanged = true;
}
