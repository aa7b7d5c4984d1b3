namespace Zindrel.Content.Screens;

/// <summary>
/// A bright fill for the title's monkey. Its one lamp takes the swinging red and blue of the rays, and a brown monkey
/// under pure blue is a silhouette; while the title covers the screen the scene's ambient becomes a warm white, so the
/// lamp only tints it. The cabin's own ambient comes back when the title goes.
/// </summary>
public sealed class TitleFill : Component
{
    public Color Sky { get; set; } = new(0.86f, 0.8f, 0.74f);

    public Color Ground { get; set; } = new(0.42f, 0.34f, 0.48f);

    private (Color Sky, Color Ground)? kept;

    protected override void OnEnable()
    {
        var rendering = World.Rendering;
        kept = (rendering.AmbientSky, rendering.AmbientGround);
        (rendering.AmbientSky, rendering.AmbientGround) = (Sky, Ground);
    }

    protected override void OnDisable()
    {
        if (kept is not { } old)
            return;
        (World.Rendering.AmbientSky, World.Rendering.AmbientGround) = old;
        kept = null;
    }
}
