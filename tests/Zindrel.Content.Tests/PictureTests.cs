using Zindrel.Engine;

namespace Zindrel.Content.Tests;

public class PictureTests
{
    // Path data and lettering are only read when a picture is first shown, so a slip in them would otherwise surface in play.
    [Fact]
    public void EveryPicturePaintsAndNoTwoAreAlike()
    {
        var branding = typeof(Branding).GetProperties().Select(property => (Sprite)property.GetValue(null)!);
        Sprite[] pictures = [.. RankBadges.All, .. CrewIcons.All, .. Trophies.All, .. PromoTiles.All, .. branding];

        Assert.All(pictures, picture => Assert.True(picture.Texture.Pixels.AsSpan().ContainsAnyExcept((byte)0), picture.Name));
        Assert.Distinct(pictures.Select(picture => Convert.ToBase64String(picture.Texture.Pixels)));
    }
}
