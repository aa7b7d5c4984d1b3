/*
 * Builds a small match around the gun and the aiming, so that tests can press, drag and shoot on a
 * manual clock. The constructor clears the statics, makes the HUD, fills the components on an
 * inactive controller, then activates and initializes them and runs one frame. From then on a test
 * calls Draw, sends pointers through Tap or Drag, and steps. In each frame MatchStandIn turns the
 * world's touches into Menus.Touches before the gun reads them, and Listener logs the notices that
 * come back. Dispose clears the statics again, as they outlive the world.
 */
namespace Zindrel.Weapons.Tests;

/// <summary>
/// The controller object "Camera" with the gun and the aiming on it, the gun HUD under a UI root, and a stand-in for the
/// game controller that rebuilds the touch list and runs the gun's step each frame, as a match does.
/// </summary>
internal sealed class Cabin : IDisposable
{
    /// <summary>
    /// Anchored heights of the lever and the help on the HUD; tests compare later positions with
    /// them to see movement.
    /// </summary>
    public const int LeverRest = 400, HelpRest = 430;

    private static readonly Shader Plain = new("Plain", "", "");

    /// <summary>
    /// The scene and aiming callbacks run after the defaults are filled in but before the
    /// controller is activated, so they can override a default and the components start up with the
    /// result.
    /// </summary>
    public Cabin(bool gyroscope = false, float dpi = 326, Action<Guns>? scene = null, Action<Gyro>? aiming = null)
    {
        // Test is created by its property initializer, before this body runs, so World and Device
        // exist here. The statics are cleared before any component is added, lest values from an
        // earlier test leak in.
        Host.Attach(World);
        ResetStatics();
        Device.HasGyroscope = gyroscope;
        Device.CanVibrate = true;
        Device.Screen.Dpi = dpi;
        Ui = MakeHud();

        Controller = new GameObject(World, "Camera");
        // Inactive while it is assembled, so the components do not run with guns, templates or
        // clips still missing.
        Controller.SetActive(false);
        Camera = Controller.AddComponent<Camera>();
        Controller.AddComponent<Settings>();
        Guns = Controller.AddComponent<Guns>();
        Gyro = Controller.AddComponent<Gyro>();
        Heard = Controller.AddComponent<Listener>();
        Match = Controller.AddComponent<MatchStandIn>();
        // Tests pick these by index: 0 is the plain gun, 1 has two muzzles, 2 has none, 3 has one
        // muzzle and a flare, 4 has no accuracy and so sprays.
        Guns.Weapons = [Pistol(), Pistol(muzzles: 2), Pistol(muzzles: 0), Pistol(flare: true), Pistol(accuracy: 0)];
        Guns.Bullet = Template("Tracer", o => o.AddComponent<TrailRenderer>().Time = 0.25f);
        Guns.Spark = Template("Spark", o => o.AddComponent<ParticleSystem>().PlayOnAwake = false);
        Guns.BulletDecal = Template("Decal", o => o.AddComponent<MeshRenderer>().Material = new Material(Plain));
        Guns.WallSounds = [Clip("Wall")];
        Guns.HitSounds = [Clip("Body")];
        Guns.NoAmmo = Clip("Click");
        scene?.Invoke(Guns);
        aiming?.Invoke(Gyro);
        Controller.SetActive(true);
        Guns.Initialize();
        Test.Step();
        // Drops whatever was heard during setup and the first frame, so that tests count from an
        // empty log.
        Heard.Log.Clear();
    }

    public TestWorld Test { get; } = new();

    public World World => Test.World;

    public TestDevice Device => Test.Device;

    public GameObject Controller { get; }

    public Camera Camera { get; }

    public Guns Guns { get; }

    public Gyro Gyro { get; }

    public Listener Heard { get; }

    public MatchStandIn Match { get; }

    public GameObject Ui { get; }

    /// <summary>
    /// The HUD is searched by path on each read, so these paths must match the names given in
    /// MakeHud.
    /// </summary>
    public Image Lever => Hud<Image>("Guns/GunsReload/GunsReloadButton");

    public Image Help => Hud<Image>("Guns/GunsReload/GunsReloadHelp");

    public Text Ammo => Hud<Text>("Guns/GunsAmmo/GunsAmmoFont");

    public Image Bar(string name) => Hud<Image>("Guns/GunsCrosshair/GunsCrosshair" + name);

    public float Scale => Settings.Scale;

