namespace Sitework.Desktop.App;

/// <summary>The window could not be opened because there is no display to open it on.</summary>
internal sealed class NoDisplayException(string problem) : Exception($"no display: {problem}");
