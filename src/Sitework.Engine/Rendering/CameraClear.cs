namespace Sitework.Engine.Rendering;

/// <summary>What a camera shows behind everything it draws.</summary>
public enum CameraClear
{
    /// <summary>The sky gradient of the scene's atmosphere.</summary>
    Sky,

    /// <summary>The camera's own clear colour.</summary>
    SolidColour,
}
