namespace Zindrel.Engine;

/// <summary>
/// Plays clips from its object: one main sound that <see cref="Play"/> restarts, and any number of one-shots layered
/// over it. Volume, pitch and place apply to all of them while they play. Disabling the source stops them.
/// </summary>
public sealed class AudioSource : Component
{
    public const float DefaultMinDistance = 1;
    public const float DefaultMaxDistance = 500;

    private Playback? main;
    private List<Playback> shots = [];
    private float volume = 1;
    private float pitch = 1;

    public AudioClip? Clip { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : volume;
    }

    /// <summary>The playback rate, which also shifts the pitch: 2 is an octave up and twice as fast; 0 holds the sound still.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsFinite(value) ? Math.Clamp(value, 0, 4) : pitch;
    }

    public bool Loop { get; set; }

    /// <summary>0 plays flat, the same in both ears; 1 places the sound at the object, heard from the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance a 3-D sound plays at full volume.</summary>
    public float MinDistance { get; set; } = DefaultMinDistance;

    /// <summary>Beyond this distance a 3-D sound grows no quieter.</summary>
    public float MaxDistance { get; set; } = DefaultMaxDistance;

    /// <summary>The main sound is playing, or waiting for its clip to be ready; a paused one is not.</summary>
    public bool IsPlaying => main is { Ended: false, Paused: false };

    /// <summary>Seconds into the main sound's clip. Setting it while playing jumps there.</summary>
    public float Time
    {
        get => main is { Ended: false } ? (float)main.Time : 0;
        set
        {
            if (main is not { Ended: false } || Clip is null)
                return;
            bool paused = main.Paused;
            World.Audio.Stop(main);
            main = World.Audio.Start(new Playback(Clip, this, 1, Math.Max(0, value)) { IsMain = true });
            if (paused)
                World.Audio.Pause(main, true);
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start, ending the main sound that was playing.</summary>
    public void Play()
    {
        StopMain();
        if (Clip is not null && IsActiveAndEnabled)
            main = World.Audio.Start(new Playback(Clip, this, 1, 0) { IsMain = true });
    }

    /// <summary>Plays a clip once over whatever plays already, at a share of the source's volume.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!IsActiveAndEnabled)
            return;
        shots.RemoveAll(s => s.Ended);
        float scale = float.IsFinite(volumeScale) ? Math.Clamp(volumeScale, 0, 1) : 1;
        shots.Add(World.Audio.Start(new Playback(clip, this, scale, 0)));
    }

    /// <summary>Ends the main sound and every one-shot, each with a short fade.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var shot in shots)
            World.Audio.Stop(shot);
        shots.Clear();
    }

    public void Pause()
    {
        if (main is not null)
            World.Audio.Pause(main, true);
    }

    public void UnPause()
    {
        if (main is not null)
            World.Audio.Pause(main, false);
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void Cloned() => (main, shots) = (null, []);

    private void StopMain()
    {
        if (main is not null)
            World.Audio.Stop(main);
        main = null;
    }
}
