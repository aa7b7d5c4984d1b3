namespace Zindrel.Services.Ads;

/// <summary>The house's own advertising: memos from A.P.E. to its new hire, shown in turn.</summary>
public static class AdNotices
{
    public static IReadOnlyList<AdNotice> All { get; } =
    [
        new("A MESSAGE FROM A.P.E.", "Your coworkers are monitored for your protection. Your protection is monitored for theirs."),
        new("REMINDER", "The self-destruct button is not a stress toy. Please use the stress toy, which is also a button."),
        new("A.P.E. CARES", "Bananas in the cabin must be declared. Undeclared bananas will be shared with management."),
        new("SAFETY NOTICE", "Stun guns are for defense only. Defense is defined by whoever is still standing."),
        new("EMPLOYEE OF THE MONTH", "Could be you! Arrive on time, deliver the cargo, and keep both hands off the red button."),
        new("HUMAN RESOURCES", "A.P.E. has no human resources. Please direct your concerns to the nearest monkey."),
    ];

    /// <summary>The spot that pays: watch it to the end and the bonus is yours.</summary>
    public static AdNotice Rewarded { get; } =
        new("MANDATORY TRAINING", "Watch this short training film to the end and A.P.E. will double your pay. Closing it early forfeits the bonus.");
}
