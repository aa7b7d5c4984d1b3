namespace Zindrel.Engine;

/// <summary>
/// The world's sound: the listener's volume, sounds at points, and the <see cref="Mixer"/> that the sound output pulls
/// from. Sounds keep their own clocks on the engine thread, so a world without output still plays by the same rules.
/// </summary>
public sealed class Audio(World world)
{
    /// <summary>Sounds at once; a new one past this ends the oldest one-shot, or the oldest sound when all are main sounds.</summary>
    public const int MaxVoices = 64;

    /// <summary>A transient clip that no sound has played for this long lets its samples go.</summary>
    public const float ForgetSeconds = 10;

    // How far a sound fully to one side moves towards that ear: the other ear still hears a little of it.
    private const float PanDepth = 0.8f;

    private readonly List<Playback> playing = [];
    private readonly List<AudioListener> listeners = [];
    private readonly HashSet<AudioClip> failed = [];
    private readonly Dictionary<AudioClip, double> transientHeard = [];
    private readonly List<AudioClip> forgotten = [];
    private double clock;
    private float listenerVolume = 1;
    private Transform? cameraEars;
    private long earsFrame = -1;

    public AudioMixer Mixer { get; } = new();

    /// <summary>The volume of everything heard, 0..1, ramped by the mixer so that a fade written each frame is smooth.</summary>
    public float ListenerVolume
    {
        get => listenerVolume;
        set
        {
            float volume = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 1;
            if (volume == listenerVolume)
                return;
            listenerVolume = volume;
            Mixer.Send(new MixCommand(MixOperation.Master, null, volume));
        }
    }

    /// <summary>The listener enabled last, or none.</summary>
    public AudioListener? Listener => listeners.Count > 0 ? listeners[^1] : null;

    /// <summary>Where 3-D sound is heard: the listener, or else the first camera; with neither, every sound plays flat.</summary>
    public Transform? Ears => Listener?.Transform ?? CameraEars();

    /// <summary>Sounds playing or waiting for their clips.</summary>
    public int PlayingCount => playing.Count;

    /// <summary>Plays a clip once in full 3-D at a point of the world, fading with its distance from the listener.</summary>
    public void PlayAt(AudioClip clip, Vector3 point, float volume = 1) =>
        Start(new Playback(clip, null, Math.Clamp(volume, 0, 1), 0) { Point = point });

    internal Playback Start(Playback playback)
    {
        if (playing.Count >= MaxVoices)
        {
            var oldest = playing.Find(p => !p.IsMain) ?? playing[0];
            oldest.Stop(Mixer);
            playing.Remove(oldest);
        }
        playing.Add(playback);
        playback.Start(Mixer, this);
        return playback;
    }

    internal void Stop(Playback playback)
    {
        playback.Stop(Mixer);
        playing.Remove(playback);
    }

    internal void Pause(Playback playback, bool paused) => playback.Pause(Mixer, paused);

    internal void AddListener(AudioListener listener) => listeners.Add(listener);

    internal void RemoveListener(AudioListener listener) => listeners.Remove(listener);

    /// <summary>Once a frame, with real seconds.</summary>
    internal void Advance(float seconds)
    {
        clock += seconds;
        foreach (var playback in playing)
        {
            if (playback.Clip.IsTransient)
                transientHeard[playback.Clip] = clock;
            if (playback.Voice.Samples.IsFaulted)
            {
                if (failed.Add(playback.Clip))
                    world.Log.Exception(playback.Voice.Samples.Exception!.GetBaseException(), $"Sound {playback.Clip.Name}");
                playback.EndFailed();
            }
            playback.Advance(Mixer, this, seconds);
        }
        playing.RemoveAll(p => p.Ended);
        ForgetUnheard();
    }

    private void ForgetUnheard()
    {
        if (transientHeard.Count == 0)
            return;
        forgotten.Clear();
        foreach (var (clip, heard) in transientHeard)
        {
            if (clock - heard >= ForgetSeconds)
                forgotten.Add(clip);
        }
        foreach (var clip in forgotten)
        {
            // One still being synthesised is kept until it is done, so that its work is not thrown away unheard.
            if (clip.Forget() || !clip.IsLoaded)
                transientHeard.Remove(clip);
        }
    }

    /// <summary>
    /// The gains of the two ears for a sound at a place: full and even when flat, and in 3-D falling as min ÷ distance
    /// beyond the nearest distance, no lower than at the farthest, and leaning towards the ear on its side.
    /// </summary>
    public (float Left, float Right) Place(float volume, float spatialBlend, Vector3 position, float minDistance, float maxDistance)
    {
        float blend = Math.Clamp(spatialBlend, 0, 1);
        if (blend <= 0 || Ears is not { } ears)
            return (volume, volume);
        var offset = position - ears.Position;
        float distance = offset.Length();
        float near = MathF.Max(minDistance, 1e-3f);
        float attenuation = near / Math.Clamp(distance, near, MathF.Max(near, maxDistance));
        float pan = distance > 1e-4f ? Vector3.Dot(offset / distance, ears.Right) * blend * PanDepth : 0;
        float gain = volume * (1 + (attenuation - 1) * blend);
        return (gain * MathF.Min(1, 1 - pan), gain * MathF.Min(1, 1 + pan));
    }

    // A walk over the components, so made at most once a frame, and only for a 3-D sound with no listener on.
    private Transform? CameraEars()
    {
        if (earsFrame != world.Time.FrameCount || cameraEars is { GameObject.IsDestroyed: true })
            (cameraEars, earsFrame) = (FirstCamera()?.Transform, world.Time.FrameCount);
        return cameraEars;
    }

    private Camera? FirstCamera()
    {
        var live = world.Live;
        for (int i = 0; i < live.Count; i++)
        {
            if (live[i] is Camera { IsRunning: true } camera)
                return camera;
        }
        return null;
    }
}
