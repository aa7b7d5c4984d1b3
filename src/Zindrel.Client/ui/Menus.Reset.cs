/*
 * Puts static fields of the menus back to their starting values, then lets ResetLegacy and
 * ResetOnline do the same for their own state. Clearing InstanceExists matters most: while it is
 * true, Awake destroys the object of any new controller. Fields of a Menus instance are not
 * touched, so a test needs a new instance as well. A static field added to the class needs its
 * reset here or in one of those two methods.
 */
namespace Zindrel.Client;

public sealed partial class Menus
{
    /// <summary>Forgets the process-wide state of the menus, as a new process starts with, for tests in one process.</summary>
    internal static void Reset()
    {
        (Menu, InstanceExists, GameScript, Remote, NewUI) = (null, false, null, null, null);
        (MuteSounds, MuteMusic, Mute, IsVR) = (false, false, false, false);
        (RetrievedAndroidStorefrontThisSession, RetainedAndroidStorefront) = (false, AndroidStorefronts.Google);
        (Touches, TouchesAll) = ([], null);
        (GameMode, LastMode, NextMode, LoadingGame, GameEnded) = (0, 0, 0, false, false);
        (IsSinglePlayer, IsSim, IsRematch, IsFriendMatch, FoundOpponent, MatchAction) = (true, true, false, false, false, "");
        (MenusArray, OriginalMenuNames, OriginalState, RootParents) = ([], [], [], null);
        (MainCanvas, MainCanvasRect, ScreenSafeArea, SelectedButton, SliderChangedValue) = (null, null, default, "", 0);
        (IsTutorial, TutorialAllow, TutorialState) = (false, "", 0);
        (PopupMenu, PopupSingleCallback, LoadingMenu, FadeMenu, EffectsSource) = (null, null, null, null, null);
        (LoginMenu, LoginInput, LoginText, PlayerName) = (null, null, null, "");
        OnlinePlayers = [];
        Parents = [];
        Children = [];
        // This reference is held by Game, so clearing Menu above does not release it.
        Game.Menu = null;
        ResetLegacy();
        ResetOnline();
    }
}
