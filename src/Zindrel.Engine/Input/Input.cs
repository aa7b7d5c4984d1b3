namespace Zindrel.Engine;

/// <summary>
/// The input of a frame. The window or a test feeds events between frames; each frame turns them into touches, keys
/// and text. A press and release within one frame still give Began in that frame and Ended in the next.
/// </summary>
public sealed class Input(World world)
{
    private readonly Dictionary<int, List<Pointer>> pointers = [];
    private readonly List<Touch> touches = [];
    private readonly List<int> fingers = [];
    private readonly HashSet<Key> held = [], pressedNow = [];
    private readonly HashSet<Key> releasedQueued = [];
    private readonly Dictionary<Key, int> pressedQueued = [], pressCounts = [];
    private readonly System.Text.StringBuilder typedQueued = new();
    private float wheelQueued;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the mouse or the last finger is, in screen pixels with the origin at the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Text typed or pasted this frame, after input methods have composed it.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Wheel steps this frame; positive scrolls up.</summary>
    public float Wheel { get; private set; }

    public KeyModifiers Modifiers { get; private set; }

    public Gamepad Gamepad { get; } = new();

    public bool GetKey(Key key) => held.Contains(key);

    public bool GetKeyDown(Key key) => pressedNow.Contains(key);

    /// <summary>How many times a key went down this frame: a fast typist's two Backspaces are two.</summary>
    public int KeyPresses(Key key) => pressCounts.GetValueOrDefault(key);

    public void PointerDown(int id, Vector2 position)
    {
        // A finger that lifted and came down again before a frame saw the lift makes a second touch after the first.
        var presses = pointers.TryGetValue(id, out var known) ? known : pointers[id] = [];
        if (presses.Count == 0 || presses[^1].Up)
            presses.Add(new Pointer());
        (presses[^1].Down, presses[^1].Position, presses[^1].PressedAt) = (true, position, position);
        PointerPosition = position;
    }

    public void PointerMove(int id, Vector2 position)
    {
        PointerPosition = position;
        if (Latest(id) is { Up: false } pointer)
            pointer.Position = position;
    }

    public void PointerUp(int id, Vector2 position)
    {
        PointerPosition = position;
        if (Latest(id) is { Up: false } pointer)
            (pointer.Up, pointer.Position) = (true, position);
    }

    /// <summary>The finger is taken away by the system, as when the window loses focus mid-drag.</summary>
    public void PointerCancel(int id)
    {
        if (Latest(id) is { Up: false } pointer)
            (pointer.Up, pointer.Canceled) = (true, true);
    }

    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        pressedQueued[key] = pressedQueued.GetValueOrDefault(key) + 1;
        Modifiers = modifiers;
    }

    public void KeyUp(Key key) => releasedQueued.Add(key);

    public void Type(string text) => typedQueued.Append(text);

    public void Scroll(float steps) => wheelQueued += steps;

    internal void BeginFrame()
    {
        touches.Clear();
        float now = (float)world.Time.RealNow;
        // The fingers are copied first, since one that has gone leaves the table in the loop.
        fingers.Clear();
        fingers.AddRange(pointers.Keys);
        foreach (var id in fingers)
        {
            var presses = pointers[id];
            var pointer = presses[0];
            var phase = pointer.Next();
            if (phase is null)
            {
                presses.RemoveAt(0);
                if (presses.Count == 0)
                {
                    pointers.Remove(id);
                    continue;
                }
                pointer = presses[0];
                phase = pointer.Next();
            }
            if (phase is null)
                continue;
            // A touch begins where the finger came down, even when it has moved on before the frame: the way it went
            // since arrives as a move in the next frame, so that a quick drag on a slow frame still drags.
            bool began = phase == TouchPhase.Began;
            var at = began ? pointer.PressedAt : pointer.Position;
            var delta = began ? Vector2.Zero : at - pointer.Reported;
            float deltaTime = began ? 0 : now - pointer.ReportedAt;
            touches.Add(new Touch(id, at, delta, deltaTime, phase.Value));
            if (phase != TouchPhase.Stationary)
                pointer.ReportedAt = now;
            pointer.Reported = at;
        }
        pressedNow.Clear();
        pressedNow.UnionWith(pressedQueued.Keys);
        held.UnionWith(pressedQueued.Keys);
        pressCounts.Clear();
        foreach (var (key, count) in pressedQueued)
            pressCounts[key] = count;
        held.ExceptWith(releasedQueued);
        pressedQueued.Clear();
        releasedQueued.Clear();
        TypedText = typedQueued.ToString();
        typedQueued.Clear();
        (Wheel, wheelQueued) = (wheelQueued, 0);
        Gamepad.BeginFrame();
    }

    private Pointer? Latest(int id) => pointers.TryGetValue(id, out var presses) && presses.Count > 0 ? presses[^1] : null;

    private sealed class Pointer
    {
        public bool Down, Up, Canceled, Began, EndReported;
        public Vector2 Position, Reported, PressedAt;
        public float ReportedAt;

        /// <summary>The phase to report this frame, or null once the finger has gone.</summary>
        public TouchPhase? Next()
        {
            if (EndReported)
                return null;
            if (Down && !Began)
            {
                (Down, Began) = (false, true);
                return TouchPhase.Began;
            }
            if (Up)
            {
                EndReported = true;
                return Canceled ? TouchPhase.Canceled : TouchPhase.Ended;
            }
            return Position != Reported ? TouchPhase.Moved : TouchPhase.Stationary;
        }
    }
}
