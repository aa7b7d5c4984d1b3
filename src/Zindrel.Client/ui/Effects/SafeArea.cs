namespace Zindrel.Client;

/// <summary>The part of the screen the menus are laid out in: the whole screen.</summary>
public static class SafeArea
{
    public static Rect GetSafeArea()
    {
        var screen = Host.World.Screen;
        return new Rect(0, 0, screen.Width, screen.Height);
    }

    public static bool IsiPhoneXAspectRatio()
    {
        var screen = Host.World.Screen;
        int wide = Maths.RoundToInt(10f * screen.Width / screen.Height), tall = Maths.RoundToInt(10f * screen.Height / screen.Width);
        return wide == 22 || tall == 22;
    }
}

/// <summary>A named text colour of the legacy layout.</summary>
public sealed record FontColors(string Name, Color Col);
