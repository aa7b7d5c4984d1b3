namespace Zindrel.Client;

/// <summary>
/// The new hire's first day: the chain of popups on the first launch with its title sequence, the name and planet
/// entry, the briefing before the first mission, and the one-time hints of the pages.
/// </summary>
public sealed partial class Game
{
    // Set with the scene.
    public GameObject? PopupMenu, ZindrelMenu, ZindrelMonkey, WhiteMenu;
    public Image? ZindrelBackground;
    public Text? ZindrelText1, ZindrelText2;
    public Camera? UICamera;
    public Light? UIMonkeyLight;
    public Quaternion UIMonkeyLightRotation = Quaternion.Identity;

    /// <summary>How far the title zoom runs before the screen breaks into the title.</summary>
    private const float ZoomEnd = 100;

    private const float FlashStep = 0.07f;

    /// <summary>The button delay of the gallery's and the crew page's hints.</summary>
    private const float HintDelay = 1;

    private static bool InEnglish => Settings.Language == "English";

    /// <summary>The popup panel that the title zoom blows up: the scene's own, else the menus' one.</summary>
    private GameObject? ZoomedPanel => PopupMenu ?? Menus.PopupMenu;

    /// <summary>The first entry into the menus on a new installation: the chain starts, and never again.</summary>
    public void StartTutorial()
    {
        Menu?.Popup(Loc.L("Tutorial0"), Tutorial1, PopupDelay);
        Saver.Set("SeenTutorial", true);
        Saver.Save();
    }

    public void Tutorial1()
    {
        if (World.Device.IsDevelopmentBuild)
            PopupDelay = 0;
        Menu?.Popup(Loc.L("Tutorial1"), Tutorial2, PopupDelay);
    }

    public void Tutorial2() => Menu?.Popup(Loc.L("Tutorial2"), InEnglish ? Tutorial2Half : Tutorial3, PopupDelay);

    public void Tutorial2Half() =>
        Menu?.Popup("We happen to be in need of new employees after a string of recent... incidents.", Tutorial3, PopupDelay);

    public void Tutorial3() => Menu?.Popup(Loc.L("Tutorial3"), Tutorial4, PopupDelay);

    public void Tutorial4() => Menu?.Popup(Loc.L("Tutorial4"), Tutorial5, PopupDelay);

    /// <summary>A popup that cannot be tapped away in time: the title sequence takes it off the screen.</summary>
    public void Tutorial5()
    {
        Menu?.Popup(Loc.L("Tutorial5"), () => { }, 10);
        StartRoutine(DoZoom(), nameof(DoZoom));
    }

    public void Tutorial7(bool Choice)
    {
        if (Choice)
            Saver.Set("ExperiencedZindrel", true);
        Menu?.Popup("...", Tutorial8, PopupDelay * 0.5f);
    }

    public void Tutorial8() => Menu?.Popup(Loc.L("Tutorial8"), Tutorial9, PopupDelay);

    public void Tutorial9() => Menu?.Popup(Loc.L("Tutorial9"), Tutorial10, PopupDelay);

    public void Tutorial10() =>
        Menu?.TextInput(Menus.PlayerName, Loc.L("NameBadge"), 3, 12, Menus.KeyboardNameNoSpaces, Tutorial11);

    public void Tutorial11(string TheText)
    {
        Menus.SetPlayerName(TheText);
        Menu?.Popup(Loc.L("Tutorial11").Replace("_XXX_", Menus.PlayerName, StringComparison.Ordinal), Tutorial12, PopupDelay);
    }

    public void Tutorial12() =>
        Menu?.TextInput(Saver.Get("YourPlanetName"), Loc.L("NameBadge2"), 3, 12, Menus.KeyboardName, Tutorial13);

    public void Tutorial13(string TheText)
    {
        Saver.Set("YourPlanetName", TheText);
        Saver.Save();
        Menu?.Popup(Loc.L("Tutorial13").Replace("_XXX_", TheText, StringComparison.Ordinal), ShowPlanet, PopupDelay);
    }

