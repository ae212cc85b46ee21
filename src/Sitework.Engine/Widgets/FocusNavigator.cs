using System.Numerics;
using Sitework.Engine.Input;

namespace Sitework.Engine.Widgets;

/// <summary>
/// Keyboard and gamepad use of the controls on screen. The candidates are the focusable controls
/// a pointer could reach at their centre (so a dialogue's shade keeps the screen below out), on
/// canvases that take navigation. Arrows, the d-pad and the left stick move the focus to the
/// nearest candidate that way, Tab (Shift+Tab back) along the reading order; Enter, Space and pad
/// A press the focused control; pad B is the back key while there is anything to focus, pad Start
/// while there is nothing (the mission's pause). When the
/// set of controls changes, a focus that is gone passes to the new screen's first choice.
/// </summary>
internal sealed class FocusNavigator
{
    private const float StickPushed = 0.5f;
    // A control further off to the side counts as further away than one straight ahead.
    private const float SidewaysWeight = 2f;

    private static readonly Comparison<InteractiveWidget> ReadingOrder = (a, b) =>
    {
        int rows = a.ScreenRect.Y.CompareTo(b.ScreenRect.Y);
        return rows != 0 ? rows : a.ScreenRect.X.CompareTo(b.ScreenRect.X);
    };

    // Room for the controls of a busy screen, so a panel opening does not grow the list.
    private readonly List<InteractiveWidget> _candidates = new(128);
    private NavigationDirection? _stickDirection;

    public InteractiveWidget? Focused { get; private set; }

    /// <summary>Whether the focus ring shows: after a key or pad moved or used it, until a pointer goes down.</summary>
    public bool Visible { get; private set; }

    /// <summary>The controls keys can reach now, from the last change or key.</summary>
    public IReadOnlyList<InteractiveWidget> Candidates => _candidates;

    public void Focus(InteractiveWidget? widget)
    {
        Focused = widget;
        Visible = widget is not null;
    }

    public void Update(InputSystem input, IReadOnlyList<Widget> drawList, bool controlsChanged)
    {
        var direction = ReadDirection(input);
        bool tab = input.IsKeyPressed(Key.Tab);
        bool submit = input.IsKeyPressed(Key.Enter) || input.IsKeyPressed(Key.Space) || input.IsGamepadButtonPressed(GamepadButton.South);
        bool back = input.IsGamepadButtonPressed(GamepadButton.East);
        bool start = input.IsGamepadButtonPressed(GamepadButton.Start);
        if (PointerWentDown(input)) Visible = false;
        if (!controlsChanged && direction is null && !tab && !submit && !back && !start) return;

        Collect(drawList);
        if (Focused is not null && !_candidates.Contains(Focused)) Focused = null;
        if (Focused is null) Focused = FirstChoice();
        if (Focused is null)
        {
            if (start) input.RaiseBack();
            return;
        }
        if (back) input.RaiseBack();

        if (direction is { } d)
        {
            Visible = true;
            if (!Focused.OnNavigate(d)) Focused = Nearest(Focused, d) ?? Focused;
        }
        else if (tab)
        {
            Visible = true;
            Focused = Along(Focused, input.ShiftHeld ? -1 : 1);
        }
        else if (submit)
        {
            Visible = true;
            Focused.OnSubmit();
        }
    }

    private void Collect(IReadOnlyList<Widget> drawList)
    {
        _candidates.Clear();
        for (int i = 0; i < drawList.Count; i++)
        {
            if (drawList[i] is not InteractiveWidget { Focusable: true, Interactable: true, IsActiveAndEnabled: true } control) continue;
            if (control.Canvas is not { KeyboardNavigation: true }) continue;
            if (!ReferenceEquals(PointerRouter.HitTest(drawList, control.ScreenRect.Centre), control)) continue;
            _candidates.Add(control);
        }
        _candidates.Sort(ReadingOrder);
    }

    private InteractiveWidget? FirstChoice()
    {
        for (int i = 0; i < _candidates.Count; i++)
            if (_candidates[i].FocusFirst) return _candidates[i];
        return _candidates.Count > 0 ? _candidates[0] : null;
    }

    private InteractiveWidget? Nearest(InteractiveWidget from, NavigationDirection direction)
    {
        var origin = from.ScreenRect.Centre;
        var way = direction switch
        {
            NavigationDirection.Up => -Vector2.UnitY,
            NavigationDirection.Down => Vector2.UnitY,
            NavigationDirection.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        InteractiveWidget? best = null;
        float bestScore = float.PositiveInfinity;
        for (int i = 0; i < _candidates.Count; i++)
        {
            var candidate = _candidates[i];
            if (ReferenceEquals(candidate, from)) continue;
            var offset = candidate.ScreenRect.Centre - origin;
            float ahead = Vector2.Dot(offset, way);
            if (ahead < 1f) continue;
            float score = ahead + SidewaysWeight * MathF.Abs(offset.X * way.Y - offset.Y * way.X);
            if (score >= bestScore) continue;
            bestScore = score;
            best = candidate;
        }
        return best;
    }

    private InteractiveWidget Along(InteractiveWidget from, int step)
    {
        int at = _candidates.IndexOf(from);
        int count = _candidates.Count;
        return _candidates[((at + step) % count + count) % count];
    }

    private NavigationDirection? ReadDirection(InputSystem input)
    {
        if (input.IsKeyPressed(Key.Up) || input.IsGamepadButtonPressed(GamepadButton.DPadUp)) return NavigationDirection.Up;
        if (input.IsKeyPressed(Key.Down) || input.IsGamepadButtonPressed(GamepadButton.DPadDown)) return NavigationDirection.Down;
        if (input.IsKeyPressed(Key.Left) || input.IsGamepadButtonPressed(GamepadButton.DPadLeft)) return NavigationDirection.Left;
        if (input.IsKeyPressed(Key.Right) || input.IsGamepadButtonPressed(GamepadButton.DPadRight)) return NavigationDirection.Right;
        return StickStep(input);
    }

    // The stick steps once each time it is pushed past half way, like a key press.
    private NavigationDirection? StickStep(InputSystem input)
    {
        float x = input.GetGamepadAxis(GamepadAxis.LeftStickX), y = input.GetGamepadAxis(GamepadAxis.LeftStickY);
        NavigationDirection? now = MathF.Abs(x) < StickPushed && MathF.Abs(y) < StickPushed ? null
            : MathF.Abs(y) >= MathF.Abs(x) ? (y > 0f ? NavigationDirection.Up : NavigationDirection.Down)
            : x > 0f ? NavigationDirection.Right : NavigationDirection.Left;
        bool step = now is not null && now != _stickDirection;
        _stickDirection = now;
        return step ? now : null;
    }

    private static bool PointerWentDown(InputSystem input)
    {
        for (int i = 0; i < input.PointerCount; i++)
            if (input.GetPointer(i).Phase == PointerPhase.Down) return true;
        return false;
    }
}
