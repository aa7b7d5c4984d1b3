namespace Zindrel.Engine;

public sealed partial class ImmediateGui
{
    private static readonly Color Track = Color.Grey(0, 0.5f), Thumb = Color.White, Face = Color.Rgb(0x3452B8);

    // The control a finger went down on, known by its rectangle, as immediate controls have no other identity.
    private (Rect Rect, int Finger)? held;

    /// <summary>A bar with a thumb; a press or drag on it sets the value. Returns the value, always within the range.</summary>
    public float HorizontalSlider(Rect rect, float value, float min, float max)
    {
        var screen = OnScreen(rect);
        float low = MathF.Min(min, max), high = MathF.Max(min, max);
        value = Math.Clamp(float.IsFinite(value) ? value : low, low, high);
        for (int i = 0; i < world.Input.Touches.Count; i++)
        {
            var touch = world.Input.Touches[i];
            if (touch.Phase == TouchPhase.Began && screen.Contains(touch.Position))
                held = (rect, touch.FingerId);
            if (held != (rect, touch.FingerId))
                continue;
            value = Math.Clamp(min + (max - min) * Maths.InverseLerp(screen.X, screen.Max.X, touch.Position.X), low, high);
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
                held = null;
        }
        DrawRect(new Rect(rect.X, rect.Y + rect.Height * 0.35f, rect.Width, rect.Height * 0.3f), Track);
        float at = rect.X + rect.Width * (max == min ? 0 : (value - min) / (max - min));
        DrawRect(new Rect(at - rect.Height / 4, rect.Y, rect.Height / 2, rect.Height), Thumb);
        return value;
    }

    /// <summary>A labelled box that is true in the frame a press that began on it is released on it.</summary>
    public bool Button(Rect rect, string label, float pixels = 20)
    {
        var screen = OnScreen(rect);
        bool clicked = false;
        for (int i = 0; i < world.Input.Touches.Count; i++)
        {
            var touch = world.Input.Touches[i];
            if (touch.Phase == TouchPhase.Began && screen.Contains(touch.Position))
                held = (rect, touch.FingerId);
            if (held != (rect, touch.FingerId) || touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled))
                continue;
            clicked = touch.Phase == TouchPhase.Ended && screen.Contains(touch.Position);
            held = null;
        }
        DrawRect(rect, held?.Rect == rect ? Face.Shade(0.8f) : Face);
        Label(rect, label, pixels, Color.White, TextAnchor.MiddleCenter, bold: true);
        return clicked;
    }
}
