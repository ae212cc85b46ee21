namespace Sitework.Engine.Storage;

/// <summary>One entry of the progress store: either an integer or a string, never both.</summary>
internal readonly record struct StoredValue(int Number, string? Text)
{
    public bool IsText => Text is not null;

    public static StoredValue FromInt(int value) => new(value, null);

    public static StoredValue FromString(string value) => new(0, value);
}
