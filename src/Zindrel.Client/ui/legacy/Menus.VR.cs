namespace Zindrel.Client;

/// <summary>
/// The VR presentation of the legacy menus: a twin of every element floating before a stereo rig, a gaze dot that
/// chooses buttons by looking at them, and a fade cube. Only <see cref="IsVR"/> turns it on, and nothing in the game
/// sets it; the rig and the "VR/" pictures come from a build that wants it.
/// </summary>
public sealed partial class Menus
{
    public const int VRLayer = 7;
    private const int TwinQueue = 3010, DotQueue = 4999, DotSteps = 30;
    private const float GazeReach = 12, DotStep = 0.01f, PixelUnits = 0.001f, TextUnits = 0.01f;

    // The dot's width in units: a small mark at the menus' distance, not a quad that fills the view.
    private const float DotSize = 0.02f;

    public static GameObject? OVRCameraController;
    public static Camera? OVRCameraLeft, OVRCameraRight;
    public static GameObject? VRCrosshairParent;

    public GameObject? GUI3D, VRDot, LitButton, VRFade;
    public bool UseVRDot = true;
    public float VRMenuDistance = 0.9f;
    public Shader? VRTextureShader, VRTextShader;
    public bool GunsModulePresent;

    private readonly Dictionary<Component, GameObject> twins = [];
    private GuiTexture[] GUITextures = [];
    private GameObject[] GUITextures3D = [], GUITextureParents = [];
    private GuiText[] GUITexts = [];
    private GameObject[] GUITexts3D = [], GUITextParents = [];
    private WorldText[] GUITextsMeshes3D = [];

    /// <summary>A start-up hook of the VR presentation; there is nothing to start without a headset.</summary>
    public static void InitializeVR()
    {
    }

    public void VRToggleDot(bool Visible) => UseVRDot = Visible;

    /// <summary>The rig's eyes, the twins' holder, the shaders and the gaze dot.</summary>
    public void SetupVR()
    {
        if (!IsVR || GUI is null)
            return;
        if (OVRCameraController is { } rig)
        {
            var eyes = rig.GetComponentsInChildren<Camera>().ToList();
            OVRCameraLeft = eyes.Find(eye => eye.Name == "CameraLeft");
            OVRCameraRight = eyes.Find(eye => eye != OVRCameraLeft);
        }
        if (GameObject.GetComponent<Camera>() is { } own)
            own.Enabled = false;
        GUI3D = new GameObject("-GUI3D", GUI.Transform) { Layer = VRLayer };
        if (GameObject.GetComponent<VRPresenter>() is null)
            GameObject.AddComponent<VRPresenter>();
        (VRTextureShader, VRTextShader) = (VRShaders.Texture(), VRShaders.Text());
        VRDot = Quad("VRDot", OVRCameraController?.Transform ?? GUI3D.Transform, World.Resources.Load<Texture>("VR/VRDot"), DotQueue);
        VRDot.Transform.LocalScale = new Vector3(DotSize, DotSize, 1);
        GunsModulePresent = GameObject.Components.Any(c => c.GetType().Name == "Guns");
        if (GunsModulePresent)
        {
            VRCrosshairParent = new GameObject("VRCrosshairParent", GUI3D.Transform) { Layer = VRLayer };
            Quad("VRCrosshairH", VRCrosshairParent.Transform, World.Resources.Load<Texture>("VR/VRCrosshairH"), DotQueue);
            Quad("VRCrosshairV", VRCrosshairParent.Transform, World.Resources.Load<Texture>("VR/VRCrosshairV"), DotQueue);
        }
    }

    /// <summary>Makes the twin of one legacy element, once, while the model is first built.</summary>
    public void VRCreateGUI(GameObject Target, bool IsTexture, bool IsDarkOrExit)
    {
        if (!IsVR || GUI3D is null || !FirstMenuInitialization)
            return;
        GameObject twin;
        if (IsTexture && Target.GetComponent<GuiTexture>() is { } picture)
        {
            var texture = IsDarkOrExit ? World.Resources.Load<Texture>("VR/VRDarkCube") ?? picture.Texture : picture.Texture;
            twin = Quad(Target.Name, GUI3D.Transform, texture, (int)picture.Depth + TwinQueue);
            if (!IsDarkOrExit && Tokens(Target.Name).Any(t => t.StartsWith('B')))
                twin.AddComponent<BoxCollider>().Size = new Vector3(1, 1, 0.000001f);
            twins[picture] = twin;
        }
        else if (Target.GetComponent<GuiText>() is { } text)
        {
            twin = new GameObject(Target.Name, GUI3D.Transform) { Layer = VRLayer };
            twin.AddComponent<WorldText>().Camera = OVRCameraLeft;
            // A world text is seen through one camera: the right eye reads its own copy.
            if (OVRCameraRight is { } right && right != OVRCameraLeft)
                new GameObject("RightEye", twin.Transform) { Layer = VRLayer }.AddComponent<WorldText>().Camera = right;
            twins[text] = twin;
        }
    }

    /// <summary>Pairs every element with its twin and its menu, and puts the gun's crosshair twins under their holder.</summary>
    public void VRSetupMenus()
    {
        if (!IsVR)
            return;
        GUITextures = [.. GUITexturesArray.Where(twins.ContainsKey).Distinct()];
        GUITextures3D = [.. GUITextures.Select(t => twins[t])];
        GUITextureParents = [.. GUITextures.Select(t => VRFindMenuParent(t.GameObject))];
        GUITexts = [.. GUITextsArray.Where(twins.ContainsKey).Distinct()];
        GUITexts3D = [.. GUITexts.Select(t => twins[t])];
        GUITextsMeshes3D = [.. GUITexts3D.Select(t => t.GetComponent<WorldText>()!)];
        GUITextParents = [.. GUITexts.Select(t => VRFindMenuParent(t.GameObject))];
        if (GunsModulePresent && VRCrosshairParent is not null)
        {
            foreach (var twin in GUITextures3D.Where(t => t.Name.StartsWith("GunsCrosshair", StringComparison.Ordinal)))
                twin.Transform.SetParent(VRCrosshairParent.Transform);
        }
    }

    /// <summary>The element's menu: its ancestor just below "GUI".</summary>
    public GameObject VRFindMenuParent(GameObject Tex)
    {
        var at = Tex;
        while (at.Transform.Parent is { } parent && parent.GameObject != GUI)
            at = parent.GameObject;
        return at;
    }

    public void VRSetupFade()
    {
        if (!IsVR || GUI3D is null || FadeTexture is null)
            return;
        VRFade = Quad("Fade", GUI3D.Transform, World.Resources.Load<Texture>("VR/VRDarkCube") ?? DarkTexture, (int)FadeTexture.Depth + TwinQueue);
    }

    internal GameObject? VRTwinOf(GuiTexture element) => twins.GetValueOrDefault(element);

    private GameObject Quad(string name, Transform parent, Texture? texture, int queue)
    {
        var quad = new GameObject(name, parent) { Layer = VRLayer };
        var renderer = quad.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Quad;
        renderer.Material = new Material(VRTextureShader ?? VRShaders.Texture()) { Texture = texture, Queue = queue };
        return quad;
    }
}
