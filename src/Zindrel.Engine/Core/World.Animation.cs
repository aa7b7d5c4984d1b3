namespace Zindrel.Engine;

/// <summary>The world's physics, animation, sound and effects, which step after the routines and before the late steps.</summary>
public sealed partial class World
{
    private Physics? physics;

    public Physics Physics => physics ??= new Physics();

    partial void AdvanceAnimators()
    {
    }
}
