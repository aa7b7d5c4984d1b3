/*
 * Checks when a texture may drop its pixels and how they come back, for one painted by a callback,
 * one written by hand and an atlas page, and when MemoryTidy acts on dropped buffers. The paint
 * callback can be run again, whereas hand-written pixels must be kept and a page whose pixels have
 * gone collects later additions as patches.
 */
namespace Zindrel.Engine.Tests.Assets;

/// <summary>What a texture keeps once the renderer holds its pixels.</summary>
public sealed class TextureTests
{
    [Fact]
    public void APaintedTextureLetsItsPixelsGoAndPaintsTheSameOnesWhenTheyAreWantedAgain()
    {
        int paintings = 0;
        var texture = Texture.Paint("Dots", 3, 2, canvas =>
        {
            paintings++;
            canvas.DrawPoint(1, 0, SkiaSharp.SKColors.Orange);
        });
        var first = (byte[])texture.Pixels.Clone();

        Assert.True(texture.LetPixelsGo());
        Assert.False(texture.HasPixels);
        // Prefetch must not repaint what was let go. The wait gives any background work time to
        // show; reading Pixels below is what runs the second painting.
        texture.Prefetch();
        Thread.Sleep(100);
        Assert.False(texture.HasPixels);
        Assert.Equal(first, texture.Pixels);
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void ATextureWrittenPixelByPixelKeepsItsPixels()
    {
        var texture = new Texture(2, 2);
        texture.SetPixel(1, 1, Color.Red);

        Assert.False(texture.CanRemake);
        Assert.False(texture.LetPixelsGo());
        // Row 1 times width 2 plus column 1, at four bytes a pixel, is offset 12.
        Assert.Equal(255, texture.Pixels[(1 * 2 + 1) * 4]);
        Assert.Equal((1, 2), texture.TakeChangedRows());
    }

    [Fact]
    public void AnAtlasPageWritesIntoItsPixelsUntilTheyGoAndInPatchesAfter()
    {
        var atlas = new UiAtlas();
        var before = atlas.GetOrAdd("before", 2, 1, () => [1, 2, 3, 4, 5, 6, 7, 8]);
        var page = before.Texture;
        // UvMin is a fraction of the page, so it is scaled to whole pixels and then to a byte
        // offset of row times page width plus column, times four.
        int at = ((int)(before.UvMin.Y * UiAtlas.PageSize) * UiAtlas.PageSize + (int)(before.UvMin.X * UiAtlas.PageSize)) * 4;
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], page.Pixels[at..(at + 8)]);
        Assert.True(page.LetPixelsGo());

        var later = atlas.GetOrAdd("later", 1, 2, () => [9, 9, 9, 9, 8, 8, 8, 8]);
        atlas.GetOrAdd("last", 1, 1, () => [7, 7, 7, 7]);
        var patches = new List<TexturePatch>();

        Assert.Equal(2, page.TakePatches(patches));
        Assert.Equal((int)(later.UvMin.X * UiAtlas.PageSize), patches[0].X);
        Assert.Equal((1, 2), (patches[0].Width, patches[0].Height));
        Assert.Equal([9, 9, 9, 9, 8, 8, 8, 8], patches[0].Pixels);
        Assert.Equal([7, 7, 7, 7], patches[1].Pixels);
        // Taking the patches empties the queue, so each is handed over once.
        Assert.Equal(0, page.TakePatches(patches));
        Assert.False(page.HasPixels);
        Assert.Throws<InvalidOperationException>(() => page.Pixels);
    }

    [Fact]
    public void DroppedBuffersAreTidiedOnceEnoughHaveGatheredAndTheDropsHavePaused()
    {
        var tidy = new MemoryTidy(1000, TimeSpan.FromMilliseconds(200));
        tidy.Dropped(999);
        Thread.Sleep(250);
        Assert.False(tidy.TidyIfDue());

        // This reaches the threshold of 1000 but also restarts the 200 ms pause, so tidying is due
        // only after the next wait.
        tidy.Dropped(1);
        Assert.False(tidy.TidyIfDue());
        Thread.Sleep(250);
        Assert.True(tidy.TidyIfDue());
        Assert.Equal((1, 0L), (tidy.Tidies.Count, tidy.Pending));
        Assert.False(tidy.TidyIfDue());
    }
}