    /// <summary>Takes gun <paramref name="index"/> in hand, fills it and lets it fire, as the camera intro and the flight do.</summary>
    public void Draw(int index = 0, bool allowFire = true)
    {
        // Puts the previous gun away first, so a test may call this repeatedly to change guns. The
        // ammunition is set after Equip, from the chosen gun's own maximum. No frame is stepped
        // here; the gun's step begins with the next one.
        Guns.Unequip();
        Guns.Equip(index);
        Guns.AmmoRemaining = Guns.AllGuns[index].MaxAmmo;
        Guns.AllowFireReload = allowFire;
        Match.HudShown = true;
    }

    /// <summary>
    /// Press and lift both arrive before the next frame, the shortest touch there is; two frames
    /// then let it be handled and finished.
    /// </summary>
    public void Tap(Vector2 at, int finger = 0)
    {
        World.Input.PointerDown(finger, at);
        World.Input.PointerUp(finger, at);
        Test.Step(2);
    }

    /// <summary>Presses, moves in steps of one frame each, and lifts.</summary>
    public void Drag(Vector2 from, Vector2 by, int steps = 1, int finger = 0, bool lift = true)
    {
        // The press gets a frame of its own, so the touch has a starting point before it moves.
        World.Input.PointerDown(finger, from);
        Test.Step();
        for (int i = 1; i <= steps; i++)
        {
            // The vector is scaled before it is divided, so no integer division occurs: 720 across
            // in 8 steps moves to 90, 180 and so on, and the last step lands exactly on the end.
            World.Input.PointerMove(finger, from + by * i / steps);
            Test.Step();
        }
        // Leaves the finger down so that the caller can go on with the same touch.
        if (!lift)
            return;
        World.Input.PointerUp(finger, from + by);
        Test.Step();
    }

    /// <summary>A wall of that layer and tag straight ahead, its face <paramref name="distance"/> units away.</summary>
    public BoxCollider Wall(float distance, int layer = 0, string tag = "Untagged")
    {
        var wall = new GameObject(World, "Wall") { Layer = layer, Tag = tag };
        // The box is one unit deep and centred, so half a unit is added: at distance 20 the centre
        // is at 20.5 and the near face at 20.
        wall.Transform.Position = new Vector3(0, 0, distance + 0.5f);
        var box = wall.AddComponent<BoxCollider>();
        box.Size = new Vector3(40, 40, 1);
        return box;
    }

    public void Dispose()
    {
        // Comes first because Test.Dispose throws on unexpected errors, and the next test would
        // otherwise inherit this one's statics.
        ResetStatics();
        Test.Dispose();
    }

    private T Hud<T>(string path) where T : class => Ui.Transform.Find(path)!.GameObject.GetComponent<T>()!;

    private GameObject MakeHud()
    {
        var ui = new GameObject(World, "UI", rect: true);
        ui.AddComponent<Canvas>().ReferenceResolution = new Vector2(720, 960);
        // The game code reaches the interface through these statics, so they must point at this
        // HUD before the gun is initialized.
        Menus.NewUI = ui;
        Menus.MainCanvasRect = ui.Rect;
        var guns = Child(ui, "Guns");
        var crosshair = Child(guns, "GunsCrosshair");
        foreach (var bar in (string[])["H1", "H2", "V1", "V2"])
            Child(crosshair, "GunsCrosshair" + bar).AddComponent<Image>();
        var reload = Child(guns, "GunsReload");
        // The lever sits where a finger grabs it, at the top right.
        Child(reload, "GunsReloadButton", LeverRest, x: 300).AddComponent<Image>().Color = Color.White.WithAlpha(0.4f);
        Child(reload, "GunsReloadHelp", HelpRest).AddComponent<Image>();
        Child(reload, "GunsReloadTilt").AddComponent<Text>();
        Child(Child(guns, "GunsAmmo"), "GunsAmmoFont").AddComponent<Text>();
        return ui;
    }

    private static GameObject Child(GameObject parent, string name, float y = 0, float x = 0)
    {
        var child = new GameObject(name, parent.Transform, rect: true);
        child.Rect!.AnchoredPosition = new Vector2(x, y);
        return child;
    }

