namespace Zindrel.Client.Tests;

/// <summary>The game keeps its state in statics; each test starts from what a new process would have.</summary>
internal static class FreshProcess
{
    public static void Forget() => Statics.Reset();
}
