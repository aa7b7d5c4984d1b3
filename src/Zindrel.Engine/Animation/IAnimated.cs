namespace Zindrel.Engine;

/// <summary>Something the world moves on once a frame, after the routines and before the late steps.</summary>
internal interface IAnimated
{
    /// <summary>Scaled seconds since the last frame.</summary>
    void Advance(float seconds);
}
