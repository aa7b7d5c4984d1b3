namespace Zindrel.Client;

/// <summary>A debug panel with two sliders: how near the camera stands, and how fast the game runs.</summary>
public sealed class GUIControls : Component
{
    public Transform? camera;
    public Vector3 originalPosition;
    public Vector3 editedPosition;
    public float moveSpeed;

    protected override void Start()
    {
        if (camera is not null)
            originalPosition = camera.Position;
    }

    protected override void Update()
    {
        if (camera is not null)
            camera.Position = originalPosition + editedPosition;
        World.Time.Scale = moveSpeed;
        DrawPanel();
    }

    /// <summary>The immediate-mode pass: two labelled sliders that keep their values within their ranges.</summary>
    private void DrawPanel()
    {
        var gui = World.Ui.Gui;
        var centre = gui.Centre;
        var origin = new Vector2(20, 20) - centre;
        gui.Label(new Rect(origin.X, origin.Y + 90, 200, 24), "Camera Zoom", 18, Color.White);
        editedPosition.Z = Math.Clamp(gui.HorizontalSlider(new Rect(origin.X, origin.Y + 66, 200, 20), editedPosition.Z, 0, 1), 0, 1);
        gui.Label(new Rect(origin.X, origin.Y + 34, 200, 24), "Move Speed", 18, Color.White);
        moveSpeed = Math.Clamp(gui.HorizontalSlider(new Rect(origin.X, origin.Y + 10, 200, 20), moveSpeed, 1, 1.5f), 1, 1.5f);
    }
}
