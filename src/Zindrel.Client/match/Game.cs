namespace Zindrel.Client;

/// <summary>
/// The game controller: scene start and tables, match set-up and loop, peer messages, game over, the tutorial and the
/// game's own buttons. One file per concern, each in the folder of its concern.
/// </summary>
public sealed partial class Game : Component
{
}
