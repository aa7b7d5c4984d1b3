/*
 * Joins strings into links and opens nothing itself. The store and share methods read the static
 * settings on each call, so a changed host or tag reaches only links built afterwards.
 */
using System.Net;

namespace Zindrel.Client;

/// <summary>Store, share and composer links. Hosts and the affiliate tag are deployment settings.</summary>
public static class StoreLinks
{
    /// <summary>
    /// Hosts carry no trailing slash, because the methods append paths that begin with one.
    /// </summary>
    public static string GoogleHost { get; set; } = "https://play.google.com";
    /// <summary>
    /// Takes "?p=" directly after it, so it must hold no query of its own.
    /// </summary>
    public static string AmazonDeepLink { get; set; } = "amzn://apps/android";
    public static string AmazonHost { get; set; } = "https://www.amazon.com";
    public static string AppleHost { get; set; } = "https://apps.apple.com";
    public static string WindowsHost { get; set; } = "https://www.microsoft.com/store";
    public static string FacebookHost { get; set; } = "https://www.facebook.com";
    public static string TwitterHost { get; set; } = "https://twitter.com";
    public static string AmazonTag { get; set; } = "zindrel-20";

    public static string Google(string id) => GoogleHost + "/store/apps/details?id=" + id;

    public static string Amazon(string id) => AmazonDeepLink + "?p=" + id + "&tag=" + AmazonTag;

    public static string AmazonWeb(string id) => AmazonHost + "/gp/mas/dl/android?p=" + id + "&tag=" + AmazonTag;

    /// <summary>
    /// Adds the "id" prefix itself: pass "123" to get "/app/id123".
    /// </summary>
    public static string Apple(string id) => AppleHost + "/app/id" + id;

    public static string Windows(string id) => WindowsHost + "/windows/app/" + id;

    /// <summary>
    /// Encoding keeps any "&amp;" or "?" of the shared link inside the u parameter.
    /// </summary>
    public static string Facebook(string link) => FacebookHost + "/sharer/sharer.php?u=" + WebUtility.UrlEncode(link);

    public static string Twitter(string text) => TwitterHost + "/intent/tweet?text=" + WireText.Escape(text);

    /// <summary>The message goes unescaped, as the composer shows it.</summary>
    public static string Text(string message) => "sms:?body=" + message;

    public static string Mail(string subject, string body) => "mailto:?subject=" + WireText.Escape(subject) + "&body=" + WireText.Escape(body);
}
