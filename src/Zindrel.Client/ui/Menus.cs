namespace Zindrel.Client;

/// <summary>
/// The menu controller: builds the menu model from the scene's UI, shows and hides menus by name, broadcasts every
/// button press by name, and offers popups, the loading overlay, fades and text entry to the rest of the game. One file
/// per concern, each in the folder of its concern.
/// </summary>
public sealed partial class Menus : Component
{
}
