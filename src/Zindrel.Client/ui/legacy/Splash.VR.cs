namespace Zindrel.Client;

/// <summary>
/// The start-up scene under the VR presentation: the splash on a plane before the viewer, and the loading bar and its
/// fill mirrored each frame onto planes of their own.
/// </summary>
public sealed partial class Splash
{
    private const int VRQueue = 3010;
    private const float VRSplashDistance = 2, VRPlaneLift = 0.2f, BarUnits = 0.001f, SplashUnits = 0.0001f;

    private readonly Dictionary<string, GameObject> vrPlanes = [];

    /// <summary>Switches this object's camera off and puts the splash picture on a plane; nothing without VR.</summary>
    public void InitializeVRSplash()
    {
        if (!Menus.IsVR)
            return;
        if (GameObject.GetComponent<Camera>() is { } own)
            own.Enabled = false;
        var picture = World.Resources.Load<Texture>("VR/TorviqueSplash");
        int side = SplashSide;
        Create3DGUI("Splash", picture, new Rect(-(side / 2), -(side / 2), side, side), 0, Color.Grey(0.5f, 0.5f), SplashUnits);
    }

    /// <summary>Mirrors the bar and its fill as this frame shows them; nothing without VR.</summary>
    public void MirrorVRLoadingBar(Texture? frame, Texture? fill)
    {
        if (!Menus.IsVR)
            return;
        float s = Settings.Scale;
        var size = BarFrameSize * s;
        var bar = new Rect(-size.X / 2, 5 * s - World.Screen.Height / 2, size.X, size.Y);
        var tint = Color.Grey(LoadingBarPulse, LoadingBarAlpha);
        Create3DGUI("LoadingBar", frame, bar, 1900, tint, BarUnits);
        Create3DGUI("LoadingBarFill", fill, new Rect(bar.X + 7 * s, bar.Y + 7.5f * s, LoadingBarFillWidth, size.Y), 1901,
            Color.White.WithAlpha(LoadingBarAlpha), BarUnits);
    }

    /// <summary>
    /// The plane that mirrors one overlay, made on first use: sized and placed from the overlay's pixel rectangle,
    /// drawn in the order of its depth, tinted with its colour at double alpha.
    /// </summary>
    public GameObject Create3DGUI(string name, Texture? texture, Rect pixels, int depth, Color colour, float unitsPerPixel)
    {
        if (!vrPlanes.TryGetValue(name, out var plane))
        {
            plane = vrPlanes[name] = new GameObject(name, Transform) { Layer = Menus.VRLayer };
            var renderer = plane.AddComponent<MeshRenderer>();
            renderer.Mesh = Mesh.Quad;
            renderer.Material = new Material(VRShaders.Texture()) { Queue = VRQueue + depth };
        }
        var material = plane.GetComponent<MeshRenderer>()!.Material!;
        material.Texture = texture;
        material.Color = colour with { A = colour.A * 2 };
        float k = unitsPerPixel * 2 / Math.Max(Settings.Scale, 0.01f);
        plane.Transform.LocalPosition = new Vector3((pixels.X + pixels.Width / 2) * k, (pixels.Y + pixels.Height / 2) * k + VRPlaneLift, VRSplashDistance);
        plane.Transform.LocalScale = new Vector3(pixels.Width * k, pixels.Height * k, 1);
        return plane;
    }
}
