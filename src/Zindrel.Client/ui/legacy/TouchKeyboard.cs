namespace Zindrel.Client;

/// <summary>
/// The device's own keyboard as the legacy text entry drives it: opened on a text, typed into until it is confirmed
/// (Enter) or dismissed (Escape, or closed by a touch elsewhere).
/// </summary>
public sealed class TouchKeyboard
{
    private readonly World world;

    private TouchKeyboard(World world, string text) => (this.world, Text) = (world, text);

    public string Text { get; set; }

    public bool Done { get; private set; }

    public bool WasCanceled { get; private set; }

    public bool Active => !Done && !WasCanceled;

    public static TouchKeyboard Open(World world, string text)
    {
        world.Device.ShowKeyboard(text);
        return new TouchKeyboard(world, text);
    }

    /// <summary>Takes this frame's typing; called once per frame by the entry that owns it.</summary>
    public void Poll()
    {
        if (!Active)
            return;
        var input = world.Input;
        if (input.GetKeyDown(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        Text += input.TypedText;
        if (input.GetKeyDown(Key.Enter))
            Finish(done: true);
        else if (input.GetKeyDown(Key.Escape))
            Finish(done: false);
    }

    public void Close() => Finish(done: false);

    private void Finish(bool done)
    {
        if (!Active)
            return;
        (Done, WasCanceled) = (done, !done);
        world.Device.HideKeyboard();
    }
}
