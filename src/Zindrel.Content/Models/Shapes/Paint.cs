namespace Zindrel.Content.Models;

/// <summary>How a piece of geometry is coloured: a base colour, its highlight and glow, and an optional pattern.</summary>
/// <param name="Pattern">The colour at a model-space point, given the base colour; null keeps the base colour.</param>
public readonly record struct Paint(Color Color, float Gloss = 0.15f, float Glow = 0, Func<Vector3, Color, Color>? Pattern = null)
{
    public static implicit operator Paint(Color color) => new(color);

    public Paint Shiny(float gloss) => this with { Gloss = gloss };

    public Paint Glowing(float glow) => this with { Glow = glow };

    public Paint With(Func<Vector3, Color, Color> pattern) => this with { Pattern = pattern };

    public Color At(Vector3 point) => Pattern is null ? Color : Pattern(point, Color);
}
