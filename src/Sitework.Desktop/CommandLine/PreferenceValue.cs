namespace Sitework.Desktop.CommandLine;

/// <summary>A store entry given with --pref KEY=VALUE: an integer when the value reads as one, else a string.</summary>
public readonly record struct PreferenceValue(string Key, int? Number, string Text)
{
    public static PreferenceValue Parse(string key, string value) =>
        int.TryParse(value, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int number)
            ? new PreferenceValue(key, number, value)
            : new PreferenceValue(key, null, value);
}
