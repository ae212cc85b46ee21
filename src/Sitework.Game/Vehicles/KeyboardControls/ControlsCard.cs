using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Settings;

namespace Sitework.Game.Vehicles.KeyboardControls;

/// <summary>
/// The controls card: a row for each control of the machine in control (what it does, its key,
/// its pad input), then the keys every mission has. The game holds still while it is up.
/// </summary>
public sealed class ControlsCard : Component
{
    public SceneObject[] rows = [];
    public Text[] descriptions = [];
    public Text[] keys = [];
    public Text[] pads = [];

    private readonly List<DesktopControl> _shown = [];
    private float _scaleBefore = 1f;

    public bool IsOpen => SceneObject.ActiveSelf;

    public void Toggle()
    {
        if (IsOpen) Close();
        else Open();
    }

    public void Open()
    {
        if (IsOpen) return;
        _scaleBefore = Time.Scale;
        Time.Scale = 0f;
        SceneObject.SetActive(true);
        Fill();
    }

    public void Close()
    {
        if (!IsOpen) return;
        SceneObject.SetActive(false);
        Time.Scale = _scaleBefore;
    }

    private void Fill()
    {
        var registry = Runtime.GetSystem<KeyBoundControls>();
        _shown.Clear();
        foreach (var control in registry.InView)
            if (!_shown.Contains(control.control) && registry.For(control.control) is not null) _shown.Add(control.control);
        _shown.Sort();
        int row = 0;
        foreach (var control in _shown)
        {
            var keysOf = registry.For(control)!;
            Put(row++, ActionNames.DescriptionOf(control), keysOf.Label, keysOf.PadLabel);
        }
        Put(row++, "暂停", "Esc", "Start");
        Put(row++, "操作说明", "F1", "");
        for (int i = 0; i < rows.Length; i++) rows[i].SetActive(i < row);
    }

    private void Put(int row, string description, string key, string pad)
    {
        if (row >= rows.Length) return;
        descriptions[row].Content = description;
        keys[row].Content = key;
        pads[row].Content = pad;
    }
}
