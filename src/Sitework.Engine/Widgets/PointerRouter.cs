using System.Numerics;
using Sitework.Engine.Input;

namespace Sitework.Engine.Widgets;

/// <summary>
/// Hands each pointer that goes down to the topmost widget under it and keeps it there until
/// it goes up. Several pointers hold several widgets at once (steering and pedal together).
/// </summary>
internal sealed class PointerRouter
{
    private readonly InteractiveWidget?[] _holders = new InteractiveWidget?[InputSystem.MaxPointers];
    private readonly int[] _pointerIds = new int[InputSystem.MaxPointers];
    private readonly Vector2[] _lastPositions = new Vector2[InputSystem.MaxPointers];
    private int _count;
    private float _screenHeight;

    public void Route(InputSystem input, IReadOnlyList<Widget> drawList, float screenHeight)
    {
        _screenHeight = screenHeight;
        ReleaseLostHolders();
        for (int i = 0; i < input.PointerCount; i++)
        {
            var pointer = input.GetPointer(i);
            int hold = IndexOfPointer(pointer.Id);
            switch (pointer.Phase)
            {
                case PointerPhase.Down when hold < 0:
                    var target = HitTest(drawList, pointer.Position);
                    if (target is not null) Take(pointer, target);
                    break;
                case PointerPhase.Held when hold >= 0 && pointer.Delta != Vector2.Zero:
                    _lastPositions[hold] = pointer.Position;
                    var holder = _holders[hold]!;
                    holder.OnDrag(EventFor(holder, pointer.Id, pointer.Position, pointer.Delta));
                    break;
                case PointerPhase.Up when hold >= 0:
                    _lastPositions[hold] = pointer.Position;
                    LetGo(hold, cancelled: false);
                    break;
            }
        }
    }

    /// <summary>
    /// The widget that takes a pointer going down at <paramref name="screen"/>, or null. The
    /// topmost widget that blocks pointers there decides: a control takes it itself; a picture or
    /// label passes it to the control on its own object or nearest parent (a button's icon), and
    /// with none it swallows it. A non-interactable or already held control swallows it too.
    /// </summary>
    public static InteractiveWidget? HitTest(IReadOnlyList<Widget> drawList, Vector2 screen)
    {
        for (int i = drawList.Count - 1; i >= 0; i--)
        {
            var widget = drawList[i];
            if (!widget.IsActiveAndEnabled || !widget.BlocksPointers || !widget.ScreenRect.Contains(screen)) continue;
            var control = widget as InteractiveWidget ?? widget.SceneObject.GetComponentInParent<InteractiveWidget>();
            bool takes = control is { IsActiveAndEnabled: true, Interactable: true, IsHeld: false };
            return takes ? control : null;
        }
        return null;
    }

    public void Release(InteractiveWidget widget)
    {
        for (int i = 0; i < _count; i++)
        {
            if (!ReferenceEquals(_holders[i], widget)) continue;
            LetGo(i, cancelled: true);
            return;
        }
    }

    private void Take(in PointerState pointer, InteractiveWidget target)
    {
        _holders[_count] = target;
        _pointerIds[_count] = pointer.Id;
        _lastPositions[_count] = pointer.Position;
        _count++;
        target.IsHeld = true;
        target.HeldPointerId = pointer.Id;
        target.OnPointerDown(EventFor(target, pointer.Id, pointer.Position, Vector2.Zero));
    }

    private void LetGo(int hold, bool cancelled)
    {
        var holder = _holders[hold]!;
        int id = _pointerIds[hold];
        var position = _lastPositions[hold];
        _count--;
        _holders[hold] = _holders[_count];
        _pointerIds[hold] = _pointerIds[_count];
        _lastPositions[hold] = _lastPositions[_count];
        _holders[_count] = null;
        holder.IsHeld = false;
        holder.OnPointerUp(EventFor(holder, id, position, Vector2.Zero) with { Cancelled = cancelled });
    }

    // A holder whose object went away without passing through its disable hook still lets go.
    private void ReleaseLostHolders()
    {
        for (int i = _count - 1; i >= 0; i--)
        {
            var holder = _holders[i]!;
            if (!holder.IsActiveAndEnabled || !holder.Interactable) LetGo(i, cancelled: true);
        }
    }

    private int IndexOfPointer(int id)
    {
        for (int i = 0; i < _count; i++)
            if (_pointerIds[i] == id) return i;
        return -1;
    }

    private PointerEvent EventFor(Widget widget, int id, Vector2 screen, Vector2 screenDelta)
    {
        float scale = widget.Canvas?.Scale ?? 1f;
        var canvasPosition = new Vector2(screen.X / scale, (_screenHeight - screen.Y) / scale);
        var canvasDelta = new Vector2(screenDelta.X / scale, -screenDelta.Y / scale);
        return new PointerEvent(id, screen, canvasPosition, canvasDelta);
    }
}
