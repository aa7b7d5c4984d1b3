/*
 * Signs three devices in to a local server, lets them find one another in a quick match, and
 * checks how the first player's saved choices look on the other two. The game's state is read by
 * reflection from its Menus and Game components: the chooser's key gives the seat in each
 * watcher's player list, and that seat gives the avatar to compare with the watcher's own
 * templates. Outfit and gun are compared by the meshes they draw, the badge by its vertex count.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Zindrel.Game.Tests.Match;

/// <summary>Three devices in one room of the real server.</summary>
public sealed class CoworkerTests
{
    /// <summary>
    /// The outfit must not be 0, because template 0 serves below as the look that must not match.
    /// </summary>
    private const int Outfit = 3, Gun = 2;

    [Fact]
    public async Task CoworkersSeeTheOutfitTheGunAndTheBadgeThatAPlayerChose()
    {
        await using var server = await RealServer.StartAsync();
        // The left half of every row is filled: 72 cells.
        var badge = string.Join(",", Enumerable.Range(0, 144).Select(cell => cell % 12 < 6 ? "18" : "-1"));
        using var chooser = new GameDevice(server.GameSettings, name: "Chooser");
        // The choices are saved before the first device is run, so they are in place when the game
        // signs in and joins a match.
        chooser.Remember("CharacterUnlocked" + Outfit, true);
        chooser.Remember("GunUnlocked" + Gun, true);
        chooser.Remember("CurrentCharacter", Outfit);
        chooser.Remember("CurrentGun", Gun);
        chooser.Remember("flag_Draw", badge);
        using var second = new GameDevice(server.GameSettings, name: "Second");
        using var third = new GameDevice(server.GameSettings, name: "Third");
        GameDevice[] room = [chooser, second, third];

        RunAll(room, d => d.Shows("MainPlay") && d.Saved("code") != "", seconds: 30);
        foreach (var device in room)
            device.StepSeconds(1);
        foreach (var device in room)
        {
            device.Click("MainPlay");
            device.RunUntil(d => d.Shows("GoogleGameServicesFindMatch"), seconds: 5);
            device.StepSeconds(0.5f);
            device.Click("GoogleGameServicesFindMatch");
        }
        // From here the devices must run together again, since the match needs all three of them.
        RunAll(room, d => d.Shows("InGame"), seconds: 60);

        var key = (string)Menus(chooser).GetField("MyKey")!.GetValue(null)!;
        foreach (var watcher in new[] { second, third })
        {
            var game = watcher.Find("Camera")!.Components.First(c => c.GetType().Name == "Game");
            var players = (IList)Menus(watcher).GetField("OnlinePlayers")!.GetValue(null)!;
            // Single also checks the list: it throws if the chooser's key is missing or held by
            // two seats. The index found is used for the avatars as well.
            var seat = Enumerable.Range(0, players.Count).Single(i => (string)Field(players[i]!, "Key") == key);
            var monkey = ((IList)Field(game, "RurerMonkeys"))[seat]!;
            var model = (GameObject)Field(monkey, "Model");
            var held = (GameObject)Field(monkey, "Gun");
            var chest = model.Transform.Find("rig/root/ORG-hips/ORG-spine/ORG-chest/Badge")!.GameObject;
            // Templates come from the watcher's own game, because Parts compares mesh objects by
            // identity and not by content.
            var templates = (GameObject[])Field(game, "Monkeys");
            var badgeSpot = templates[Outfit].Transform.Find("rig/root/ORG-hips/ORG-spine/ORG-chest/Badge")!.GameObject;
            // The gun and the badge are left out on both sides, as they vary apart from the outfit
            // and have checks of their own.
            Assert.Equal(Parts(templates[Outfit], badgeSpot), Parts(model, held, chest));
            // Guards the check above: if outfits 0 and 3 drew the same meshes, a match would prove
            // nothing.
            Assert.NotEqual(Parts(templates[0], badgeSpot), Parts(model, held, chest));

            var guns = (GameObject[])Field(game, "MonkeyGunObjects");
            Assert.Equal(Parts(guns[Gun]), Parts(held));

            // The 72 filled cells give 24 vertices each, 1728 in all; the cells set to -1 add
            // none.
            Assert.Equal(72 * 24, chest.GetComponent<MeshRenderer>()!.Mesh!.Data.Vertices.Length);
        }
    }

    /// <summary>
    /// The type is taken from the live component because each device runs its own copy of the game,
    /// so static fields such as MyKey differ from device to device.
    /// </summary>
    private static Type Menus(GameDevice device) =>
        device.Find("Camera")!.Components.First(c => c.GetType().Name == "Menus").GetType();

    /// <summary>The meshes that an object's parts draw, which tell one outfit or gun from another; a clone draws its template's.</summary>
    private static string Parts(GameObject item, params GameObject[] except) => string.Join(",", item.SelfAndDescendants()
        .Where(part => !except.Any(left => left.SelfAndDescendants().Contains(part)))
        .Select(part => part.GetComponent<MeshRenderer>()?.Mesh).OfType<Mesh>().Select(RuntimeHelpers.GetHashCode));

    /// <summary>
    /// Finds public fields only. A field that holds null throws with its name, so a failure tells
    /// which value was not set.
    /// </summary>
    private static object Field(object item, string name) =>
        item.GetType().GetField(name)!.GetValue(item) ?? throw new InvalidOperationException($"{name} is not set.");

    /// <summary>Runs the devices side by side, a frame each in turn, until each of them meets the condition.</summary>
    private static void RunAll(GameDevice[] devices, Func<GameDevice, bool> condition, float seconds)
    {
        // The condition is checked before the first frame, so devices that already meet it are not
        // stepped. A round adds one frame's time however many devices it steps.
        for (float elapsed = 0; !devices.All(condition); elapsed += TestWorld.FrameSeconds)
        {
            if (elapsed > seconds)
                throw new TimeoutException($"Not reached within {seconds} s of game time.");
            foreach (var device in devices)
                device.Step();
        }
    }
}
