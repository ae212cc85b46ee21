/*
 * Copies a SettingsValues to and from the flat keys of a ProgressStore. Volumes and the scale are
 * stored as whole percents, switches as 0 or 1, and the remaining choices as short names. Reading
 * goes through Number or a name lookup, and whatever fails there passes through Unknown, which
 * logs it and hands back a fallback. ReadAntiAliasing needs no earlier Read, as both go to the
 * store directly.
 */
using Sitework.Engine.Input;
using Sitework.Engine.Rendering;
using Sitework.Engine.Storage;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Settings;

/// <summary>
/// The player's settings on disk ("settings.json" in the data folder), written with the store's
/// safe replace; an unusable file is kept aside by the store and every value starts at its
/// default. A value out of range or of an unknown name is logged and left at its default.
/// </summary>
public sealed class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>
    /// These strings are the file format: after a rename, values saved under the old key are no
    /// longer found and fall back.
    /// </summary>
    private const string Master = "masterVolume", Music = "musicVolume", Effects = "effectsVolume";
    private const string FullScreenKey = "fullScreen", LanguageKey = "language", KeyCapsKey = "keyCaps";
    private const string AntiAliasingKey = "antiAliasing", ScaleKey = "resolutionScale", AutomaticScaleKey = "resolutionAuto";
    /// <summary>
    /// The action's enum name follows the prefix, so renaming a BoundAction member loses its saved
    /// binding. "none" tells a pad button the player removed from an entry that is missing.
    /// </summary>
    private const string KeyPrefix = "key.", PadPrefix = "pad.", NoPad = "none";

    // By the enum's order; the command line spells the same choices.
    private static readonly string[] AntiAliasingNames = ["auto", "off", "4x"];

    private readonly ProgressStore _store;
    private readonly Action<string> _log;

    public SettingsFile(string directory, Action<string> log)
    {
        _log = log;
        _store = new ProgressStore(directory, log, FileName);
    }

    public string FilePath => _store.FilePath;

    /// <summary>
    /// Fills the object in place and uses what it already holds as the fallback, so pass one that
    /// still has its defaults. Language is the exception: without a usable entry it becomes null.
    /// </summary>
    public void Read(SettingsValues values)
    {
        values.MasterVolume = Percent(Master, values.MasterVolume);
        values.MusicVolume = Percent(Music, values.MusicVolume);
        values.EffectsVolume = Percent(Effects, values.EffectsVolume);
        values.FullScreen = Flag(FullScreenKey, values.FullScreen);
        values.ShowKeyCaps = Flag(KeyCapsKey, values.ShowKeyCaps);
        // Asked first because a missing key would reach the parser as a number's text, match no
        // name and be logged as a bad value.
        if (_store.HasKey(AntiAliasingKey))
            values.AntiAliasing = ParseAntiAliasing(out string antiAliasing) ?? Unknown(AntiAliasingKey, antiAliasing, values.AntiAliasing);
        // A stored 75 gives 0.75, while 40 lies under the lowest percent of 50 and is logged and
        // passed over.
        values.ResolutionScale = Number(ScaleKey, (int)MathF.Round(values.ResolutionScale * 100f), SettingsValues.LowestScalePercent, 100) / 100f;
        values.AutomaticResolution = Flag(AutomaticScaleKey, values.AutomaticResolution);
        values.Language = _store.GetString(LanguageKey) switch
        {
            "" => null,
            "zh" => Language.Chinese,
            "en" => Language.English,
            var other => Unknown(LanguageKey, other, (Language?)null),
        };
        ReadBindings(values.Bindings);
    }

    /// <summary>
    /// Rounds before the cast, which would cut downwards: 0.7999 is stored as 80, not 79.
    /// </summary>
    public void Write(SettingsValues values) => _store.Batch(store =>
    {
        store.SetInt(Master, (int)MathF.Round(values.MasterVolume * 100f));
        store.SetInt(Music, (int)MathF.Round(values.MusicVolume * 100f));
        store.SetInt(Effects, (int)MathF.Round(values.EffectsVolume * 100f));
        store.SetInt(FullScreenKey, values.FullScreen ? 1 : 0);
        store.SetInt(KeyCapsKey, values.ShowKeyCaps ? 1 : 0);
        // The enum's number picks the name and ParseAntiAliasing turns the index back into the
        // enum, so both orders must stay the same.
        store.SetString(AntiAliasingKey, AntiAliasingNames[(int)values.AntiAliasing]);
        store.SetInt(ScaleKey, (int)MathF.Round(values.ResolutionScale * 100f));
        store.SetInt(AutomaticScaleKey, values.AutomaticResolution ? 1 : 0);
        if (values.Language is { } language) store.SetString(LanguageKey, language == Language.English ? "en" : "zh");
        else store.DeleteKey(LanguageKey);
        for (int i = 0; i < KeyBindings.Count; i++)
        {
            var action = (BoundAction)i;
            store.SetString(KeyPrefix + action, values.Bindings.KeyFor(action).ToString());
            store.SetString(PadPrefix + action, values.Bindings.PadFor(action)?.ToString() ?? NoPad);
        }
    });

    private void ReadBindings(KeyBindings bindings)
    {
        for (int i = 0; i < KeyBindings.Count; i++)
        {
            var action = (BoundAction)i;
            string key = _store.GetString(KeyPrefix + action);
            if (key.Length > 0)
            {
                // TryParse also accepts numbers, so text such as "9999" parses; IsDefined turns
                // away those that match no member.
                if (Enum.TryParse<Key>(key, out var parsed) && Enum.IsDefined(parsed)) bindings.BindKey(action, parsed);
                else Unknown(KeyPrefix + action, key, 0);
            }
            string pad = _store.GetString(PadPrefix + action);
            if (pad == NoPad) bindings.BindPad(action, null);
            else if (pad.Length > 0)
            {
                if (Enum.TryParse<GamepadButton>(pad, out var button) && Enum.IsDefined(button)) bindings.BindPad(action, button);
                else Unknown(PadPrefix + action, pad, 0);
            }
        }
    }

    /// <summary>
    /// The stored anti-aliasing alone, for the window, which is made before the rest of the
    /// settings are read; a bad value is left to <see cref="Read"/> to log.
    /// </summary>
    public AntiAliasing ReadAntiAliasing(AntiAliasing fallback) =>
        _store.HasKey(AntiAliasingKey) ? ParseAntiAliasing(out _) ?? fallback : fallback;

    /// <summary>
    /// Returns null for text that matches no name, and passes that text out so Read can log it.
    /// </summary>
    private AntiAliasing? ParseAntiAliasing(out string stored)
    {
        stored = _store.GetString(AntiAliasingKey, _store.GetInt(AntiAliasingKey).ToString());
        int index = Array.IndexOf(AntiAliasingNames, stored);
        return index >= 0 ? (AntiAliasing)index : null;
    }

    /// <summary>
    /// With a fallback of 0.8, a stored 35 gives 0.35 and a stored 120 gives 0.8.
    /// </summary>
    private float Percent(string key, float fallback) => Number(key, (int)MathF.Round(fallback * 100f), 0, 100) / 100f;

    private bool Flag(string key, bool fallback) => Number(key, fallback ? 1 : 0, 0, 1) == 1;

    private int Number(string key, int fallback, int low, int high)
    {
        if (!_store.HasKey(key)) return fallback;
        // int.MinValue lies below the ranges asked for here, so when the store answers with it the
        // entry is reported instead of passing for a real 0.
        int value = _store.GetInt(key, int.MinValue);
        return value >= low && value <= high ? value : Unknown(key, _store.GetString(key, value.ToString()), fallback);
    }

    /// <summary>
    /// Returns the fallback so that logging and choosing it fit in one expression.
    /// </summary>
    private T Unknown<T>(string key, string value, T fallback)
    {
        _log($"settings: '{key}' = '{value}' is not a usable value; the default is used");
        return fallback;
    }
}
