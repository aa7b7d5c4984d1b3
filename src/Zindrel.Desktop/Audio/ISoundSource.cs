namespace Zindrel.Desktop.Audio;

/// <summary>
/// What the sound output pulls from, on the audio thread: interleaved stereo floats at
/// <see cref="AudioClip.SampleRate"/>. It must fill the whole span, with silence where nothing plays.
/// </summary>
public interface ISoundSource
{
    void Mix(Span<float> stereo);
}

/// <summary>Nothing to play.</summary>
public sealed class Silence : ISoundSource
{
    public void Mix(Span<float> stereo) => stereo.Clear();
}
