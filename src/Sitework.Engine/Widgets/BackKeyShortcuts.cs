using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Native;

namespace Sitework.Engine.Widgets;

/// <summary>
/// Hands the back key to the shortcut that appeared last among those a finger could press now.
/// A notice or exit question of the publisher's host layer sits above every screen, so the key
/// closes that first.
/// </summary>
public sealed class BackKeyShortcuts : EngineSystem
{
    // Room for the back buttons of a screen and its pop-ups, so showing one does not grow the list.
    private readonly List<BackKeyShortcut> _shown = new(16);
    private InputSystem? _input;
    private WidgetSystem? _widgets;

    public int Count => _shown.Count;

    internal void Add(BackKeyShortcut shortcut)
    {
        Remove(shortcut);
        _shown.Add(shortcut);
    }

    internal void Remove(BackKeyShortcut shortcut) => _shown.RemoveReference(shortcut);

    protected internal override void FrameEnd()
    {
        _input ??= Runtime.GetSystem<InputSystem>();
        if (!_input.BackPressed) return;
        if (CloseHostDialogue()) return;
        _widgets ??= Runtime.GetSystem<WidgetSystem>();
        for (int i = _shown.Count - 1; i >= 0; i--)
            if (_shown[i].TryPress(_widgets)) return;
    }

    private bool CloseHostDialogue()
    {
        if (!Runtime.TryGetSystem<NativeBridge>(out var bridge) || bridge is null) return false;
        var host = bridge.Host;
        if (host.ExitQuestionShown)
        {
            host.CancelExit();
            return true;
        }
        if (host.NoticeShown)
        {
            host.CloseNotice();
            return true;
        }
        return false;
    }
}
