namespace Zindrel.Services.Ads;

/// <summary>What an ad is loaded with: at most one extra key and value, such as "npa" for ads that are not personalised.</summary>
public sealed record AdRequest(string? ExtraKey = null, string? ExtraValue = null)
{
    public static AdRequest Plain { get; } = new();

    public static AdRequest NonPersonalised { get; } = new("npa", "1");
}

/// <summary>One mediation network's state once the SDK has started.</summary>
public sealed record AdapterStatus(string Name, bool IsReady);

/// <summary>A notice of the employer's that an ad slot shows: a heading and a line of small print.</summary>
public sealed record AdNotice(string Heading, string Body);
