using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Game.Settings;

/// <summary>
/// Keeps a control's key cap in line with the settings: shown or hidden as the player chose, and
/// for a key-bound control, labelled with the key bound to it now and as wide as that label.
/// It sits on the control itself, so it still hears a change while its cap is hidden.
/// </summary>
public sealed class KeyCapView : Component
{
    public SceneObject? cap;
    public Text? label;
    public DesktopControl? control;
    public float padding, widthPerLetter;

    private GameSettings? _settings;

    protected override void OnEnabled()
    {
        _settings = Runtime.GetSystem<GameSettings>();
        _settings.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisabled()
    {
        if (_settings is not null) _settings.Changed -= Refresh;
    }

    private void Refresh()
    {
        if (cap is null) return;
        cap.SetActive(_settings!.ShowKeyCaps);
        if (control is not { } bound || label is null) return;
        string text = Runtime.GetSystem<KeyBoundControls>().For(bound)?.Label ?? "?";
        if (label.Content == text) return;
        label.Content = text;
        if (cap.GetComponent<RectLayout>() is { } layout)
            layout.SizeDelta = new Vector2(padding + widthPerLetter * text.Length, layout.SizeDelta.Y);
    }
}
