namespace Zindrel.Engine;

/// <summary>An effect steps after every animator, so that it follows the pose of the frame.</summary>
internal interface IEffect : IAnimated;
