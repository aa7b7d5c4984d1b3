/*
 * Covers the showroom pages for outfits and guns: paging, prices, buying, wearing, the badge on
 * the model and the loadout text made from the saved choices. Scene gives both pages plain models
 * in table order, so an index means the same entry in the table, the model list and the saved
 * keys. Tests pick an entry with ShowCharacter or ShowGun and step a frame before they look at the
 * widgets. Purchases are then checked against both the currency and the saved values.
 */
using Zindrel.Content.Screens;

namespace Zindrel.Client.Tests.Progression;

public sealed class ShowroomTests
{
    /// <summary>Plain stand-ins for the outfit and gun models, one a table entry, with the badge mount of a monkey.</summary>
    private static ProfileScene Scene() => new(
        addToUi: ui => ui.With(ShowroomOutfitsScreen.Build(), ShowroomGunsScreen.Build()),
        setUp: game =>
        {
            var ui = game.World.Find("UI")!;
            var shelf = new GameObject(game.World, "Shelf");
            // Everything under a switched-off parent is inactive too, so the models on the shelf
            // do not appear in the scene themselves.
            shelf.SetActive(false);
            GameObject Model(string name)
            {
                var model = new GameObject(name, shelf.Transform);
                var parent = model.Transform;
                // Makes one object for each name in the path, each the child of the one before.
                // For "a/b" the model holds a, which holds b, so looking up the whole path from
                // the model finds the last.
                foreach (var bone in Client.Game.BadgeBonePath.Split('/'))
                    parent = new GameObject(bone, parent).Transform;
                return model;
            }

            ShowroomOutfitsScreen.Bind(game, ui, [.. Outfits.All.Select(outfit => Model(outfit.Name))]);
            ShowroomGunsScreen.Bind(game, ui, [.. GunTable.All.Select(gun => Model(gun.Name))]);
        });

    /// <summary>
    /// Goes through the world's objects and takes the first of that name; First throws if there is
    /// none.
    /// </summary>
    private static string Text(ProfileScene scene, string name) => scene.World.AllObjects().First(item => item.Name == name).GetComponent<Text>()!.Value;

    [Fact]
    public void PagesWrapAroundBothEndsOfTheirTables()
    {
        using var scene = Scene();
        // One past the last index, which must come round to 0; -1 for the guns below must come
        // round to the last.
        scene.Game.ShowCharacter(Outfits.All.Count);
        scene.Menu.Test.Step();
        Assert.Equal(0, scene.Game.CharacterVisible);
        scene.Tap("CharacterPrevious");
        Assert.Equal(Outfits.All.Count - 1, scene.Game.CharacterVisible);
        scene.Game.ShowGun(-1);
        scene.Menu.Test.Step();
        Assert.Equal(GunTable.All.Count - 1, scene.Game.GunVisible);
        scene.Tap("GunNext");
        Assert.Equal(0, scene.Game.GunVisible);
    }

    [Fact]
    public void FreeItemsCanBeWornAndLockedOnesShowTheirPrice()
    {
        using var scene = Scene();
        scene.Game.ShowCharacter(2);
        scene.Menu.Test.Step();
        Assert.True(scene.Menu.Shows("CharacterChoose"));
        Assert.False(scene.Menu.Shows("CharacterUnlock"));
        scene.Game.ShowCharacter(3);
        scene.Menu.Test.Step();
        Assert.Equal("-81", Text(scene, "CharacterUnlockValue"));
        Assert.False(scene.Menu.Shows("CharacterChoose"));
        // Two outfits have been shown by now, so the earlier model must have left the holder.
        Assert.Single(scene.Game.CharacterModelHolder!.Children);

        scene.Game.ShowGun(1);

        scene.Menu.Test.Step();
        Assert.Equal("-20", Text(scene, "GunUnlockValue"));
        // Entry 0 stands for no gun: it has no model, its figures are empty and its bar shrinks to
        // nothing.
        scene.Game.ShowGun(0);
        scene.Menu.Test.Step();
        Assert.True(scene.Menu.Shows("GunNone"));
        Assert.Null(scene.Game.GunModel);
        Assert.Equal(("", ""), (Text(scene, "GunStatValue0"), Text(scene, "GunStatValue1")));
        Assert.Equal(0, scene.Game.GunStatBar0!.LocalScale.X);
    }

