namespace Zindrel.Desktop.Tests;

/// <summary>A test that needs a display and OpenGL; ./test runs it under a virtual screen, plain test runs skip it.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public const string Variable = "ZINDREL_DISPLAY_TESTS";

    public DisplayFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(Variable) != "1")
            Skip = $"needs a display: set {Variable}=1 under one, as ./test does";
    }
}
