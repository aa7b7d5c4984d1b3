namespace Zindrel.Content.Screens;

/// <summary>
/// Shows another part while this one shows, and hides it as this one goes: for a backing that must draw under a part
/// that the game shows and hides by itself.
/// </summary>
public sealed class ShownWith : Component
{
    public GameObject? Other { get; set; }

    protected override void OnEnable() => Other?.SetActive(true);

    protected override void OnDisable()
    {
        if (Other is { IsDestroyed: false } other)
            other.SetActive(false);
    }
}
