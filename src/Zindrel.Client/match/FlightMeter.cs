namespace Zindrel.Client;

/// <summary>What the flight's progress shows on the bar, the counter and the sky.</summary>
public static class FlightMeter
{
    /// <summary>The light-years flown so far with two decimals, rounded half to even on the hundredth.</summary>
    public static string Distance(float progress, float lightYears) =>
        WireNumbers.Fixed(Maths.RoundToInt(progress * lightYears * 100) * 0.01f, 2);

    /// <summary>Uniform scale of the destination planet.</summary>
    public static float PlanetScale(float progress) => 25 * progress * progress;

    /// <summary>Horizontal scale of the part of the bar still to fly.</summary>
    public static float BarRemaining(float progress) => Math.Clamp(1 - progress, 0, 99999);

    /// <summary>The countdown's whole second that a frame left behind, or null when none was left or the count is over.</summary>
    public static int? CountdownBeat(float before, float after) =>
        after > 0 && (int)before != (int)after ? (int)before : null;
}
