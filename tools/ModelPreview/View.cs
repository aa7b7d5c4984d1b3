/*
 * Builds named viewpoints, either by aiming from one point at another or by reading a camera's
 * pose and field of view.
 */
namespace Zindrel.Tools.ModelPreview;

/// <summary>Where a picture is taken from.</summary>
internal readonly record struct View(string Name, Vector3 Position, Quaternion Rotation, float FieldOfView = 40)
{
    /// <summary>
    /// The view direction is at minus from, so the two points must differ.
    /// </summary>
    public static View Looking(string name, Vector3 from, Vector3 at, float fieldOfView = 40) => new(name, from, Rotations.Look(at - from), fieldOfView);

    public static View Of(Camera camera, string name) => new(name, camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
}
