namespace Zindrel.Game.Tests;

/// <summary>How the pages lie on the screen as the real scene lays them out, on a 3:4 window, a small one and a 9:16 one.</summary>
public sealed class PageLookTests
{
    public static TheoryData<int, int> Sizes => new() { { 720, 960 }, { 420, 560 }, { 540, 960 } };

    [Fact]
    public void PopupsAndNoticesHideThePageUnderThem()
    {
        using var device = Menu(720, 960);
        foreach (var card in new[] { "PopupImage", "AdInterstitialCard", "AdRewardedCard", "GameOverVideo" })
        {
            var image = Any(device, card).GetComponent<Image>()!;
            var picture = image.Sprite!.Texture;
            int middle = (picture.Height / 2 * picture.Width + picture.Width / 2) * 4;
            float alpha = image.Color.A * picture.Pixels[middle + 3] / 255f;
            Assert.True(alpha >= 0.999f, $"{card} lets {1 - alpha:P0} of the page under it through");
        }
    }

    /// <summary>
    /// Whatever lies over a page in the real scene takes the taps meant for it: a popup over every page and over the
    /// waiting overlay, the waiting room over the overlay that covers its set-up, the services' boards over the settings.
    /// </summary>
    [Fact]
    public void APageThatComesUpOverAnotherTakesItsTaps()
    {
        using var device = Menu(720, 960);
        var pages = Any(device, "UI").Transform.Children.Select(child => child.GameObject)
            .Where(page => page.Name is not ("Popup" or "Fade") && page.GetComponent<Image>() is { RaycastTarget: true }).ToList();
        Assert.Contains(pages, page => page.Name == "Loading");
        var cases = pages.Select(page => (Under: page, Over: Any(device, "Popup"), Tap: "PopupImage"))
            .Append((Any(device, "Loading"), Any(device, "GoogleGameServicesWaiting"), "GoogleGameServicesWaitingCancel"))
            .Append((Any(device, "SettingsMenu"), Any(device, "Leaderboards"), "LeaderboardsExit"))
            .Append((Any(device, "SettingsMenu"), Any(device, "GameServicesAchievements"), "LeaderboardsExit"));
        foreach (var (under, over, tap) in cases)
        {
            under.SetActive(true);
            over.SetActive(true);
            // The overlay in the form that covers a wait: with its dark background.
            if (under.Name == "Loading")
                under.GetComponent<Image>()!.Enabled = true;
            device.Step(2);
            var hit = device.World.Ui.Events.Raycast(device.Centre(tap));
            var on = hit;
            while (on is not null && on.Name != tap)
                on = on.Transform.Parent?.GameObject;
            Assert.True(on is not null, $"over {under.Name}, a tap on {tap} lands on {hit?.Name ?? "nothing"}");
            under.SetActive(false);
            over.SetActive(false);
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheVideoOfferHoldsItsButtonsAndNamesEachFigure(int width, int height)
    {
        using var device = Menu(width, height);
        Any(device, "GameOver").SetActive(true);
        Any(device, "GameOverBoxBottom").SetActive(false);
        Any(device, "GameOverVideo").SetActive(true);
        Any(device, "GameOverVideoButtons").SetActive(true);
        device.Step(2);

        var offer = Box(device, "GameOverVideo");
        AssertLaidOut(device, offer, ["GameOverVideoWatch", "GameOverVideoCancel"]);
        foreach (var (row, figures) in new[] { ("Diamonds", new[] { "GameOverVideoDiamondsBefore", "GameOverVideoDiamondsAfter" }), ("Weekly", new[] { "GameOverVideoWeeklyBefore", "GameOverVideoWeeklyAfter" }) })
        {
            var line = Box(device, "GameOverVideo" + row + "Row");
            AssertInside(offer, line, row);
            Assert.NotEqual("", device.Text("GameOverVideo" + row + "Caption"));
            AssertLaidOut(device, line, ["GameOverVideo" + row + "Icon", "GameOverVideo" + row + "Caption", figures[0] + "Box", "GameOverVideo" + row + "Arrow", figures[1] + "Box"]);
        }
        Assert.Equal("LY", device.Text("GameOverVideoWeeklyAfterUnit"));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheMenusArtifactCountSaysWhatItCounts(int width, int height)
    {
        using var device = Menu(width, height);
        Assert.Equal("0/26", device.Text("MainArtifactsText"));
        Assert.Equal("ARTIFACTS", device.Text("MainArtifactsCaption"));
        var profile = Box(device, "MainProfile");
        AssertLaidOut(device, profile, ["MainArtifactsIcon", "MainArtifactsCaption", "MainArtifactsText"], "MainDiamondIcon", "MainDiamonds", "MainProgress", "MainLevel", "MainRank");
    }

    /// <summary>The stun bar's two marks say what its ends stand for: every gun's fill ends where its figure stands between them.</summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheStunBarReadsAsAScaleOfItsFigure(int width, int height)
    {
        using var device = Menu(width, height);
        device.Remember("SeenGunTutorial", true);
        device.Click("MainGun");
        device.StepSeconds(0.5f);
        var (low, high) = (Box(device, "GunStunScaleLow"), Box(device, "GunStunScaleHigh"));
        Assert.Equal(("100%", "200%"), (device.Text("GunStunScaleLow"), device.Text("GunStunScaleHigh")));
        AssertLaidOut(device, Box(device, "GunCard"), ["GunStunScaleLow", "GunStunScaleHigh"], "GunReloadCaption", "GunReloadTrack", "GunStatValue1", "GunStatValue0", "GunStunCaption");
        int checkedGuns = 0;
        for (int gun = 0; gun < 12; gun++, device.Click("GunNext"))
        {
            if (device.Text("GunStatValue0") is not { Length: > 0 } shown)
                continue;
            float figure = int.Parse(shown.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture);
            var fill = Box(device, "GunStatBar0");
            float along = (fill.Max.X - low.Centre.X) / (high.Max.X - low.Centre.X);
            Assert.True(MathF.Abs(along - (figure - 100) / 100) < 0.02f, $"{device.Text("GunName")}: {shown} fills to {along:P0} of the way from 100% to 200%");
            checkedGuns++;
        }
        Assert.True(checkedGuns >= 5);
    }

    /// <summary>
    /// The single view fits its artifact into its own rectangle, as the canvas draws it: no artifact, at any point of
    /// its turn, may reach its name above it or the button below it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void EachArtifactTurnsClearOfItsNameAndButtons(int width, int height)
    {
        using var device = Menu(width, height);
        device.Remember("SeenArtifactsTutorial", true);
        device.Click("MainArtifacts");
        device.StepSeconds(0.5f);
        var tiles = device.Find("ArtifactPanel")!.Transform.Children.Select(child => child.GameObject).ToList();
        Assert.True(tiles.Count >= 24);
        foreach (var tile in tiles)
        {
            device.Click(tile);
            // After a crate the view shows its continue button instead: it stands where it would.
            Any(device, "ArtifactsSoloContinue").SetActive(true);
            device.Step();
            var name = device.Text("ArtifactSoloBackdropName");
            for (int look = 0; look < 4; look++)
            {
                var model = ModelBox(device.Find("ArtifactSoloBackdrop")!);
                foreach (var part in new[] { "ArtifactSoloBackdropName", "ArtifactsSoloBack", "ArtifactsSoloContinue" })
                    Assert.False(model.Overlaps(Box(device, part)), $"{name} reaches {part} at {width}x{height}: {model} against {Box(device, part)}");
                device.StepSeconds(0.75f);
            }
            device.Click("ArtifactsSoloBack");
        }
    }

    /// <summary>Where a canvas model's meshes land on the screen: scaled so that their bounds fit the smaller side of its rectangle, about its middle.</summary>
    private static Rect ModelBox(GameObject stage)
    {
        var view = stage.GetComponent<CanvasModel>()!;
        var box = stage.Rect!.ScreenRect;
        var meshes = stage.GetComponentsInChildren<MeshRenderer>().Where(r => r.Enabled && r.Mesh is not null).Select(renderer =>
        {
            var local = Matrix4x4.Identity;
            for (var t = renderer.Transform; t != stage.Transform && t is not null; t = t.Parent)
                local *= t.LocalMatrix;
            return (renderer.Mesh!.Data, Local: local);
        }).ToList();
        Assert.NotEmpty(meshes);
        float scale = view.UnitsPerMeter;
        if (scale <= 0)
            scale = MathF.Min(box.Width, box.Height) / (2 * meshes.Max(m => m.Data.Bounds.Radius + Vector3.Transform(m.Data.Bounds.Centre, m.Local).Length()));
        var points = meshes.SelectMany(m => m.Data.Vertices.Select(v => Vector3.Transform(v.Position, m.Local))).Select(p => new Vector2(p.X, p.Y) * scale + box.Centre).ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private static GameDevice Menu(int width, int height)
    {
        var device = new GameDevice(firstScene: GameDevice.MainScene, width: width, height: height);
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 10);
        device.StepSeconds(1);
        return device;
    }

    private static GameObject Any(GameDevice device, string name) => device.World.AllObjects().First(item => item.Name == name);

    private static Rect Box(GameDevice device, string name) => (device.Find(name) ?? throw new InvalidOperationException($"No {name} is shown.")).Rect!.ScreenRect;

    /// <summary>Each part lies inside the outer box and overlaps neither the other parts nor anything else named.</summary>
    private static void AssertLaidOut(GameDevice device, Rect outer, string[] parts, params string[] others)
    {
        foreach (var part in parts)
        {
            AssertInside(outer, Box(device, part), part);
            foreach (var other in parts.Where(other => other != part).Concat(others))
                Assert.False(Box(device, part).Overlaps(Box(device, other)), $"{part} and {other} overlap at {device.World.Screen.Width}x{device.World.Screen.Height}");
        }
    }

    private static void AssertInside(Rect outer, Rect inner, string what)
    {
        const float slack = 0.5f;
        Assert.True(inner.X >= outer.X - slack && inner.Y >= outer.Y - slack && inner.Max.X <= outer.Max.X + slack && inner.Max.Y <= outer.Max.Y + slack,
            $"{what} at {inner} lies outside {outer}");
    }
}
