using Zindrel.Content.Screens;

namespace Zindrel.Client.Tests.Progression;

public sealed class ArtifactTests
{
    private const int Count = 5;

    /// <summary>Five stand-in artifacts shaped as the scene's: a root, its named part on layer 28, and the mesh below that.</summary>
    private static ProfileScene Scene(string crew = "") => new(
        addToUi: ui => ui.With(ArtifactsScreen.Build(), CrateScreen.Build(), Kit.Label("MainArtifactsText", "")),
        setUp: game =>
        {
            // As on a device that starts with this list saved: the menu's first count has read the list before it was there.
            Saver.Set("CrewArtifacts", crew);
            Client.Game.ClanArtifactCache = null;
            for (var i = 0; i < Count; i++)
            {
                var root = new GameObject(game.World, "Artifact" + i);
                // The solo view shows this child's name in capitals: "Thing 3" becomes "THING 3".
                var named = new GameObject("Thing " + i, root.Transform) { Layer = 28 };
                var mesh = new GameObject("Mesh", named.Transform).AddComponent<MeshRenderer>();
                (mesh.Mesh, mesh.Material) = (Mesh.Quad, new Material(Shaders.Lit));
            }

            ArtifactsScreen.Bind(game, game.World.Find("UI")!);
            CrateScreen.Bind(game, game.World.Find("UI")!, null);
            // A fixed seed makes the crate's draws repeat from run to run.
            Client.Game.CrateChance = new Random(3);
        });

    /// <summary>
    /// One entry per artifact, by number: 0 for not owned, 1 for a plain one, 2 for a shiny one.
    /// </summary>
    private static int[] Owned() => [.. Enumerable.Range(0, Count).Select(Client.Game.OwnArtifact)];

    [Fact]
    public void ACrateGivesOneArtifactHoweverFastItIsOpened()
    {
        using var scene = Scene();
        scene.Game.ShowCrate();
        scene.Menu.Test.Step();
        scene.Tap("CrateOpen");
        // Calls the handler directly between two taps, so the press arrives even if the button
        // itself no longer takes one. No time passes between the three.
        scene.Game.ProgressionWasPressed("CrateOpen");
        scene.Tap("CrateOpen");
        scene.Menu.Seconds(3);
        Assert.Single(Owned(), own => own != 0);
        Assert.True(scene.Menu.Shows("ArtifactsSoloContinue"));
        Assert.False(scene.Menu.Shows("ArtifactsSoloBack"));
        Assert.False(scene.Menu.Shows("CrateMenu"));
        // The crate is closed by now, and a late press must still give nothing.
        scene.Game.ProgressionWasPressed("CrateOpen");
        scene.Menu.Seconds(3);
        Assert.Single(Owned(), own => own != 0);

        scene.Tap("ArtifactsSoloContinue");
        scene.Menu.Seconds(3);
        Assert.False(scene.Menu.Shows("ArtifactsMenu"));
        scene.Game.ShowCrate();
        scene.Menu.Test.Step();
        scene.Tap("CrateOpen");
        scene.Menu.Seconds(3);
        Assert.True(scene.Menu.Shows("ArtifactsSoloContinue"));
        // The second crate may draw the artifact already owned, so the total is one or two.
        Assert.InRange(Owned().Count(own => own != 0), 1, 2);
    }

    [Fact]
    public void CrewMatesCountTowardTheBoostButTheGalleryShowsOnlyWhatThePlayerOwns()
    {
        // The player owns artifacts 1 and 2, and the crew list adds two more, giving 4 of 5. The
        // entry that is not a number is passed over.
        using var scene = Scene(crew: "Kiki,3,x,104");
        Saver.Set("Artifact1", 1);
        Saver.Set("Artifact2", 2);
        scene.Game.UpdateArtifacts();
        Assert.Equal("4/5", scene.World.Find("MainArtifactsText")!.GetComponent<Text>()!.Value);

        scene.Game.ProgressionWasPressed("MainArtifacts");
        scene.Menu.Seconds(1.1f);
        scene.Tap("PopupTwo1");
        scene.Menu.Test.Step();
        Assert.Equal("+2.4%", scene.Game.ArtifactsPower!.Value);
        // Artifact 3 is not the player's own, so it is faint although it may count toward the
        // boost. The plain artifact 1 is white and the shiny artifact 2 orange.
        Assert.Equal(new Color(1, 1, 1, 0.35f), Look(scene, 3));
        Assert.Equal(Color.White, Look(scene, 1));
        Assert.Equal(new Color(1, 0.6f, 0), Look(scene, 2));
        Assert.Equal(new Color(1, 0.8f, 0.13f), scene.Game.ArtifactStars[2][0].Color);
        Assert.True(scene.Game.RotatingArtifacts);

        // Even an artifact the player lacks opens in the solo view. Coming from the gallery, that
        // view offers Back, where a crate offers Continue.
        scene.Tap("3");
        Assert.True(scene.Menu.Shows("ArtifactsSoloBack"));
        Assert.False(scene.Menu.Shows("ArtifactsSoloContinue"));
        Assert.Equal("THING 3", scene.Game.ArtifactSoloBackdropName!.Value);
        scene.Tap("ArtifactsSoloBack");
        Assert.True(scene.Menu.Shows("ArtifactPanel"));
        scene.Tap("ArtifactsBack");
        Assert.False(scene.Game.RotatingArtifacts);
    }

    [Fact]
    public void AShinyArtifactStaysShiny()
    {
        // A plain copy does not lower artifact 4 from 2 to 1, and a second plain copy does not
        // raise artifact 0 above 1.
        using var scene = Scene();
        scene.Game.AddArtifacts(4, true);
        scene.Game.AddArtifacts(4, false);
        scene.Game.AddArtifacts(0, false);
        scene.Game.AddArtifacts(0, false);
        Assert.Equal([1, 0, 0, 0, 2], Owned());
    }

    /// <summary>
    /// Searches inactive children too, so a panel's mesh is found even while it is hidden.
    /// </summary>
    private static Color Look(ProfileScene scene, int artifact) =>
        scene.Game.ArtifactPanels[artifact].GetComponentInChildren<MeshRenderer>(includeInactive: true)!.Material!.Color;
}
