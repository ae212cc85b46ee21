using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// The 3D view's scale of each frame: the settings' 3D resolution, fixed or automatic, with this
/// run's command line over it until the player moves the setting in this run. A change of the
/// setting takes effect on the next frame.
/// </summary>
internal sealed class RenderScaleSource(DisplayPreferences stored, GraphicsOverrides run)
{
    private GraphicsOverrides _run = run;
    private float _seenScale = float.NaN;
    private bool _seenAutomatic;
    private RenderScaleGovernor? _governor;

    public GraphicsSettings Settings { get; private set; } = GraphicsSettings.Of(stored, run);

    /// <summary>Takes the last frame's time and returns the scale for the next frame.</summary>
    public float Frame(float seconds)
    {
        if (stored.ResolutionScale != _seenScale || stored.AutomaticResolution != _seenAutomatic) Follow();
        return _governor?.Frame(seconds) ?? Settings.RenderScale;
    }

    private void Follow()
    {
        // The first look only takes the settings in; a later change is the player's, over the command line.
        if (!float.IsNaN(_seenScale)) _run = _run.WithoutRenderScale();
        _seenScale = stored.ResolutionScale;
        _seenAutomatic = stored.AutomaticResolution;
        Settings = GraphicsSettings.Of(stored, _run);
        _governor = Settings.AutomaticRenderScale ? new RenderScaleGovernor(Settings.RenderScale) : null;
    }
}
