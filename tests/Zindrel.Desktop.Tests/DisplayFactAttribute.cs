namespace Zindrel.Desktop.Tests;

/// <summary>
/// A test that needs a display and OpenGL; ./test runs these under a virtual screen, after the rest, and plain test runs
/// skip them. Their class carries the trait <see cref="Category"/> = <see cref="Display"/>, by which ./test picks them.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public const string Variable = "ZINDREL_DISPLAY_TESTS";
    public const string Category = "Category", Display = "Display";

    public DisplayFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(Variable) != "1")
            Skip = $"needs a display: set {Variable}=1 under one, as ./test does";
    }
}
