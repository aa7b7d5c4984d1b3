/*
 * Runs the outfit page and the gun page, which follow the same path. ShowCharacter or ShowGun
 * refreshes the prices, wraps the index, fills in price, balance and stats, replaces the cloned
 * model and restarts the routine that turns it. The index on show is kept in CharacterVisible or
 * GunVisible, and UnlockShown and Choose act on that, not on an argument. Ownership and the worn
 * item are read from Saver each time, so a purchase is saved first and the page shown again
 * afterwards.
 */
namespace Zindrel.Client;

/// <summary>The two showroom pages, outfits and guns: one item at a time with its price or its choose button, stats and model.</summary>
public sealed partial class Game
{
    private const int ShowroomLayer = 18;
    /// <summary>
    /// Degrees a second, so a full turn takes 3.6 seconds.
    /// </summary>
    private const float SpinRate = 100;

    // Set with the scene.
    public GameObject[] Monkeys = [], MonkeyGunObjects = [];
    public GameObject? CharacterMenu, GunMenu, GunNone;
    public Button? CharacterChooseButton, CharacterUnlockButton, GunChooseButton, GunUnlockButton;
    public Text? CharacterUnlockButtonValue, GunUnlockButtonValue, CharacterName, GunName;
    public Text? CharacterStatValue, GunStatValue0, GunStatValue1;
    public Transform? CharacterStatBar, GunStatBar0, GunStatBar1, CharacterModelHolder, GunModelHolder;

    /// <summary>The balance shown on the showroom pages.</summary>
    public List<Text?> ShowroomDiamonds = [];

    /// <summary>
    /// Indexed like Monkeys and MonkeyGunObjects, and empty until UpdateUnlockCosts has run.
    /// </summary>
    public int[] CharacterUnlockCosts = [], GunUnlockCosts = [];
    /// <summary>
    /// The item on show, which need not be owned or worn; the worn one is "CurrentCharacter" or
    /// "CurrentGun" in Saver.
    /// </summary>
    public int CharacterVisible, GunVisible;
    public GameObject? CharacterModel, GunModel;
    /// <summary>
    /// Shared by both pages and only ever added to while a model turns; the main menu's buttons set
    /// it back to 0.
    /// </summary>
    public float CharacterAndGunRotation;

    private static UnlockTunes UnlockTunes() => new(
        Menus.Tune("CharacterCostBase"),
        Menus.Tune("CharacterCostScalar"),
        Menus.Tune("CharacterCostExponent"),
        Menus.Tune("GunCostBase"),
        Menus.Tune("GunCostScalar"),
        Menus.Tune("GunCostExponent"));

    /// <summary>
    /// Rebuilds both arrays whole from the current tunes. Each page calls it before showing a
    /// price, so a changed tune or item list reaches the page the next time an item is shown.
    /// </summary>
    public void UpdateUnlockCosts()
    {
        var tunes = UnlockTunes();
        CharacterUnlockCosts = [.. Enumerable.Range(0, Monkeys.Length).Select(i => UnlockCosts.Character(i, tunes))];
        GunUnlockCosts = [.. Enumerable.Range(0, MonkeyGunObjects.Length).Select(i => UnlockCosts.Gun(i, tunes))];
    }

    /// <summary>
    /// A free outfit counts as owned without any entry in the save, so code that needs ownership
    /// must ask here and not read the key itself.
    /// </summary>
    public static bool OwnsCharacter(int index) => UnlockCosts.IsFreeCharacter(index) || Saver.GetBoolean("CharacterUnlocked" + WireNumbers.Text(index));

    public static bool OwnsGun(int index) => UnlockCosts.IsFreeGun(index) || Saver.GetBoolean("GunUnlocked" + WireNumbers.Text(index));

