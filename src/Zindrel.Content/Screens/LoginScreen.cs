using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>The text-entry panel for names: a head line, the box, the reason it cannot be sent yet, and the send button.</summary>
public static class LoginScreen
{
    public static GameObject Build() => Page("Login",
        Panel("LoginBack").Centre(0, 120, 560, 400),
        Title("LoginHead", "", 38, Palette.Gold).Centre(0, 266, 500, 64),
        Kit.Input("LoginBox", "LoginText", "").Centre(0, 170, 480, 92),
        Label("LoginError", "", 24, Palette.Red).Centre(0, 100, 480, 40),
        MainButton("LoginSubmit", "\"OK\"").Centre(0, 10, 320, ButtonHeight));
}
