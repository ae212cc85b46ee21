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
