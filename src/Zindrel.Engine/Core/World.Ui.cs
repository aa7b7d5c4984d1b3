namespace Zindrel.Engine;

public sealed partial class World
{
    private UiSystem? ui;

    /// <summary>The interface toolkit of this world, made when the first canvas wakes or on first use.</summary>
    public UiSystem Ui => ui ??= new UiSystem(this);

    /// <summary>What the canvases, world texts and overlays of the last frame draw, for the renderer.</summary>
    public UiDrawList UiDrawList { get; } = new();

    /// <summary>Whether the finger of that id is over a graphic of the interface this frame; the mouse is finger 0.</summary>
    public bool IsPointerOverUi(int pointerId) => ui?.Events.IsPointerOver(pointerId) ?? false;

    partial void ProcessPointerEvents()
    {
        if (ui is not null)
            Guard(null, ui, static ui => ui.Events.Process());
    }

    partial void Layout()
    {
        if (ui is not null)
            Guard(null, ui, static ui => ui.Frame());
    }
}