    /// <summary>The planet is chosen: the last word of the chain, then the main menu.</summary>
    public void SubmitTutorialPlanet()
    {
        SubmitPlanet();
        Menu?.Popup(Loc.L("Tutorial14"), Tutorial15, PopupDelay);
    }

    public void Tutorial15()
    {
        MainMenu?.SetActive(true);
        BackgroundDetailsMenu?.SetActive(true);
    }

    /// <summary>The first press of play: the briefing, remembered at once so that quitting halfway skips it next time.</summary>
    public void StartMissionTutorial()
    {
        Saver.Set("MissionedBefore", true);
        Saver.Save();
        Menu?.Popup(Loc.L("Tutorial16"), Tutorial17, PopupDelay);
    }

    public void Tutorial17() => Menu?.Popup(Loc.L("Tutorial17"), Tutorial18, PopupDelay);

    public void Tutorial18() => Menu?.Popup(Loc.L("Tutorial18"), TutorialLaunch, PopupDelay);

    /// <summary>The gun showroom's first visit; the hint is in English only, the flag is set in any language.</summary>
    public void Tutorial23()
    {
        Saver.Set("SeenGunTutorial", true);
        Saver.Save();
        if (InEnglish)
            Menu?.Popup("Use your stun gun to temporarily restrain a coworker if things get out of hand.", () => { }, PopupDelay);
    }

    /// <summary>The badge tool's first visit: two words from HR, remembered at once, then the tool.</summary>
    public void Tutorial21()
    {
        Saver.Set("SeenDrawTutorial", true);
        Saver.Save();
        Menu?.Popup(Loc.L("Tutorial21"), Tutorial22, PopupDelay);
    }

    public void Tutorial22() => Menu?.Popup(Loc.L("Tutorial22"), ShowDraw, PopupDelay);

    /// <summary>The gallery's first visit in English; either answer opens it.</summary>
    public void Tutorial24() => Menu?.Popup(
        "Earn artifacts by completing trade missions. That's your job... did you even read the brochure!?", CompleteTutorial24, HintDelay);

    public void CompleteTutorial24(bool Choice) => OpenArtifacts();

    /// <summary>The crew page's first visit in English.</summary>
    public void Tutorial25() => Menu?.Popup(
        "Join a crew to increase your mission rewards. Compete in the Crew War for huge prizes!", CompleteTutorial25, HintDelay);

    public void CompleteTutorial25() => OpenCrewMenu();

    /// <summary>Marks a one-time hint as seen; it shows nothing.</summary>
    public void OneTimeTutorial(int Index)
    {
        if (InEnglish && !Saver.GetBoolean("SeenOneTime" + Index))
            Saver.Set("SeenOneTime" + Index, true);
    }

    /// <summary>The title sequence: the popup swells and the music sags, the title breaks in with flashes, then the question.</summary>
    public IEnumerator<Wait> DoZoom()
    {
        yield return Wait.Seconds(0.2f);
        for (float c = 0; c < ZoomEnd;)
        {
            float dt = World.Time.Delta;
            c += c * c * dt + 0.2f * dt;
            if (ZoomedPanel is { } panel)
                panel.Transform.LocalScale = Vector3.One * (1 + MathF.Min(c, ZoomEnd));
            if (MenuMusic is not null)
                MenuMusic.Pitch = MathF.Max(0, 1 - c / ZoomEnd);
            yield return Wait.Frame;
        }

        if (MenuMusic is not null)
            MenuMusic.Pitch = 0;
        PlayIfAny(RecordScratchSource);
        StartRoutine(ZindrelMonkeyTransform(), nameof(ZindrelMonkeyTransform));
        ZoomedPanel?.SetActive(false);
        ZindrelMenu?.SetActive(true);
        PlayIfAny(EarthquakeSource);
        StartRoutine(WiggleRurer(), nameof(WiggleRurer));

        foreach (var step in Flash(8))
            yield return step;
        if (ZoomedPanel is { } shrunk)
            shrunk.Transform.LocalScale = Vector3.One;
        yield return Wait.Seconds(2.5f);

        PlayIfAny(RecordScratchSource);
        foreach (var step in Flash(4))
            yield return step;

        if (MenuMusic is not null)
            MenuMusic.Pitch = 1;
        ZindrelMenu?.SetActive(false);
        if (Menu is { } menu)
            yield return menu.StartRoutine(menu.FadeLight(1, 999), nameof(Menus.FadeLight));

        if (UICamera is not null)
            UICamera.Clear = CameraClear.DepthOnly;
        StopRoutine(nameof(ZindrelMonkeyTransform));
        if (UIMonkeyLight is not null)
        {
            UIMonkeyLight.Intensity = 1;
            UIMonkeyLight.Color = Color.White;
            UIMonkeyLight.Transform.Rotation = UIMonkeyLightRotation;
        }
        yield return Wait.Seconds(1);

        Menu?.StartRoutine(Menu.FadeLight(0, 1), nameof(Menus.FadeLight));
        Menu?.Popup(Loc.L("Tutorial6"), Tutorial7, PopupDelay);
    }

