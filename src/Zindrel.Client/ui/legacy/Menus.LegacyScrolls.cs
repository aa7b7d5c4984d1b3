/*
 * Moves the held list with the finger and lets it coast afterwards. Drag shifts ActiveScroll and
 * builds up the static Inertia, which ScrollInertia spends frame by frame; both pass through
 * ClampScroll. The limit and direction are shared fields, so they must still describe the coasting
 * list until ScrollInertia ends.
 */
namespace Zindrel.Client;

/// <summary>The legacy scroll lists: a list follows the finger that holds it, within its limit, and coasts on after it.</summary>
public sealed partial class Menus
{
    private const float RestingBrake = -18, CoastBrake = -4, CoastStop = 0.02f, ReferenceWidth = 960, ReferenceHeight = 640;

    public static float Inertia;

    public GuiTexture? ActiveScroll;
    public float ActiveScrollLimit;
    public bool CurrentScrollHorizontal;

    private void Drag(CustomTouch touch)
    {
        var local = ActiveScroll!.Transform.LocalPosition;
        var screen = World.Screen;
        if (CurrentScrollHorizontal)
        {
            local.X += touch.delta.X / screen.Width;
            // Positions are fractions of the screen, while inertia is built from finger travel
            // divided by DPI.
            Inertia += touch.delta.X / Settings.DPI * 3;
        }
        else
        {
            local.Y += touch.delta.Y / screen.Height;
            Inertia += touch.delta.Y / Settings.DPI * 3;
        }
        ActiveScroll.Transform.LocalPosition = ClampScroll(local);
    }

    // A horizontal list travels left from 0, a vertical one up from 0.
    private Vector3 ClampScroll(Vector3 local)
    {
        var screen = World.Screen;
        float L = ActiveScrollLimit;
        // A horizontal limit is negative and a vertical one positive: -1 at width 960 and scale 2
        // allows travel to -1. The inner Min or Max pins a limit of the wrong sign to 0, since
        // Math.Clamp throws when its bounds are reversed.
        if (CurrentScrollHorizontal)
            local.X = Math.Clamp(local.X, MathF.Min(0, L * ReferenceWidth / screen.Width * Settings.Scale * 0.5f), 0);
        else
            local.Y = Math.Clamp(local.Y, 0, MathF.Max(0, L * ReferenceHeight / screen.Height * Settings.Scale * 0.5f));
        return local;
    }

    public IEnumerator<Wait> ScrollInertia(GuiTexture Scroll)
    {
        while (MathF.Abs(Inertia) > CoastStop)
        {
            var local = Scroll.Transform.LocalPosition;
            float step = Inertia * World.Time.Delta;
            if (CurrentScrollHorizontal)
                local.X += step;
            else
                local.Y += step;
            Scroll.Transform.LocalPosition = ClampScroll(local);
            // At 0.02 seconds a frame, 8 percent is lost each time: 0.5 becomes 0.46 and falls
            // below CoastStop after 39 frames.
            Inertia += Inertia * World.Time.Delta * CoastBrake;
            yield return Wait.Frame;
        }
    }
}
