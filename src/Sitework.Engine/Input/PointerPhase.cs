namespace Sitework.Engine.Input;

/// <summary>Where a pointer is in its press this frame.</summary>
public enum PointerPhase
{
    /// <summary>Went down this frame.</summary>
    Down,
    /// <summary>Down since an earlier frame.</summary>
    Held,
    /// <summary>Went up this frame; the pointer is gone next frame.</summary>
    Up,
}
