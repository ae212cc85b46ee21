using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Guidance;

/// <summary>
/// Keeps the objective line up to date: of a mission's steps, the latest one that has begun is
/// the step under way, and the line shows its text. Steps only go forward, so a step whose
/// cue goes away again (a spot that hides once parked on) does not bring back an earlier line.
/// A step with a control hint shows it under the line the first time any mission reaches it.
/// </summary>
public sealed class ObjectiveTracker : Component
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
    }

    private void Enter(int index)
    {
        _current = index;
        var step = _steps[index];
        Log($"objective {index + 1}/{_steps.Count}: {step.Text}");
        if (line is not null) line.Content = step.Text;
        linePanel?.SetActive(true);
        if (step.Hint is { } hint && Store.GetString(hint.StoreKey) != Seen)
        {
            Store.SetString(hint.StoreKey, Seen);
            if (hintLine is not null) hintLine.Content = hint.Text;
            hintPanel?.SetActive(true);
            _hintLeft = HintSeconds;
        }
        else
        {
            hintPanel?.SetActive(false);
            _hintLeft = 0f;
        }
    }
}
