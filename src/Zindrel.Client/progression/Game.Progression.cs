/*
 * Starts the profile and answers the buttons of its pages. StartProgression readies the drawing
 * tool, badge slots, prices and artifacts, and then, on a save without "LaunchedBefore", writes a
 * first profile. After that ProgressionWasPressed does the work: it matches a button's name and
 * either swaps menus itself or calls the method that runs the page. Which item is on show lives in
 * CharacterVisible and GunVisible, while what is worn, seen or owned lives in Saver. A name that
 * matches no case does nothing.
 */
namespace Zindrel.Client;

/// <summary>The profile's part of the game controller's start, and the buttons of the profile's pages.</summary>
public sealed partial class Game
{
    /// <summary>The start's profile steps: the drawing tool, the badge slots, prices, artifacts and a first profile.</summary>
    public void StartProgression()
    {
        // Stays null when the object carries no such component; ShowDraw and DrawCallback then
        // return at once.
        nDraw = GameObject.GetComponent<NDraw>();
        nDraw?.Initialize(BadgeString.Side);
        BadgeMeshes = new Mesh?[3];
        // Sizes both price arrays from Monkeys and MonkeyGunObjects, so the scene must have filled
        // those by now.
        UpdateUnlockCosts();
        CollectArtifacts();
        DebugResetGoldButton?.SetActive(World.Device.IsDevelopmentBuild);
        if (!Saver.GetBoolean("LaunchedBefore"))
            CreateFirstProfile();
    }

    /// <summary>Forgets the profile's process-wide state, as a new process starts with, for tests in one process.</summary>
    internal static void ResetProfile()
    {
        (nDraw, BadgeMeshes, ClanArtifactCache) = (null, new Mesh?[3], null);
        (PlanetChance, CrateChance, NDraw.Chance, NDraw.kPixelsPerSide) = (new Random(), new Random(), Random.Shared, 16);
        Menus.MatchPrefix = MatchPrefix.Plain.Write();
    }

    /// <summary>A new hire's name, planet name and random planet, saved at once.</summary>
    public void CreateFirstProfile()
    {
        // The upper bound of Next is exclusive, so the number runs from 1 to 98.
        Menus.SetPlayerName(Loc.L("Player") + WireNumbers.Text(PlanetChance.Next(1, 99)));
        Saver.Set("YourPlanetName", Loc.L("Planet") + WireNumbers.Text(PlanetChance.Next(1, 99)));
        // Draws the planet's values without generating a picture. With no chooser planet it does
        // nothing, and the save below draws from the default planet instead.
        ChoosePlanetGenerate(false);
        Saver.Set("YourPlanet", ChoosePlanetPlanet is not null
            ? PlanetToString(ChoosePlanetPlanet)
            : HomePlanet.Draw(PlanetChance, HomePlanet.Default).Write());
        // Marks the save as used, so that later starts skip this method and keep the player's
        // names and planet.
        Saver.Set("LaunchedBefore", true);
        Saver.Save();
    }

    /// <summary>The profile pages' buttons, as the game controller's press handler hands them on.</summary>
    public void ProgressionWasPressed(string name)
    {
        // The guarded "CharacterBadge" and "MainArtifacts" cases must stay above their plain
        // twins, since the first match wins.
        switch (name)
        {
            case "MainCharacter":
                MainMenu?.SetActive(false);
                // Both showroom pages share this angle. Resetting it here opens a page on a fixed
                // side, while paging to the next item carries the turn on.
                CharacterAndGunRotation = 0;
                ShowCharacter(Saver.GetInt("CurrentCharacter"));
                break;
            case "MainGun":
                MainMenu?.SetActive(false);
                CharacterAndGunRotation = 0;
                if (!Saver.GetBoolean("SeenGunTutorial"))
                    Tutorial23();
                ShowGun(Saver.GetInt("CurrentGun"));
                break;
            // One case serves four pages: it hides all of them, whichever was open. Hiding the
            // showroom menus also ends their turning routines, which run only while their menu is
            // active.
            case "CharacterBack" or "GunBack" or "RecordsBack" or "LogsBack":
                CharacterMenu?.SetActive(false);
                GunMenu?.SetActive(false);
                RecordsMenu?.SetActive(false);
                LogsMenu?.SetActive(false);
                MainMenu?.SetActive(true);
                break;
            case "CharacterNext" or "CharacterPrevious":
                // May step to -1 or one past the end; ShowCharacter wraps it.
                ShowCharacter(CharacterVisible + (name == "CharacterNext" ? 1 : -1));
                break;
            case "GunNext" or "GunPrevious":
                ShowGun(GunVisible + (name == "GunNext" ? 1 : -1));
                break;
            case "CharacterUnlock" or "GunUnlock":
                UnlockShown(gun: name == "GunUnlock");
                break;
            case "CharacterChoose" or "GunChoose":
                Choose(gun: name == "GunChoose");
                break;
            case "CharacterBadge" when !Saver.GetBoolean("SeenDrawTutorial"):
                CharacterMenu?.SetActive(false);
                Tutorial21();
                break;
            case "CharacterBadge":
                CharacterMenu?.SetActive(false);
                ShowDraw();
                break;
            case "MainRecords":
                MainMenu?.SetActive(false);
                StartRecords();
                break;
            case "RecordsToday" or "RecordsWeek" or "RecordsAlltime" or "RecordsGold":
                // The name's place in RecordModes is the mode: "RecordsWeek" gives 1, which is
                // sent to the server and greys out RecordsButtons[1].
                StartRoutine(LoadRecords(Array.IndexOf(RecordModes, name)), nameof(LoadRecords));
                break;
            case "MainLogs":
                MainMenu?.SetActive(false);
                StartRoutine(StartLogs(), nameof(StartLogs));
                break;
            case "DebugResetGold":
                StartRoutine(DebugResetGold(), nameof(DebugResetGold));
                break;
            case "MainArtifacts" when Settings.Language == "English" && !Saver.GetBoolean("SeenArtifactsTutorial"):
                // Saved before the tutorial starts, so this press shows the tutorial and the next
                // one opens the artifacts.
                Saver.Set("SeenArtifactsTutorial", true);
                Saver.Save();
                Tutorial24();
                break;
            case "MainArtifacts":
                OpenArtifacts();
                break;
            case "ArtifactsBack":
                CloseArtifacts();
                break;
            case "ArtifactsSoloBack":
                HideArtifactSolo();
                break;
            case "ArtifactsSoloContinue":
                HideArtifactSolo();
                ArtifactFromCrate = false;
                ArtifactsMenu?.SetActive(false);
                if (Menus.Menu is { } menu)
                    menu.StartRoutine(menu.LoadGame(0), nameof(Menus.LoadGame));
                break;
            case "CrateOpen":
                StartRoutine(CloseExcavateFinish(), nameof(CloseExcavateFinish));
                break;
            case "MainFriends":
                ShowFriends();
                break;
            case "FriendBack":
                HideFriends();
                break;
            case "ChoosePlanetGenerate":
                ChoosePlanetGenerate(true);
                break;
            case "ChoosePlanetSubmit":
                SubmitTutorialPlanet();
                break;
        }
    }

    /// <summary>
    /// The order is a contract with the server's Mode field and with the order of RecordsButtons;
    /// moving a name changes which table its button loads.
    /// </summary>
    private static readonly string[] RecordModes = ["RecordsToday", "RecordsWeek", "RecordsAlltime", "RecordsGold"];
}