    /// <summary>
    /// Three rounds a magazine, so tests expect 2 after one shot. The flare is an extra MuzzleFlash
    /// object that carries a LensFlare instead of a renderer.
    /// </summary>
    private Gun Pistol(int muzzles = 1, bool flare = false, float accuracy = 1) => new()
    {
        Name = "Pistol",
        MaxAmmo = 3,
        Accuracy = accuracy,
        Recoil = 0.5f,
        ReloadSpeed = 1,
        Fire = Clip("Fire"),
        Reload = Clip("Reload"),
        Held = Template("Held", model =>
        {
            // Blue, so that the white of a shot's flash can be told from the gun's own colour.
            new GameObject("Body", model.Transform).AddComponent<MeshRenderer>().Material = new Material(Plain) { Color = Color.Blue };
            for (int i = 0; i < muzzles; i++)
                new GameObject("MuzzleFlash", model.Transform).AddComponent<MeshRenderer>().Enabled = false;
            if (flare)
                new GameObject("MuzzleFlash", model.Transform).AddComponent<LensFlare>();
        }),
    };

    private GameObject Template(string name, Action<GameObject> build)
    {
        var template = new GameObject(World, name);
        // Built while inactive, then activated and parked far below the origin, away from the line
        // of fire.
        template.SetActive(false);
        build(template);
        template.SetActive(true);
        template.Transform.Position = new Vector3(0, -2000, 0);
        return template;
    }

    private static AudioClip Clip(string name) => new(name, () => new float[64]);

    /// <summary>
    /// Runs at both ends of a Cabin's life. The gun is put away first, and then the values are set,
    /// so nothing that Unequip changes among them survives.
    /// </summary>
    private static void ResetStatics()
    {
        Guns.Unequip();
        (Guns.AmmoRemaining, Guns.AllowFireReload, Guns.AllowOpponentFire, Guns.GunShotBounce) = (0, false, false, 0);
        (Guns.TiltedDown, Guns.FirstFrame, Guns.UpdatedGunsLastFrame, Guns.WeaponSway, Guns.WeaponReloadOffset) = (false, true, false, Vector2.Zero, 0);
        (Gyro.Rotation, Gyro.TargetRotation, Gyro.FreezeGyro, Gyro.Movement, Gyro.SwipeStart) = (Vector2.Zero, Quaternion.Identity, false, 0, Vector2.Zero);
        (Menus.Touches, Menus.IsSim, Menus.HoldAds) = ([], true, false);
    }
}

/// <summary>
/// What the game controller does around the gun in a frame: the touch list first, with touches over the interface
/// claimed as the menu controller claims them, then the gun's step.
/// </summary>
internal sealed class MatchStandIn : Component
{
    /// <summary>
    /// While false, the touch list is still rebuilt but the gun's step does not run.
    /// </summary>
    public bool HudShown;

    protected override void Update()
    {
        // A finger id of -1 marks a touch as taken. The list is made anew each frame, so a mark
        // the gun sets lasts until the next rebuild.
        Menus.Touches = [.. World.Input.Touches.Select(touch => new CustomTouch
        {
            fingerId = World.IsPointerOverUi(touch.FingerId) ? -1 : touch.FingerId,
            position = touch.Position,
            phase = touch.Phase,
            delta = touch.DeltaPosition,
            time = touch.DeltaTime,
        })];
        if (HudShown)
            GameObject.GetComponent<Guns>()!.UpdateGun();
    }
}

/// <summary>Hears the gun's notices in the order they come.</summary>
internal sealed class Listener : Component
{
    /// <summary>
    /// The payload is the point, hit or landing info that came with the notice, and null for the
    /// two reload notices. RayHits and Landings cast it, so a handler must log the type that
    /// belongs to its notice.
    /// </summary>
    public List<(string Notice, object? Payload)> Log { get; } = [];

    public IEnumerable<RaycastHit> RayHits => Log.Where(n => n.Notice == Guns.GunsFiredRayHitNotice).Select(n => (RaycastHit)n.Payload!);

    public IEnumerable<BulletInfo> Landings => Log.Where(n => n.Notice == Guns.GunsHitNotice).Select(n => (BulletInfo)n.Payload!);

    public int Count(string notice) => Log.Count(n => n.Notice == notice);

    public void GunsFired(Vector3 point) => Log.Add((Guns.GunsFiredNotice, point));

    public void GunsFiredRayHit(RaycastHit hit) => Log.Add((Guns.GunsFiredRayHitNotice, hit));

    public void GunsHit(BulletInfo info) => Log.Add((Guns.GunsHitNotice, info));

    public void GunsReloadStarted() => Log.Add((Guns.ReloadStartedNotice, null));

    public void GunsReloadFinished() => Log.Add((Guns.ReloadFinishedNotice, null));
}
