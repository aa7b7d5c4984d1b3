namespace Zindrel.Engine;

public enum CameraClear
{
    /// <summary>The sky of <see cref="RenderSettings"/>, or the background colour without one.</summary>
    Sky,
    Colour,

    /// <summary>Keeps the picture and clears only the depth, to draw on top of the cameras before it.</summary>
    DepthOnly,
    Nothing,
}

/// <summary>Draws the layers of its mask from where it stands; cameras draw in order of depth, lowest first.</summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    public float Depth { get; set; }

    public int CullingMask { get; set; } = ~0;

    public CameraClear Clear { get; set; } = CameraClear.Sky;

    public Color Background { get; set; } = Color.Rgb(0x0B1030);

    /// <summary>The part of the screen it draws into, as fractions.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>The sky this camera shows in place of the scene's, or null for the scene's.</summary>
    public Material? Sky { get; set; }

    public bool Sees(int layer) => (CullingMask & 1 << layer) != 0;

    public Matrix4x4 View
    {
        get
        {
            var position = Transform.Position;
            var rotation = Transform.Rotation;
            return Matrix4x4.CreateLookAtLeftHanded(position, position + rotation.Turn(Vector3.UnitZ), rotation.Turn(Vector3.UnitY));
        }
    }

    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, aspect, Near, Far);

    /// <summary>The ray from the camera through a point of the screen, in pixels with the origin at the bottom left.</summary>
    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var screen = World.Screen;
        var area = new Rect(Viewport.X * screen.Width, Viewport.Y * screen.Height, Viewport.Width * screen.Width, Viewport.Height * screen.Height);
        var ndc = (pixel - area.Min) / area.Size * 2 - Vector2.One;
        float tan = MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);
        var local = new Vector3(ndc.X * tan * area.Width / area.Height, ndc.Y * tan, 1);
        return new Ray(Transform.Position, Transform.Rotation.Turn(local).Normalized());
    }

    /// <summary>Where a point of the world shows on the screen, in pixels; Z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var screen = World.Screen;
        var local = Quaternion.Conjugate(Transform.Rotation).Turn(point - Transform.Position);
        float tan = MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);
        float aspect = Viewport.Width * screen.Width / (Viewport.Height * screen.Height);
        var ndc = new Vector2(local.X / (local.Z * tan * aspect), local.Y / (local.Z * tan));
        var pixel = (ndc + Vector2.One) / 2 * new Vector2(Viewport.Width * screen.Width, Viewport.Height * screen.Height)
            + new Vector2(Viewport.X * screen.Width, Viewport.Y * screen.Height);
        return new Vector3(pixel, local.Z);
    }
}
