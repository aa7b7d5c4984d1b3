namespace Zindrel.Client;

/// <summary>The legacy branches of the login and friend buttons: both type through the device's keyboard.</summary>
public sealed partial class Menus
{
    private const int LoginMinLength = 4, FriendCodeLength = 6;

    /// <summary>The longest login name.</summary>
    public int PlayNameMaxLength = 20;

    partial void LegacyLoginWasPressed(string name)
    {
        if (Get("LoginText") is not GuiText text)
            return;
        if (name == "LoginBox")
        {
            KeyboardEntry(text, PlayNameMaxLength, KeyboardName);
        }
        else if (name == "LoginSubmit" && text.Text.Length >= LoginMinLength)
        {
            Keyboard?.Close();
            SetPlayerName(text.Text);
            HidRec("Login");
        }
    }

    partial void LegacyFriendsWasPressed(string name)
    {
        if (name == "FriendCodeBox" && Get("FriendCodeText") is GuiText code)
            KeyboardEntry(code, FriendCodeLength, KeyboardLetNum);
    }

    // Declared beside the router's seams of the profile; defined here for the legacy layout.
    partial void LegacyLoginWasPressed(string name);

    partial void LegacyFriendsWasPressed(string name);
}
