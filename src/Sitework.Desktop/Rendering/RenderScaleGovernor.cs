namespace Sitework.Desktop.Rendering;

/// <summary>
/// The automatic render scale: judged over windows of frames, it lowers the 3D view's resolution
/// a step while frames run long and raises it a step while they are short, with a dead band
/// between so it does not swing. Frames held at the budget (a display's refresh wait hides any
/// room to spare) try a step up now and then; a try that runs long again waits twice as long
/// before the next.
/// </summary>
internal sealed class RenderScaleGovernor
{
    public const float BudgetSeconds = 1f / 60f;
    public const float Step = 0.1f;
    public const int WindowFrames = 30;
    private const float LongShare = 1.2f, ShortShare = 0.8f;
    private const int FirstTryFrames = 120, LongestTryFrames = 960;

    private readonly float _ceiling;
    private float _sum;
    private int _frames;
    private int _framesAtBudget;
    private int _tryAfterFrames = FirstTryFrames;
    private bool _trying;

    public RenderScaleGovernor(float ceiling)
    {
        _ceiling = Math.Clamp(ceiling, GraphicsSettings.LowestRenderScale, GraphicsSettings.HighestRenderScale);
        Scale = _ceiling;
    }

    public float Scale { get; private set; }

    /// <summary>Takes one frame's time and returns the scale for the next frame.</summary>
    public float Frame(float seconds)
    {
        _sum += seconds;
        if (++_frames < WindowFrames) return Scale;
        float mean = _sum / _frames;
        _sum = 0f;
        _frames = 0;
        if (mean > BudgetSeconds * LongShare) Lower();
        else if (mean < BudgetSeconds * ShortShare) Raise();
        else HoldAtBudget();
        return Scale;
    }

    private void Lower()
    {
        if (_trying) _tryAfterFrames = Math.Min(LongestTryFrames, _tryAfterFrames * 2);
        _trying = false;
        _framesAtBudget = 0;
        Scale = Clamped(Scale - Step);
    }

    private void Raise()
    {
        _trying = false;
        _framesAtBudget = 0;
        Scale = Clamped(Scale + Step);
    }

    // Whole twentieths, so steps down and back up land on the same scales.
    private float Clamped(float scale) => Math.Clamp(MathF.Round(scale * 20f) / 20f, GraphicsSettings.LowestRenderScale, _ceiling);

    private void HoldAtBudget()
    {
        if (_trying)
        {
            // The last try held: later tries may come sooner again.
            _trying = false;
            _tryAfterFrames = FirstTryFrames;
        }
        if (Scale >= _ceiling) return;
        _framesAtBudget += WindowFrames;
        if (_framesAtBudget < _tryAfterFrames) return;
        _framesAtBudget = 0;
        _trying = true;
        Scale = Clamped(Scale + Step);
    }
}
