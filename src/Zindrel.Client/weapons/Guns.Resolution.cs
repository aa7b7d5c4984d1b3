namespace Zindrel.Client;

public sealed partial class Guns
{
    /// <summary>
    /// After the legacy menus are laid out for a new screen size, the reload lever and its help text rest where they
    /// now stand.
    /// </summary>
    public void ResolutionChanged()
    {
        ReloadButtonReturnPosition = (int)AnchoredY(ReloadButton);
        ReloadHelpReturnPosition = (int)AnchoredY(ReloadHelp);
    }
}