    /// <summary>Toggles the white flash every 0.07 s, that many times.</summary>
    private IEnumerable<Wait> Flash(int toggles)
    {
        float timer = 0;
        for (int done = 0; done < toggles;)
        {
            timer += World.Time.Delta;
            if (timer >= FlashStep)
            {
                WhiteMenu?.SetActive(!WhiteMenu.ActiveSelf);
                timer = 0;
                done++;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>The title's wobble: the monkey turns and breathes, the texts sway, the colours and the light swing.</summary>
    public IEnumerator<Wait> ZindrelMonkeyTransform()
    {
        float c = 0;
        if (UIMonkeyLight is not null)
            UIMonkeyLightRotation = UIMonkeyLight.Transform.Rotation;
        while (true)
        {
            float dt = World.Time.Delta;
            c += dt * 0.3f;
            if (ZindrelMonkey is { } monkey)
            {
                monkey.Transform.Rotate(new Vector3(0, 0, 10 * dt));
                monkey.Transform.LocalScale = 3.7f * (0.9f + 0.1f * MathF.Sin(2 * c)) * new Vector3(1, 1 + 0.4f * MathF.Sin(4 * c), 1);
            }
            var shadow = Mix(Color.Blue, Color.White, MathF.Abs(MathF.Sin(5 * c)));
            Sway(ZindrelText1, new Vector3(4 * MathF.Sin(20 * c), 4 * MathF.Cos(15 * c), 2 * MathF.Cos(11 * c) - 5.371f), shadow);
            Sway(ZindrelText2, new Vector3(4 * MathF.Cos(16 * c), 4 * MathF.Sin(23 * c), 2 * MathF.Sin(19 * c) + 13.8f), shadow);
            var background = Mix(Color.Red, Color.Blue, MathF.Abs(MathF.Sin(3.5f * c)));
            if (ZindrelBackground is not null)
                ZindrelBackground.Color = background;
            if (UIMonkeyLight is { } light)
            {
                light.Intensity = 2 + 0.3f * MathF.Sin(12 * c);
                light.Color = background;
                light.Transform.Rotation = Rotations.Euler(0, 290.4f * dt, 0) * light.Transform.Rotation;
            }
            yield return Wait.Frame;
        }

        static void Sway(Text? text, Vector3 angles, Color shadow)
        {
            if (text is null)
                return;
            text.Transform.EulerAngles = angles;
            if (text.GameObject.GetComponent<DropShadow>() is { } effect)
                effect.Color = shadow;
        }
    }

    /// <summary>The title texts stretch ever so slowly until the next mode switch stops the controller's routines.</summary>
    public IEnumerator<Wait> WiggleRurer()
    {
        while (true)
        {
            foreach (var text in (ReadOnlySpan<Text?>)[ZindrelText1, ZindrelText2])
                if (text is not null)
                    text.Transform.LocalScale = text.Transform.LocalScale with { X = text.Transform.LocalScale.X + 0.0001f };
            yield return Wait.Frame;
        }
    }

    private static Color Mix(Color from, Color to, float t) => new(Vector4.Lerp(from.Vector, to.Vector, Math.Clamp(t, 0, 1)));
}