    /// <summary>
    /// Also the way back from the drawing tool, which is why it activates the menu itself and reads
    /// the badge afresh.
    /// </summary>
    public void ShowCharacter(int Index)
    {
        UpdateUnlockCosts();
        int count = Monkeys.Length;
        // With 5 outfits, 5 becomes 0 and -1 becomes 4. It is no modulo: 7 also becomes 0, not 2.
        Index = Wrap(Index, count);
        CharacterMenu?.SetActive(true);
        CharacterVisible = Index;
        // Without outfits the page is open but unfilled, and the array reads below are never
        // reached.
        if (count == 0)
            return;

        ShowPrice(OwnsCharacter(Index), CharacterChooseButton, CharacterUnlockButton, CharacterUnlockButtonValue, CharacterUnlockCosts[Index]);
        // The worn outfit's choose button stays visible but cannot be pressed.
        ShowBalance(CharacterChooseButton, Index != Saver.GetInt("CurrentCharacter"));
        var outfit = Outfits.Of(Index);
        SetBar(CharacterStatBar, Showroom.Bar(outfit.Recovery));
        SetText(CharacterStatValue, Showroom.Recovery(outfit, CombatTunes()));
        SetText(CharacterName, Settings.Language == "English" ? outfit.Name : "");

        // The old clone goes before the new one is made, so the holder carries one model at a
        // time.
        CharacterModel?.Destroy();
        CharacterModel = null;
        if (CharacterModelHolder is not null)
        {
            CharacterModel = Monkeys[Index].Clone(CharacterModelHolder);
            CharacterModel.SetActive(true);
            PutOnLayer(CharacterModel, ShowroomLayer);
            CharacterModel.Transform.LocalScale = new Vector3(190);
            CharacterModel.Transform.LocalPosition = new Vector3(0, 0, -366);
            // Slot 0 must be rebuilt before AssignBadge, which gives the renderer whatever mesh
            // the slot holds at that moment.
            SetBadgeMesh(0, Saver.Get("flag_Draw"));
            AssignBadge(CharacterModel, 0, false);
        }

        // Stopped first because two running routines would each add to the shared angle and double
        // the speed.
        StopRoutine(nameof(CharacterMenuRotate));
        StartRoutine(CharacterMenuRotate(), nameof(CharacterMenuRotate));
    }

    public void ShowGun(int Index)
    {
        UpdateUnlockCosts();
        int count = MonkeyGunObjects.Length;
        Index = Wrap(Index, count);
        GunMenu?.SetActive(true);
        GunVisible = Index;
        if (count == 0)
            return;

        ShowPrice(OwnsGun(Index), GunChooseButton, GunUnlockButton, GunUnlockButtonValue, GunUnlockCosts[Index]);
        ShowBalance(GunChooseButton, Index != Saver.GetInt("CurrentGun"));
        var name = GunTable.Name(Index, Settings.Language == "English");
        if (name != "")
            SetText(GunName, name);
        var gun = GunTable.Of(Index);
        // The "no gun" entry is a real index that can be shown and chosen, but it has no model and
        // its stat texts are blank.
        bool none = Index == GunTable.None;
        SetBar(GunStatBar0, none ? 0 : Showroom.Bar(gun.Stun));
        SetBar(GunStatBar1, gun.Cooldown);
        SetText(GunStatValue0, none ? "" : Showroom.Power(gun));
        SetText(GunStatValue1, none ? "" : Showroom.Reload(gun, CombatTunes()));

        GunModel?.Destroy();
        GunModel = null;
        GunNone?.SetActive(none);
        // GunModel is null here, so a turning routine left from the previous gun ends at its next
        // check.
        if (none || GunModelHolder is null)
            return;
        GunModel = MonkeyGunObjects[Index].Clone(GunModelHolder);
        GunModel.SetActive(true);
        PutOnLayer(GunModel, ShowroomLayer);
        // Direct children lose their own offsets and sit at the model's origin, which is the point
        // the holder turns about.
        foreach (var child in GunModel.Transform.Children)
            child.LocalPosition = Vector3.Zero;
        GunModel.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        GunModel.Transform.LocalScale = new Vector3(300);
        GunModel.Transform.LocalPosition = Vector3.Zero;

        StopRoutine(nameof(GunMenuRotate));
        StartRoutine(GunMenuRotate(), nameof(GunMenuRotate));
    }

    public IEnumerator<Wait> CharacterMenuRotate()
    {
        // Only the menu ends this loop. A missing model is skipped within it, so the angle keeps
        // advancing.
        while (CharacterMenu is { ActiveInHierarchy: true })
        {
            CharacterAndGunRotation += World.Time.Delta * SpinRate;
            if (CharacterModel is not null)
                CharacterModel.Transform.LocalEulerAngles = new Vector3(0, CharacterAndGunRotation + 180, 0);
            yield return Wait.Frame;
        }
    }

    public IEnumerator<Wait> GunMenuRotate()
    {
        while (GunMenu is { ActiveInHierarchy: true } && GunModel is not null && GunModelHolder is not null)
        {
            CharacterAndGunRotation += World.Time.Delta * SpinRate;
            // Turns the holder, not the gun, so the gun's own half turn is added: at angle 0 it
            // faces 90 + 180 = 270 degrees.
            GunModelHolder.LocalEulerAngles = new Vector3(0, CharacterAndGunRotation + 90, 0);
            yield return Wait.Frame;
        }
    }

