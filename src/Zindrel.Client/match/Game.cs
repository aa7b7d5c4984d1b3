namespace Zindrel.Client;

/// <summary>
/// The game controller: scene start and tables, match set-up and loop, peer messages, game over, the tutorial and the
/// game's own buttons. One file per concern, each in the folder of its concern.
/// </summary>
public sealed partial class Game : Component
{
    public static Menus? Menu;

    /// <summary>The main menu page, set with the scene.</summary>
    public GameObject? MainMenu;

    /// <summary>The scene start: once the menu controller has finished its own, switch to menu mode.</summary>
    protected override void Start()
    {
        Menu = Menus.Menu;
        if (Menu is not null)
            StartRoutine(Menu.LoadGame(0), nameof(Menus.LoadGame));
    }

    /// <summary>The end of every mode switch: builds the menu scene or the match.</summary>
    public void SetupGame(int Mode)
    {
        MainMenu?.SetActive(false);
        if (Mode == 0)
            MainMenu?.SetActive(true);
    }
}
