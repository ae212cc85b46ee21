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
public sealed class KeyCapView : Component, IPreparesAtLoad
{
    public SceneObject? cap;
    public Text? label;
    public DesktopControl? control;
    public float padding, widthPerLetter;

    private GameSettings? _settings;
    private Action? _onChanged;

    /// <summary>Listens and labels the cap while the scene loads: doing either on the first show would allocate in play.</summary>
    public void PrepareAtLoad()
    {
        Listen();
        Relabel();
    }

    protected override void OnEnabled()
    {
        Listen();
        Refresh();
    }

    protected override void OnDestroyed()
    {
        if (_settings is not null) _settings.Changed -= _onChanged;
    }

    // For the component's whole life, heeded only while it is enabled: subscribing on each enable allocates.
    private void Listen()
    {
        if (_settings is not null) return;
        _settings = Runtime.GetSystem<GameSettings>();
        _settings.Changed += _onChanged = () =>
        {
            if (IsActiveAndEnabled) Refresh();
        };
    }

    private void Refresh()
    {
        if (cap is null) return;
        cap.SetActive(_settings!.ShowKeyCaps);
        Relabel();
    }

    private void Relabel()
    {
        if (cap is null || control is not { } bound || label is null) return;
        string text = Runtime.GetSystem<KeyBoundControls>().For(bound)?.Label ?? "?";
        if (label.Content == text) return;
        label.Content = text;
        if (cap.GetComponent<RectLayout>() is { } layout)
            layout.SizeDelta = new Vector2(padding + widthPerLetter * Letters(text), layout.SizeDelta.Y);
    }

    /// <summary>
    /// How many Latin letters wide the cap must be for <paramref name="text"/> in either language,
    /// so switching language never overflows it; a Chinese character is about two.
    /// </summary>
    private int Letters(string text)
    {
        string english = Runtime.GetSystem<WidgetSystem>().Texts.Show(text, Language.English);
        return Math.Max(Count(text), Count(english));

        static int Count(string word)
        {
            int letters = 0;
            foreach (char c in word) letters += c >= 0x2E80 ? 2 : 1;
            return letters;
        }
    }
}
