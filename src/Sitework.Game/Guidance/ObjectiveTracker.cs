using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Widgets;
using Sitework.Game.Settings;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Game.Guidance;

/// <summary>
/// Keeps the objective line up to date: of a mission's steps, the latest one that has begun is
/// the step under way, and the line shows its text. Steps only go forward, so a step whose
/// cue goes away again (a spot that hides once parked on) does not bring back an earlier line.
/// A step with a control hint shows it under the line the first time any mission reaches it.
/// Texts that name keys are written again only when a binding changes or the player moves
/// between keyboard and gamepad.
/// </summary>
public sealed class ObjectiveTracker : Component, IPreparesAtLoad
{
    public const float HintSeconds = 9f;
    private const string Seen = "yes";

    public SceneObject? linePanel;
    public Text? line;
    public SceneObject? hintPanel;
    public Text? hintLine;

    private readonly List<ObjectiveStep> _steps = [];
    private int _current = -1;
    private float _hintLeft;
    private Vector3? _lastTarget;
    private KeyedText? _hintShown;
    private KeyBindings? _bindingsWritten;
    private int _versionWritten = -1;
    private bool _gamepadWritten;
    private GameSettings? _settings;
    private InputSystem? _input;

    public IReadOnlyList<ObjectiveStep> Steps => _steps;

    /// <summary>The step under way, or null before the first has begun.</summary>
    public ObjectiveStep? Current => _current >= 0 ? _steps[_current] : null;

    /// <summary>
    /// Where the current step's target is, or null before any step has shown one. Between one
    /// target going and the next showing (the last marker passed, the spot not yet out) the
    /// marker stays on the last one, so it never blinks off while the player is under way.
    /// </summary>
    public Vector3? CurrentTarget
    {
        get
        {
            if (Current?.Target() is { } target) _lastTarget = target;
            return _lastTarget;
        }
    }

    public void Add(ObjectiveStep step) => _steps.Add(step);

    /// <summary><paramref name="text"/> as the player reads it now, with the keys they bound.</summary>
    public string Written(KeyedText text) =>
        text.Fill(Runtime.GetSystem<KeyBoundControls>(), Input.GamepadInUse);

    private GameSettings Settings => _settings ??= Runtime.GetSystem<GameSettings>();
    private InputSystem Input => _input ??= Runtime.GetSystem<InputSystem>();

    /// <summary>
    /// Finds every step's objects and writes its texts while the scene loads: a cue looks its
    /// objects up on first use, and that (the scene's index, the lists of a kind) allocates.
    /// </summary>
    public void PrepareAtLoad()
    {
        for (int i = 0; i < _steps.Count; i++)
        {
            var step = _steps[i];
            step.Target();
            step.Machine();
            Written(step.Text);
            if (step.Hint is { } hint) Written(hint.Text);
        }
    }

    protected override void FirstRun()
    {
        linePanel?.SetActive(false);
        hintPanel?.SetActive(false);
    }

    protected override void FrameUpdate()
    {
        for (int i = _steps.Count - 1; i > _current; i--)
        {
            if (!_steps[i].Begins()) continue;
            Enter(i);
            break;
        }
        if (_hintLeft > 0f && hintPanel is { ActiveInHierarchy: true })
        {
            _hintLeft -= Time.DeltaTime;
            if (_hintLeft <= 0f) hintPanel.SetActive(false);
        }
        if (Current is { } step && KeysChanged()) WriteTexts(step);
    }

    private bool KeysChanged()
    {
        var bindings = Settings.Bindings;
        return bindings != _bindingsWritten || bindings.Version != _versionWritten || Input.GamepadInUse != _gamepadWritten;
    }

    private void WriteTexts(ObjectiveStep step)
    {
        var bindings = Settings.Bindings;
        (_bindingsWritten, _versionWritten) = (bindings, bindings.Version);
        _gamepadWritten = Input.GamepadInUse;
        if (line is not null) line.Content = Written(step.Text);
        if (hintLine is not null && _hintShown is not null) hintLine.Content = Written(_hintShown);
    }

    private void Enter(int index)
    {
        _current = index;
        var step = _steps[index];
        Log($"objective {index + 1}/{_steps.Count}: {step.Text.Template}");
        linePanel?.SetActive(true);
        if (step.Hint is { } hint && Store.GetString(hint.StoreKey) != Seen)
        {
            Store.SetString(hint.StoreKey, Seen);
            _hintShown = hint.Text;
            hintPanel?.SetActive(true);
            _hintLeft = HintSeconds;
        }
        else
        {
            _hintShown = null;
            hintPanel?.SetActive(false);
            _hintLeft = 0f;
        }
        WriteTexts(step);
    }
}
