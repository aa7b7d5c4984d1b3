/*
 * Checks that an asynchronous load builds the next scene a slice per frame while the old one
 * stays, then swaps them and spares persistent objects. `Build` wraps `Slices` as a scene builder
 * whose yielded numbers are the load's progress, and `Woken` records what the new scene's object
 * saw when it woke.
 */
namespace Zindrel.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void ALoadBuildsOverFramesWithProgressThenSwapsAndKeepsPersistentObjects()
    {
        var world = test.World;
        world.Scenes.Register(0, "Start", Build("Splash", slices: 1));
        world.Scenes.Register(1, "Main", Build("Controller", slices: 3));
        world.Scenes.Load(0);
        test.Step();
        var keeper = new GameObject(world, "Remotes") { Persistent = true };

        var load = world.Scenes.LoadAsync(1);
        var progress = new List<float>();
        while (!load.IsDone)
        {
            test.Step();
            progress.Add(load.Progress);
            if (!load.IsDone)
                Assert.NotNull(world.Find("Splash"));
        }
        // Three slices yield 0.3, 0.6 and 0.9, and finishing brings 1, so the load takes four
        // frames. Rounding removes float noise from the thirds.
        Assert.Equal([0.3f, 0.6f, 0.9f, 1f], progress.Select(p => MathF.Round(p, 2)));
        test.Step();
        Assert.Null(world.Find("Splash"));
        Assert.Same(keeper, world.Find("Remotes"));
        var woken = world.Find("Controller")!.GetComponent<Woken>()!;
        Assert.Equal(1, woken.Starts);
        Assert.Equal(1, woken.SceneAtAwake);
        Assert.Equal(1, world.Scenes.Current);
    }

    private static SceneBuilder Build(string name, int slices) => world => Slices(world, name, slices);

    private static IEnumerable<float> Slices(World world, string name, int slices)
    {
        for (int i = 1; i <= slices; i++)
        {
            if (i == slices)
                new GameObject(world, name).AddComponent<Woken>();
            // The last of several slices does not yield here, because the final yield below
            // reports its 0.9; otherwise that value would appear twice in the progress.
            if (i < slices || slices == 1)
                yield return i / (float)slices * 0.9f;
        }
        yield return 0.9f;
    }

    private sealed class Woken : Component
    {
        public int Starts { get; private set; }

        /// <summary>
        /// Starts at a number that neither registered scene uses, so an `Awake` that did not run
        /// cannot pass for one that did.
        /// </summary>
        public int SceneAtAwake { get; private set; } = -2;

        protected override void Awake() => SceneAtAwake = World.Scenes.Current;

        protected override void Start() => Starts++;
    }
}
