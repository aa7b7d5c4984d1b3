namespace Zindrel.Client;

/// <summary>
/// What the crew requests and the input checks ask of the crew screens: fill a page, select a tab, lay out the rows, judge the
/// create form. The screens implement these; a call to one they lack does nothing.
/// </summary>
public sealed partial class Game
{
    partial void AddCrewMenus();

    partial void AddCrewKickButtons();

    partial void ChangeNotInCrewCategory(int Cat);

    partial void ChangeInCrewCategory(int Cat);

    partial void ListJoinableCrews(List<Crew>? Crews, bool IsSearchResult);

    partial void InCrew();

    partial void CrewMineShowMotto();

    partial void CrewCheckCreate();

    partial void CrewCheckName();

    partial void CrewCheckTag();
}
