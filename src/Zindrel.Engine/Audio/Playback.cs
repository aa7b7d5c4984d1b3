namespace Zindrel.Engine;

/// <summary>
/// The engine thread's side of one voice: where the sound is and how loud, and its own clock, which runs on real frame
/// time so that a world without sound output still knows when a sound ends.
/// </summary>
internal sealed class Playback
{
    private (float Left, float Right, float Pitch, bool Loop) sent;

    public Playback(AudioClip clip, AudioSource? source, float volume, double startSeconds)
    {
        (Clip, Source, Volume, Time) = (clip, source, volume, startSeconds);
        Voice = new MixVoice(clip.Load(), clip.Channels);
    }

    public AudioClip Clip { get; }

    /// <summary>The source it follows for volume, pitch and place, or none for a sound at a fixed point.</summary>
    public AudioSource? Source { get; }

    public MixVoice Voice { get; }

    /// <summary>The whole volume of a sound at a point; a scale of the source's volume for a source's sound.</summary>
    public float Volume { get; }

    /// <summary>Where a sound without a source plays, heard in full 3-D.</summary>
    public Vector3 Point { get; init; }

    /// <summary>The source's main sound, which follows its loop switch; a one-shot never loops.</summary>
    public bool IsMain { get; init; }

    public double Time { get; private set; }

    public bool Paused { get; private set; }

    public bool Ended { get; private set; }

    public void Start(AudioMixer mixer, Audio audio)
    {
        var placed = Placement(audio);
        sent = placed;
        double frame = Math.Max(0, Time) * AudioClip.SampleRate;
        mixer.Send(new MixCommand(MixOperation.Play, Voice, placed.Left, placed.Right, placed.Pitch, placed.Loop, frame));
    }

    /// <summary>Moves the clock on by a frame and sends any change of volume, place, pitch or loop.</summary>
    public void Advance(AudioMixer mixer, Audio audio, float seconds)
    {
        if (Ended)
            return;
        var placed = Placement(audio);
        if (!Paused && Clip.IsReady)
        {
            Time += seconds * placed.Pitch;
            double length = Clip.Length;
            if (Time >= length)
            {
                if (!placed.Loop || length <= 0)
                {
                    Ended = true;
                    return;
                }
                Time %= length;
            }
        }
        if (placed != sent && Changed(placed, sent))
        {
            sent = placed;
            mixer.Send(new MixCommand(MixOperation.Set, Voice, placed.Left, placed.Right, placed.Pitch, placed.Loop));
        }
    }

    public void Pause(AudioMixer mixer, bool paused)
    {
        if (Ended || Paused == paused)
            return;
        Paused = paused;
        mixer.Send(new MixCommand(paused ? MixOperation.Pause : MixOperation.Resume, Voice));
    }

    public void Stop(AudioMixer mixer)
    {
        if (Ended)
            return;
        Ended = true;
        mixer.Send(new MixCommand(MixOperation.Stop, Voice));
    }

    /// <summary>A clip that failed to synthesise never plays.</summary>
    public void EndFailed() => Ended = true;

    private (float Left, float Right, float Pitch, bool Loop) Placement(Audio audio)
    {
        if (Source is not { } source)
        {
            var (left, right) = audio.Place(Volume, 1, Point, AudioSource.DefaultMinDistance, AudioSource.DefaultMaxDistance);
            return (left, right, 1, false);
        }
        var gains = audio.Place(Volume * source.Volume, source.SpatialBlend, source.Transform.Position, source.MinDistance, source.MaxDistance);
        return (gains.Left, gains.Right, source.Pitch, IsMain && source.Loop);
    }

    // Tiny drifts of a moving source are not worth a command each frame; the mixer ramps whatever it gets.
    private static bool Changed((float Left, float Right, float Pitch, bool Loop) a, (float Left, float Right, float Pitch, bool Loop) b) =>
        a.Loop != b.Loop || MathF.Abs(a.Left - b.Left) > 1e-4f || MathF.Abs(a.Right - b.Right) > 1e-4f || MathF.Abs(a.Pitch - b.Pitch) > 1e-5f;
}
