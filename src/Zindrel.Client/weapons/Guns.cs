/*
 * Holds the gun's authored settings and builds what a shot reuses: pools of decals, tracers and
 * sparks, and the camera for the held model. Initialize must run before Start, because it makes
 * BulletDecalParent, under which Start places the tracers and sparks. Each pool is filled once
 * from a template and stays empty when that template is null. The shot code then steps through the
 * decals and sparks with a wrapping index, so the oldest is reused first.
 */
namespace Zindrel.Client;

/// <summary>
/// The first-person stun gun: the authored weapons, the held model that a camera of its own draws over the scene, the
/// shot with its effects, the reload lever and the gun HUD. One per process, so most of its state is static and the match
/// logic and the aiming component read and write it directly.
/// </summary>
public sealed partial class Guns : Component
{
    public bool RequireTiltToReload = true;
    public float GunVolume = 0.9f;
    public float ImpactVolume = 1;
    public int MinQualityForSpark = 4;
    public float BulletDecalSize = 1;
    public Light? GunLight;
    public float GunLightFlashAmount = 1.25f;
    /// <summary>
    /// Units a second: at 170, a tracer crosses 85 units in half a second.
    /// </summary>
    public float BulletSpeed = 170;
    public Vector3 BulletOriginOffset = new(0.1f, -0.1f, 0);
    public float ScaleReloadSpeed = 300;
    public int NoColliderTravelDist = 500;
    public bool FadeDecalOnNull;
    /// <summary>
    /// MoveBullet checks the hit object's layer against these three lists: the first disables the
    /// collider that was hit, the second makes the decal a child of the object so that it moves
    /// along, and the third keeps the decal hidden.
    /// </summary>
    public List<int> LayersToDestroyCollider = [];
    public List<int> LayersToAttachDecal = [];
    public List<int> LayersToHideDecal = [];
    public GameObject? Bullet;
    public GameObject? Spark;
    public AudioClip? NoAmmo;
    public List<AudioClip> GlassSounds = [], HitSounds = [], MetalSounds = [], SmallMetalSounds = [];
    public List<AudioClip> WoodSounds = [], WallSounds = [], SplatSounds = [], SandSounds = [];
    public GameObject? BulletDecal;
    public int BulletDecalArrayLength = 30;
    public float MovementScale = 1;
    public float SizeScale = 1;
    public Vector3 GunChildOffset = new(-0.15f, 0.02f, 1);
    public List<Gun> Weapons = [];
    public bool MoveGunOnReload = true;
    public int CameraGunsLayer = 5;
    public float FlareBrightness = 1;
    public float CameraGunsRenderDistance = 1000;
    public float GunRotationLag = 10;

    public const int TracerPoolSize = 30, SparkPoolSize = 6;

    public static Guns? This;
    public static List<Gun> AllGuns = [];
    public static Transform? BulletDecalParent;
    public static List<GameObject> BulletDecalArray = [];
    public static Camera? CameraGuns;

    public Menus? Menu;
    /// <summary>
    /// Shared by the pooled decals. FadeDecal swaps in a copy to fade and puts this one back
    /// afterwards, so one fade does not dim the others.
    /// </summary>
    public Material? OriginalDecalMat;
    public float GunLightIntensity;
    public int CurrentBulletDecal;
    public List<TrailRenderer> Bullets = [];
    public int CurrentBullet;
    /// <summary>
    /// The trail's authored time, kept because MoveBullet sets a trail's Time to 0 once it lands.
    /// </summary>
    public float BulletTime;
    public List<GameObject> Sparks = [];
    public int CurrentSpark;

    private readonly Random random = new();

    /// <summary>Once, from the game controller's start: pools, preferences and the gun camera.</summary>
    public void Initialize()
    {
        Menu = GameObject.GetComponent<Menus>();
        This = this;
        // The same list, not a copy: a change through either name shows in both.
        AllGuns = Weapons;
        YourGunSource = GameObject.AddComponent<AudioSource>();
        BulletDecalParent = new GameObject(World, "Decals").Transform;
        MakeDecalPool();
        InitializeVibration();
        MakeGunCamera();
    }

    protected override void Start()
    {
        FindHud();
        // The cast drops the fraction, so -45.7 becomes -45. DragLever measures its pull from this
        // value.
        ReloadButtonReturnPosition = (int)AnchoredY(ReloadButton);
        ReloadHelpReturnPosition = (int)AnchoredY(ReloadHelp);
        ReloadButtonPosition = ReloadButtonReturnPosition;
        MakeTracerPool();
        MakeSparkPool();
        // Sent before any shot, with a default hit, so receivers of the notice must cope with one
        // that has no collider.
        GameObject.Notify(GunsHitNotice, new BulletInfo(true, default, Vector3.Zero, Vector3.Zero));
    }