    /// <summary>Takes the diamonds and says yes, or says they are not enough and takes nothing.</summary>
    public bool EnoughGold(int Requirement)
    {
        // Check and payment are one step, so call this only when the purchase will follow. A
        // balance equal to the price is enough and leaves 0.
        if (GetCurrency(Curr.Diamonds) >= Requirement)
        {
            AddCurrency(Curr.Diamonds, -Requirement);
            return true;
        }

        // The callback shows both model holders, because this method is not told which page asked;
        // showing one that was never hidden changes nothing.
        Menus.Menu?.Popup(Loc.L("NotEnough"), () =>
        {
            CharacterModelHolder?.GameObject.SetActive(true);
            GunModelHolder?.GameObject.SetActive(true);
        });
        return false;
    }

    /// <summary>Buys the outfit or gun on show, wears it, and shows the page again; without the diamonds the model steps aside.</summary>
    public void UnlockShown(bool gun)
    {
        int index = gun ? GunVisible : CharacterVisible;
        var costs = gun ? GunUnlockCosts : CharacterUnlockCosts;
        // An index outside the price list or an item already owned stops here, before any diamonds
        // are taken, so a repeated press is not charged twice.
        if (index < 0 || index >= costs.Length || (gun ? OwnsGun(index) : OwnsCharacter(index)))
            return;
        if (!EnoughGold(UnlockCosts.Charged(costs[index])))
        {
            (gun ? GunModelHolder : CharacterModelHolder)?.GameObject.SetActive(false);
            return;
        }

        // Reached only after payment. The unlock and the worn item are set before the one Save,
        // and the page is redrawn last, so that it finds the item owned and swaps the price for a
        // disabled choose button.
        Saver.Set((gun ? "GunUnlocked" : "CharacterUnlocked") + WireNumbers.Text(index), true);
        Saver.Set(gun ? "CurrentGun" : "CurrentCharacter", index);
        Saver.Save();
        Menus.Achievement(gun ? "taser" : "monkey", 100);
        if (gun)
            ShowGun(index);
        else
            ShowCharacter(index);
    }

    /// <summary>Wears the owned outfit or gun on show and goes back to the main menu.</summary>
    public void Choose(bool gun)
    {
        int index = gun ? GunVisible : CharacterVisible;
        // Paging can leave an unowned item on show, so ownership is checked again before it is
        // worn.
        if (!(gun ? OwnsGun(index) : OwnsCharacter(index)))
            return;
        Saver.Set(gun ? "CurrentGun" : "CurrentCharacter", index);
        Saver.Save();
        (gun ? GunMenu : CharacterMenu)?.SetActive(false);
        MainMenu?.SetActive(true);
    }

    /// <summary>The loadout that the other players see, rebuilt before every welcome record.</summary>
    public void MatchPrefixGenerate() => Menus.MatchPrefix = new MatchPrefix(
        Saver.GetInt("CurrentCharacter"),
        Saver.GetInt("CurrentGun"),
        Saver.Get("flag_Draw"),
        Saver.Get("YourPlanetName"),
        Saver.Get("YourPlanet")).Write();

    /// <summary>Shows the balance, and lets the choose button wear only what is not worn already.</summary>
    private void ShowBalance(Button? choose, bool canChoose)
    {
        if (choose is not null)
            choose.Interactable = canChoose;
        foreach (var counter in ShowroomDiamonds)
            SetText(counter, WireNumbers.Text(GetCurrency(Curr.Diamonds)));
    }

    /// <summary>Past the last item comes the first, and before the first the last.</summary>
    private static int Wrap(int index, int count) => index >= count ? 0 : index < 0 ? count - 1 : index;

    /// <summary>
    /// Shows exactly one of the two buttons. For an owned item the price text is left as it was,
    /// since its button is hidden.
    /// </summary>
    private static void ShowPrice(bool owned, Button? choose, Button? unlock, Text? value, int price)
    {
        choose?.GameObject.SetActive(owned);
        unlock?.GameObject.SetActive(!owned);
        if (!owned)
            SetText(value, UnlockCosts.PriceText(price));
    }

    /// <summary>
    /// Stretches the bar along X only and keeps its other two scales.
    /// </summary>
    private static void SetBar(Transform? bar, float length)
    {
        if (bar is not null)
            bar.LocalScale = bar.LocalScale with { X = length };
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }

    /// <summary>
    /// Setting the root alone would leave the child parts on their old layers, so each descendant
    /// is set too.
    /// </summary>
    private static void PutOnLayer(GameObject item, int layer)
    {
        foreach (var part in item.SelfAndDescendants())
            part.Layer = layer;
    }
}
