namespace Zindrel.Engine;

/// <summary>The ears of 3-D sound, usually on the camera: its place sets the distances and its right axis the sides.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => World.Audio.AddListener(this);

    protected internal override void OnDisable() => World.Audio.RemoveListener(this);
}
