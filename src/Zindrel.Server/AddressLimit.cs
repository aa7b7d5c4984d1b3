/*
 * Caps the requests that a remote address may send in a minute and rejects the surplus with status
 * 429, except that a chat poll gets a reply in the chat's own format. AddAddressLimit registers
 * the limiter and UseAddressLimit puts it in the pipeline. The forwarded-headers step must stay
 * ahead of the limiter, because the limiter picks its partition by the RemoteIpAddress which that
 * step rewrites.
 */
using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.HttpOverrides;
using Zindrel.Server.Crews;

namespace Zindrel.Server;

/// <summary>Limits the requests of each address, loopback excepted.</summary>
internal static class AddressLimit
{
    public static IServiceCollection AddAddressLimit(this IServiceCollection services, ServerSettings settings) =>
        services.AddRateLimiter(limiter =>
        {
            // The partitions share these options but not a counter: each address has its own
            // window.
            var window = new FixedWindowRateLimiterOptions { PermitLimit = settings.RequestsPerMinute, Window = TimeSpan.FromMinutes(1) };
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.OnRejected = (rejected, _) => new ValueTask(TellChatOverloaded(rejected.HttpContext));
            // A request without a remote address counts as loopback and is not limited.
            limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, IPAddress>(context =>
                context.Connection.RemoteIpAddress is { } address && !IPAddress.IsLoopback(address)
                    ? RateLimitPartition.GetFixedWindowLimiter(address, _ => window)
                    : RateLimitPartition.GetNoLimiter(IPAddress.Loopback));
        });

    /// <summary>Only a proxy on this machine is believed about whom it speaks for; otherwise all its clients would be exempt.</summary>
    public static void UseAddressLimit(this IApplicationBuilder app) =>
        app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor }).UseRateLimiter();

    private static Task TellChatOverloaded(HttpContext context)
    {
        if (context.Request.Path.Value?.EndsWith("/GetMessages.php", StringComparison.Ordinal) != true)
            return Task.CompletedTask;
        // The middleware has already set 429 when OnRejected runs, so the status is put back
        // before the body is written.
        context.Response.StatusCode = StatusCodes.Status200OK;
        return context.Response.WriteAsync(ChatScripts.Overloaded);
    }
}
