namespace Sitework.Content.MissionKit;

/// <summary>
/// What differs between the mission scenes the kit builds: which mission it is, how its
/// opening goes, and the size of its ground.
/// </summary>
public sealed record MissionSetup(int Mission)
{
    /// <summary>The scene name the game code compares against: "Level" and the mission number.</summary>
    public string SceneName => "Level" + Mission;

    /// <summary>Objective shown when the scene's own text is used (missions whose controller keeps the scene text).</summary>
    public string ObjectiveText { get; init; } = "";

    /// <summary>Show the objective dialogue as soon as the loading screen ends.</summary>
    public bool DisplayObjectiveDialogue { get; init; }

    /// <summary>Whether the main camera is on from the start (off when an opening scene or flight comes first).</summary>
    public bool MainCameraActiveAtStart { get; init; } = true;

    /// <summary>Edge length of the square, solid ground around the origin, metres.</summary>
    public float GroundSize { get; init; } = 360f;
}