    [Fact]
    public void TheExactPriceBuysAndWearsAnOutfitAndTooFewDiamondsBuyNothing()
    {
        using var scene = Scene();
        // Exactly the price of outfit 3, so a check that asked for more than the price would
        // refuse the sale.
        scene.Game.AddCurrency(Curr.Diamonds, 81);
        scene.Game.ShowCharacter(3);
        scene.Menu.Test.Step();
        scene.Tap("CharacterUnlock");
        Assert.Equal(0, scene.Game.Currency());
        Assert.True(Saver.GetBoolean("CharacterUnlocked3"));
        Assert.Equal(3, Saver.GetInt("CurrentCharacter"));
        Assert.True(scene.Menu.Shows("CharacterChoose"));

        // Moves on to outfit 4 with no diamonds left. The refused purchase must leave outfit 3
        // worn and open the popup.
        scene.Tap("CharacterNext");
        scene.Tap("CharacterUnlock");
        Assert.False(Saver.GetBoolean("CharacterUnlocked4"));
        Assert.Equal(3, Saver.GetInt("CurrentCharacter"));
        Assert.True(scene.Menu.Shows("Popup"));
        // The model is hidden while the popup is open and comes back once it is dismissed.
        Assert.False(scene.Game.CharacterModelHolder!.GameObject.ActiveSelf);
        scene.Tap("Popup");
        Assert.True(scene.Game.CharacterModelHolder.GameObject.ActiveSelf);
    }

    /// <summary>A server can tune a locked gun's price down to nothing or below: it shows as 0 and is had for nothing.</summary>
    [Theory]
    [InlineData(-316)]
    [InlineData(-400)]
    public void ALockedGunTunedToNoPriceShowsZeroAndCostsNothing(float gunCostBase)
    {
        using var scene = Scene();
        // Set before the gun is shown, so that both the price label and the purchase have to use
        // it.
        Menus.Tunes["GunCostBase"] = gunCostBase;
        scene.Game.AddCurrency(Curr.Diamonds, 5);
        scene.Game.ShowGun(1);
        scene.Menu.Test.Step();
        Assert.Equal("0", Text(scene, "GunUnlockValue"));

        scene.Tap("GunUnlock");
        Assert.True(Saver.GetBoolean("GunUnlocked1"));
        // A price below zero, if taken off as it stood, would add diamonds to the five.
        Assert.Equal(5, scene.Game.Currency());
        Assert.True(scene.Menu.Shows("GunChoose"));
    }

    [Fact]
    public void TheShowroomWearsTheSavedBadgeAndASeatsUnreadableBadgeStillShows()
    {
        using var scene = Scene();
        // A badge has 144 cells, and each gives one cube in the mesh.
        Saver.Set("flag_Draw", string.Join(',', Enumerable.Repeat("5", 144)));
        scene.Game.ShowCharacter(0);
        scene.Menu.Test.Step();
        var model = scene.Game.CharacterModel!;
        var badge = model.Transform.Find(Client.Game.BadgeBonePath)!.GameObject.GetComponent<MeshRenderer>()!;
        Assert.Equal(144, BadgeMesh.Cubes(badge.Mesh!.Data));

        // The text "x" stands for no badge, so the renderer must lose the mesh that it had.
        scene.Game.SetBadgeMesh(0, "x");
        scene.Game.AssignBadge(model, 0, true);
        Assert.Null(badge.Mesh);
        // Only five fields, some of them not numbers or far out of range, yet all 144 cubes must
        // still be built.
        scene.Game.SetBadgeMesh(1, "7,abc,-5,999,1.5");
        scene.Game.AssignBadge(model, 1, false);
        Assert.Equal(144, BadgeMesh.Cubes(badge.Mesh!.Data));
    }

    [Fact]
    public void TheLoadoutCarriesOutfitGunBadgeAndPlanet()
    {
        using var scene = Scene();
        Saver.Set("CurrentCharacter", 4);
        Saver.Set("CurrentGun", 2);
        Saver.Set("YourPlanetName", "Banana Prime");
        var planet = HomePlanet.Default.Write();
        Saver.Set("YourPlanet", planet);
        // The choices have to be saved first, as the prefix is put together from the saved values.
        scene.Game.MatchPrefixGenerate();
        // The order of the fields is fixed, with three commas between them. The badge field is "x"
        // because this test saves none.
        Assert.Equal(string.Join(",,,", "4", "2", "x", "False", "Banana Prime", planet), Menus.MatchPrefix);
    }
}
