/*
 * Lists the artifacts by name with the method that draws each, and holds the short paint helper
 * those methods share.
 */
namespace Zindrel.Content.Models;

/// <summary>The artifacts, each about a unit across round its origin, with the names the gallery shows.</summary>
public static partial class ArtifactShapes
{
    /// <summary>
    /// A position here, 0 to 25, is an artifact's number: ArtifactKit names objects and keeps
    /// meshes by it, so add new ones at the end. The entries are only references to methods;
    /// nothing is drawn until one is called.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Action<MeshBuilder> Make)> All =
    [
        ("Banana of Destiny", Banana), ("Cosmic Rubber Duck", Duck), ("Suspicious Donut", Donut), ("Golden Stapler", Stapler),
        ("Mug of Infinite Coffee", Mug), ("Pocket Black Hole", BlackHole), ("Alien Toaster", Toaster), ("Moon Cheese", Cheese),
        ("Spare Self-Destruct Button", SpareButton), ("Lonely Space Sock", Sock), ("Quantum Paperclip", Paperclip), ("Fossil Pizza", Pizza),
        ("Haunted Traffic Cone", Cone), ("Robot Toe", RobotToe), ("Employee of the Month", Trophy), ("Lava Lamp of Wisdom", LavaLamp),
        ("Ancient Remote", Remote), ("Crystal Pineapple", Pineapple), ("Singing Space Rock", Rock), ("Lost Left Glove", Glove),
        ("Nebula in a Jar", Jar), ("Ringed Paperweight", Paperweight), ("Rubber Stamp of Approval", Stamp), ("Cursed Teapot", Teapot),
        ("Tiny Rocket", Rocket), ("Eternal Party Hat", PartyHat),
    ];

    /// <summary>
    /// With a colour alone, the paint has gloss 0.3 and no glow. Patterned paints are made with
    /// Paint directly.
    /// </summary>
    private static Paint P(int rgb, float gloss = 0.3f, float glow = 0) => new(Color.Rgb(rgb), gloss, glow);
}