    private void MakeDecalPool()
    {
        BulletDecalArray = [];
        if (BulletDecal is null)
            return;
        OriginalDecalMat = RendererOf(BulletDecal)?.Material;
        for (int i = 0; i < BulletDecalArrayLength; i++)
        {
            var decal = BulletDecal.Clone();
            decal.Transform.Position = new Vector3(0, -500, 0);
            decal.Transform.Rotation = Quaternion.Identity;
            decal.Transform.SetParent(BulletDecalParent);
            // The random factor times 7 gives 0.42 to 0.84 of the template's scale, before
            // BulletDecalSize.
            decal.Transform.LocalScale *= random.Range(0.06f, 0.12f) * 7 * BulletDecalSize;
            decal.SetActive(false);
            if (RendererOf(decal) is { } renderer)
                renderer.Material = OriginalDecalMat;
            BulletDecalArray.Add(decal);
        }
    }

    private void InitializeVibration()
    {
        var preferences = World.Device.Preferences;
        if (preferences.GetString(VibrationKey) is "")
            preferences.SetString(VibrationKey, World.Device.CanVibrate ? "true" : "false");
        // Stored text that does not parse as a boolean counts as off.
        UseVibration = bool.TryParse(preferences.GetString(VibrationKey), out bool stored) && stored;
        ToggleVibration(UseVibration);
    }

    private void MakeGunCamera()
    {
        var holder = new GameObject("CameraGuns", Transform);
        holder.Transform.LocalPosition = Vector3.Zero;
        holder.Transform.LocalRotation = Quaternion.Identity;
        var camera = holder.AddComponent<Camera>();
        (camera.Far, camera.FieldOfView, camera.Depth, camera.Near) = (CameraGunsRenderDistance, 45, 1, 0.01f);
        // Keeps the picture already drawn but forgets its depth, so nearby walls cannot cover the
        // gun.
        camera.Clear = CameraClear.DepthOnly;
        camera.CullingMask = 1 << CameraGunsLayer;
        // Takes the gun layer's bit, 1 << 5 = 32 by default, out of the main camera's mask, or the
        // gun would be drawn twice.
        if (GameObject.GetComponent<Camera>() is { } main)
            main.CullingMask &= ~(1 << CameraGunsLayer);
        CameraGuns = camera;
    }

    private void MakeTracerPool()
    {
        Bullets = [];
        if (Bullet is null)
            return;
        // Width grows with the square root: a SizeScale of 4 doubles it.
        float widthScale = MathF.Sqrt(SizeScale);
        for (int i = 0; i < TracerPoolSize; i++)
        {
            var tracer = Bullet.Clone();
            tracer.Transform.Position = new Vector3(0, -999, 0);
            tracer.Transform.Rotation = Quaternion.Identity;
            tracer.Transform.SetParent(BulletDecalParent);
            tracer.SetActive(false);
            // The tracer is already inactive here, so the search must include inactive objects. A
            // template without a trail stops Start with an exception, since the pool holds trails.
            var trail = tracer.GetComponentInChildren<TrailRenderer>(includeInactive: true)
                ?? throw new InvalidOperationException($"The tracer {Bullet.Name} has no trail.");
            trail.StartWidth *= widthScale;
            trail.EndWidth *= widthScale;
            Bullets.Add(trail);
        }
        BulletTime = Bullets[0].Time;
    }

    private void MakeSparkPool()
    {
        Sparks = [];
        if (Spark is null)
            return;
        for (int i = 0; i < SparkPoolSize; i++)
        {
            var spark = Spark.Clone();
            spark.Transform.Position = Vector3.Zero;
            spark.Transform.Rotation = Quaternion.Identity;
            spark.Transform.SetParent(BulletDecalParent);
            // Unlike decals and tracers, sparks wait active; ExecuteSpark switches one off, moves
            // it and switches it on again.
            spark.SetActive(true);
            Sparks.Add(spark);
        }
    }

    /// <summary>
    /// Includes inactive objects, because pooled decals are switched off before their renderer is
    /// looked up.
    /// </summary>
    private static MeshRenderer? RendererOf(GameObject item) => item.GetComponentInChildren<MeshRenderer>(includeInactive: true);
}
