namespace Zindrel.Desktop.Audio;

/// <summary>The world's mixer as what the sound output pulls from.</summary>
public sealed class MixerSound(AudioMixer mixer) : ISoundSource
{
    public void Mix(Span<float> stereo) => mixer.Mix(stereo);
}
