using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Zindrel.Server;

/// <summary>
/// Which host names a request may name. The web pages tell players the server's address; without a public address set, they take it
/// from the request, so a request for any other host is refused with 400 before it reaches them.
/// </summary>
internal static class HostNames
{
    private static readonly string[] Loopback = ["localhost", "127.0.0.1", "[::1]"];
    private static readonly string[] Wildcards = ["*", "+", "0.0.0.0", "[::]", "::"];

    /// <summary>
    /// <see cref="ServerSettings.AllowedHosts"/> when set; else, without <see cref="ServerSettings.PublicAddress"/>, the names the
    /// server listens on with loopback's; else null: every host, for none reaches a page.
    /// </summary>
    /// <param name="urls">The addresses listened on, separated by ";". One on every interface stands for each name and address of this machine.</param>
    public static IReadOnlyList<string>? Allowed(ServerSettings settings, string urls)
    {
        var configured = Split(settings.AllowedHosts);
        if (configured.Length > 0)
            return configured;
        if (settings.PublicAddress.Trim().Length > 0)
            return null;
        var hosts = Split(urls).Select(url => BindingAddress.Parse(url).Host).ToList();
        return
        [
            .. Loopback
                .Concat(hosts.Where(host => !Wildcards.Contains(host)))
                .Concat(hosts.Any(IsEverywhere) ? OfThisMachine() : [])
                .Distinct(StringComparer.OrdinalIgnoreCase),
        ];
    }

    /// <summary>The public address as the pages write it, without a closing slash; empty when unset.</summary>
    /// <exception cref="ArgumentException">The setting is not an absolute http or https address of a host.</exception>
    public static string PublicAddress(ServerSettings settings)
    {
        var text = settings.PublicAddress.Trim();
        if (text.Length == 0)
            return "";
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
            || address.Query.Length > 0
            || address.Fragment.Length > 0
            || address.UserInfo.Length > 0)
            throw new ArgumentException($"{nameof(ServerSettings.PublicAddress)} \"{text}\" is not an address such as https://zindrel.example.org.");
        return address.GetLeftPart(UriPartial.Path).TrimEnd('/');
    }

    public static void UseHostNames(this IApplicationBuilder app, IReadOnlyList<string>? allowed)
    {
        if (allowed is not null)
            app.UseHostFiltering();
    }

    public static IServiceCollection AddHostNames(this IServiceCollection services, IReadOnlyList<string>? allowed) => allowed is null
        ? services
        : services.AddHostFiltering(filter =>
        {
            filter.AllowedHosts = [.. allowed];
            filter.AllowEmptyHosts = false;
        });

    private static string[] Split(string list) => list.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>Kestrel listens on every interface for these, and for a name other than localhost, which it cannot bind to.</summary>
    private static bool IsEverywhere(string host) => Wildcards.Contains(host)
        || (!host.Equals("localhost", StringComparison.OrdinalIgnoreCase) && !IPAddress.TryParse(host.Trim('[', ']'), out _));

    /// <summary>The machine's name, with its domain and as ".local", and every address of its network interfaces that are up.</summary>
    private static IEnumerable<string> OfThisMachine()
    {
        var properties = IPGlobalProperties.GetIPGlobalProperties();
        var name = properties.HostName;
        List<string> names = [name, name + ".local"];
        if (properties.DomainName is { Length: > 0 } domain && domain != "(none)")
            names.Add(name + "." + domain.TrimStart('.'));
        var addresses = NetworkInterface.GetAllNetworkInterfaces()
            .Where(face => face.OperationalStatus == OperationalStatus.Up)
            .SelectMany(face => face.GetIPProperties().UnicastAddresses)
            .Select(unicast => unicast.Address)
            .Where(address => address.AddressFamily == AddressFamily.InterNetwork || address is { AddressFamily: AddressFamily.InterNetworkV6, ScopeId: 0 })
            .Select(address => address.AddressFamily == AddressFamily.InterNetworkV6 ? $"[{address}]" : address.ToString());
        return names.Where(host => host.Length > 0 && !host.StartsWith('.')).Concat(addresses);
    }
}
