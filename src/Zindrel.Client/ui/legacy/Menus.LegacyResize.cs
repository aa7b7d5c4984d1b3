/*
 * Turns an element's authored rectangle or offset into pixels for the current scale and area.
 * ResizeTexture and ResizeText read anchors from the element's name or its ancestors' names, load
 * the picture or localize the text, place the element and offer it to VRCreateGUI. The first pass
 * records authored values in lists; later passes read them back by a running index instead of the
 * already scaled values. Every pass must therefore visit the elements in the same order, with the
 * indices set to 0 and the annotated menu names restored beforehand, as ResolutionChanged does.
 */
namespace Zindrel.Client;

/// <summary>
/// Placing one legacy element. Authored values are units of a reference screen centred on the origin (one unit is half
/// a pixel at scale 1); anchors pin an element to an edge (1 right or top, -1 left or bottom) or to the centre (0).
/// </summary>
public sealed partial class Menus
{
    /// <summary>
    /// Half extents in authored units: a landscape layout runs from -480 to 480 across, which at
    /// scale 1 is 480 pixels.
    /// </summary>
    private const int ReferenceLong = 480, ReferenceShort = 320;

    /// <summary>The asset suffix of the legacy pictures; in VR the menus are made for scale 1 or 2.</summary>
    public static string LegacySuffix => IsVR ? (Settings.Scale is 1 or 2 ? "" : "@2x") : Settings.Suffix;

    private static (int Lw, int Lh) Reference => App.IsPortrait ? (ReferenceShort, ReferenceLong) : (ReferenceLong, ReferenceShort);

    // The laid-out area in whole pixels.
    private static (int W, int H) Area
    {
        get
        {
            float s = Settings.Scale;
            if (IsVR)
                return ((int)(s * ReferenceLong), (int)(s * ReferenceShort));
            return ((int)ScreenSafeArea.Width, (int)ScreenSafeArea.Height);
        }
    }

    public void ResizeTexture(GuiTexture element)
    {
        var item = element.GameObject;
        string baseName = ShortName(item.Name);
        if (!FirstMenuInitialization)
            element.Texture = null;
        // These cover the whole screen with 20 pixels to spare on each side: a width of 1000 gives
        // x -520 and width 1040. They return before Authored is called, so they take no record and
        // no index on any pass.
        if (baseName is "EXIT" or "DARK")
        {
            var screen = World.Screen;
            element.PixelInset = new Rect(-(screen.Width / 2) - 20, -(screen.Height / 2) - 20, screen.Width + 40, screen.Height + 40);
            element.Texture = DarkTexture;
            GUITexturesArray.Add(element);
            VRCreateGUI(item, true, true);
            return;
        }
        var (h, v) = TextureAnchors(item);
        var tokens = Tokens(item.Name);
        // The last token in single quotes names the picture, which lets an element's own name
        // differ from its asset's.
        string name = tokens.LastOrDefault(t => t.Length >= 2 && t[0] == '\'' && t[^1] == '\'') is { } quoted ? quoted[1..^1] : baseName;
        if (baseName == "MORE")
            name = ProcessMoreImage(element);
        // A token starting with 'S' means no picture is loaded here.
        if (!tokens.Any(t => t.StartsWith('S')))
        {
            if (LoadLegacyTexture(name) is { } found)
                element.Texture = found;
            else if (name != "")
                World.Log.Error("Couldn't find texture with name: " + name);
        }
        var (x0, y0, w0, h0) = Authored(element.PixelInset);
        float s = Settings.Scale;
        float w = s * w0 * 0.5f, hh = s * h0 * 0.5f;
        var (W, H) = Area;
        var (Lw, Lh) = Reference;
        int a = (int)(w0 * 0.5f), b = (int)(h0 * 0.5f);
        // Anchor 1 keeps the distance to the right edge: with s 2, W 1000, x0 380 and w0 100, x is
        // 500 - 50 - 50 = 400 and the width 100, flush with the edge at 500. Anchor 0 with x0 -50
        // gives -25 - 25 = -50, centred. The halvings of a and b are whole-number ones, so a size
        // not divisible by 4 can shift by a fraction of a pixel. Without an anchor the authored
        // position stays unscaled, though the size is scaled.
        float x = h switch
        {
            1 => W / 2 - s * (Lw - x0 - a) * 0.5f - w * 0.5f,
            0 => s * (a / 2 + x0) * 0.5f - w * 0.25f,
            -1 => -W / 2 + s * (Lw + x0) * 0.5f,
            _ => x0,
        };
        float y = v switch
        {
            1 => H / 2 - s * (Lh - y0 - b) * 0.5f - hh * 0.5f,
            0 => s * (b / 2 + y0) * 0.5f - hh * 0.25f,
            -1 => -H / 2 + s * (Lh + y0) * 0.5f,
            _ => y0,
        };
        element.PixelInset = new Rect(x, y, w, hh);
        GUITexturesArray.Add(element);
        // Comes after the picture is set, because the twin takes its texture from the element.
        VRCreateGUI(item, true, false);

        (float, float, float, float) Authored(Rect now)
        {
            Rect rect;
            if (FirstMenuInitialization)
                OriginalTexturePositions.Add(rect = now);
            else
                rect = OriginalTexturePositions[Math.Min(OriginalTextureIndex++, OriginalTexturePositions.Count - 1)];
            return (rect.X, rect.Y, rect.Width, rect.Height);
        }
    }

