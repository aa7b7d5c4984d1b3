namespace Zindrel.Content.Scenery;

/// <summary>
/// Shows a light's colour on the things that make it visible: the lamp's lens, its beam and the pool it throws, so
/// that a seat light that blinks or turns red can be seen, whatever the renderer does with point lights. A light that
/// turns toward its flare colour also lights up its flares, as far as it has turned: the seat's column of light, which
/// wraps the coworker in the blink of a stun where the lamp itself is out of sight.
/// </summary>
public sealed class LightTint : Component
{
    public Light? Source { get; set; }

    public MeshRenderer[] Shows { get; set; } = [];

    public MeshRenderer[] Flares { get; set; } = [];

    /// <summary>The colour that lights the flares fully; the light's first colour leaves them dark.</summary>
    public Color FlareColour { get; set; } = Client.Game.StunBlinkColour;

    private Color shown = Color.Clear;
    private Color? resting;

    protected override void LateUpdate()
    {
        if (Source is null || Source.Color == shown)
            return;
        shown = Source.Color;
        foreach (var renderer in Shows)
            renderer.OwnMaterial.Color = shown;
        float flare = Toward(resting ??= shown, FlareColour, shown);
        foreach (var renderer in Flares)
        {
            renderer.Enabled = flare > 0;
            renderer.OwnMaterial.Color = shown.WithAlpha(flare);
        }
    }

    /// <summary>How far a colour has gone from one colour toward another, 0 to 1; a turn elsewhere, as to red, is none.</summary>
    private static float Toward(Color from, Color to, Color now)
    {
        var way = new Vector3(to.R - from.R, to.G - from.G, to.B - from.B);
        var gone = new Vector3(now.R - from.R, now.G - from.G, now.B - from.B);
        float length = way.LengthSquared();
        return length > 0 ? Maths.Clamp01(Vector3.Dot(gone, way) / length) : 0;
    }
}
