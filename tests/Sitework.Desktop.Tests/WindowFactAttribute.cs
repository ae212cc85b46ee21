namespace Sitework.Desktop.Tests;

/// <summary>A test that opens a real window: skipped, and says so, when there is no display to open it on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "no display (DISPLAY is unset): window tests need X or Xvfb; .ci/run provides one";
    }
}