    public void ResizeText(GuiText element)
    {
        var item = element.GameObject;
        var (h, v, colour) = TextAnnotation(item);
        if (colour is { } named)
            element.Color = named;
        element.Text = LocalizeQuotedKeys(element.Text);
        Vector2 offset;
        int size;
        if (FirstMenuInitialization)
        {
            OriginalTextPositions.Add(offset = element.PixelOffset);
            OriginalTextSizes.Add(size = element.FontSize);
        }
        else
        {
            int at = Math.Min(OriginalTextIndex++, OriginalTextPositions.Count - 1);
            (offset, size) = (OriginalTextPositions[at], OriginalTextSizes[at]);
        }
        float s = Settings.Scale;
        // The fraction is cut off: size 25 at scale 1 becomes 12.
        element.FontSize = (int)(s * size * 0.5f);
        var (W, H) = Area;
        var (Lw, Lh) = Reference;
        element.PixelOffset = new Vector2(Place(h, offset.X, W, Lw), Place(v, offset.Y, H, Lh));
        GUITextsArray.Add(element);
        VRCreateGUI(item, false, false);

        // An offset is a point, so no width enters the sum: anchor 1 with s 2, extent 1000,
        // reference 480 and at 440 gives 500 - 40 = 460.
        float Place(int? anchor, float at, int extent, int reference) => anchor switch
        {
            1 => extent / 2 - s * (reference - at) * 0.5f,
            0 => s * at * 0.5f,
            -1 => -extent / 2 + s * (reference + at) * 0.5f,
            _ => at,
        };
    }

    /// <summary>Own anchors first, then the nearest annotated ancestor's; an element that finds none is centred.</summary>
    private (int? H, int? V) TextureAnchors(GameObject item)
    {
        for (var at = item; at is not null && at != GUI; at = at.Transform.Parent?.GameObject)
        {
            // A token counts as an anchor if its first comma part is a whole number, and the last
            // such token wins. "1,-1" means right and bottom; a lone "1" leaves the vertical
            // anchor null, so y keeps its authored value.
            if (Tokens(at.Name).LastOrDefault(t => Whole(t.Split(',')[0]) is not null) is { } token)
            {
                var parts = token.Split(',');
                return (Whole(parts[0]), parts.Length > 1 ? Whole(parts[1]) : null);
            }
        }
        return (0, 0);
    }

    /// <summary>
    /// Reads just the first token, whose numbers and colour name may come in any order. Two own
    /// numbers settle both anchors. Otherwise the nearest ancestor with a vertical number decides,
    /// and its horizontal number beats a single own one: own "1" under "0,-1" gives 0 and -1. The
    /// own number serves only where the ancestor's first part is no number, or where no ancestor
    /// qualifies.
    /// </summary>
    private (int? H, int? V, Color? Colour) TextAnnotation(GameObject item)
    {
        var own = Tokens(item.Name).FirstOrDefault()?.Split(',') ?? [];
        Color? colour = null;
        var numbers = new List<int>();
        foreach (var part in own)
        {
            if (Whole(part) is { } n)
                numbers.Add(n);
            else if (Array.Find(Colors, c => c.Name == part) is { } named)
                colour = named.Col;
        }
        if (numbers.Count >= 2)
            return (numbers[0], numbers[1], colour);
        for (var at = item.Transform.Parent?.GameObject; at is not null && at != GUI; at = at.Transform.Parent?.GameObject)
        {
            var parts = Tokens(at.Name).FirstOrDefault()?.Split(',') ?? [];
            if (parts.Length >= 2 && Whole(parts[1]) is { } vertical)
                return (Whole(parts[0]) ?? (numbers.Count == 1 ? numbers[0] : 0), vertical, colour);
        }
        return (numbers.Count == 1 ? numbers[0] : 0, 0, colour);
    }

    // The language's own picture first; a picture made for large tablets falls back to the plain double size.
    private Texture? LoadLegacyTexture(string name)
    {
        var resources = World.Resources;
        string suffix = LegacySuffix;
        var tries = new List<string>();
        if (Settings.Language != "English")
            tries.Add("Localization/" + Settings.Language + "/" + name + suffix);
        tries.Add(name + suffix);
        foreach (var path in tries)
        {
            if (resources.Load<Texture>(path) is { } found)
                return found;
            // Tried within each path, so a localized picture at double size is preferred to an
            // unlocalized one made for tablets.
            if (suffix == "@2x~ipad" && resources.Load<Texture>(path[..^suffix.Length] + "@2x") is { } tablet)
                return tablet;
        }
        return null;
    }
}
