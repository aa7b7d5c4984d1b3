namespace Zindrel.Engine;

/// <summary>
/// One sound in the mixer. The engine thread makes it and changes it only by commands; after its start the mixer's
/// thread owns every field but <see cref="Finished"/>, which any thread may read.
/// </summary>
internal sealed class MixVoice(Task<ClipSamples> samples, int channels)
{
    private volatile bool finished;

    public Task<ClipSamples> Samples { get; } = samples;

    public int Channels { get; } = channels;

    /// <summary>Played to its end, stopped and faded out, or its clip failed.</summary>
    public bool Finished => finished;

    internal ClipSamples? Data;
    internal int Frames;
    internal double Position;
    internal double Pitch = 1;
    internal bool Loop;
    internal float GainLeft, GainRight, TargetLeft, TargetRight;

    // The fade that ramps every start, stop and pause, so that none of them clicks.
    internal float Fade = 1, FadeTarget = 1;
    internal bool Stopping;

    internal void Finish() => finished = true;
}

internal enum MixOperation
{
    Play,
    Set,
    Pause,
    Resume,
    Stop,
    Master,
}

/// <param name="Frame">Where a play starts, in frames of the clip.</param>
internal readonly record struct MixCommand(
    MixOperation Operation, MixVoice? Voice, float Left = 0, float Right = 0, float Pitch = 1, bool Loop = false, double Frame = 0);
