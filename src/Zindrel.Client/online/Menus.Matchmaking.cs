using Zindrel.Protocol.Hub;

namespace Zindrel.Client;

/// <summary>From the play button to a connected room: the room panel, the room requests and the set-up reports.</summary>
public sealed partial class Menus
{
    public const string RoomPanel = "GoogleGameServices";
    public const string WaitingRoom = "GoogleGameServicesWaiting";
    public const string InvitePage = "GoogleGameServicesInvitePage";
    public const string InboxPage = "GoogleGameServicesInboxPage";
    public const float AdHoldSeconds = 8;

    /// <summary>How many inbox rows the room panel shows.</summary>
    public const int InboxRows = 3;

    /// <summary>A game-services screen or a room request was opened less than 8 s ago; aiming does not re-orient meanwhile.</summary>
    public static bool HoldAds;

    public static int GameCenterPlayersToMatch;

    /// <summary>The other members of the connected room, as the room named them when it connected; empty in no room.</summary>
    public static List<string> RoomPeers = [];

    /// <summary>The one room listener of the run, made by the first invitation after sign-in.</summary>
    public RTMListener? GameServicesMultiplayerListener;

    /// <summary>The friend codes typed on the invitation page, read when it is sent.</summary>
    public InputField? InviteCodeInput;

    /// <summary>The waiting room's list of seats, and the texts of the inbox rows.</summary>
    public Text? WaitingSeatsText;

    public Text[] InboxRowTexts = [];

    /// <summary>The entry of the launch: remembers mode and room size, and opens the room panel when signed in.</summary>
    public void GameCenterInviteFriend(int Mode, int MinPlayers, int MaxPlayers)
    {
        OnlinePlayers.Clear();
        NextMode = Mode;
        GameCenterPlayersToMatch = MaxPlayers;
        if (!GameCenterAuthenticated())
            return;
        GameServicesMultiplayerListener ??= new RTMListener();
        GameServicesMultiplayerListener.MenusInstance ??= this;
        BindRoomScreens();
        Sho(RoomPanel);
    }

    private void BindRoomScreens()
    {
        if (NewUI is null || WaitingSeatsText is not null)
            return;
        InviteCodeInput = FindActiveOrInactive(NewUI, "GoogleGameServicesInviteCodes")?.GetComponent<InputField>();
        WaitingSeatsText = FindActiveOrInactive(NewUI, "GoogleGameServicesWaitingSeats")?.GetComponent<Text>();
        InboxRowTexts = [.. Enumerable.Range(0, InboxRows)
            .Select(row => FindActiveOrInactive(NewUI, "GoogleGameServicesInboxText" + row)?.GetComponent<Text>()).OfType<Text>()];
    }

    public void GoogleGameServicesWasPressed(string name)
    {
        switch (name)
        {
            case "GoogleGameServicesArrow":
                Hid(RoomPanel);
                break;
            case "GoogleGameServicesFindMatch":
                RequestRoom(services => services.QuickMatch(GameServicesMultiplayerListener!));
                break;
            case "GoogleGameServicesSendInvite" when GameCenterAuthenticated():
                Sho(InvitePage);
                break;
            case "GoogleGameServicesInviteSend":
                Hid(InvitePage);
                if (InviteCodes() is { Count: > 0 } codes)
                    RequestRoom(services => services.Invite(codes, GameServicesMultiplayerListener!));
                break;
            case "GoogleGameServicesInviteBack":
                Hid(InvitePage);
                break;
            case "GoogleGameServicesViewInvites" when GameCenterAuthenticated():
                ShowInbox();
                break;
            case "GoogleGameServicesInboxBack":
                Hid(InboxPage);
                break;
            case "GoogleGameServicesWaitingCancel":
                GameServices?.CancelSetUp();
                break;
            case not null when Begins("GoogleGameServicesInbox", name) && GameServices?.Inbox.ElementAtOrDefault(Trim()) is { } invitation:
                Hid(InboxPage);
                RequestRoom(services => services.Accept(invitation, GameServicesMultiplayerListener!));
                break;
        }
    }

    /// <summary>Raises <see cref="HoldAds"/> for 8 s. Holds do not stack: the earliest one still running ends it.</summary>
    public IEnumerator<Wait> AdHold()
    {
        HoldAds = true;
        yield return Wait.Seconds(AdHoldSeconds);
        HoldAds = false;
    }

    /// <summary>Each set-up report shows the waiting room with the seats taken so far.</summary>
    public void OnRoomSetupProgress(IReadOnlyList<WaitingSeat> seats)
    {
        if (WaitingSeatsText is not null)
            WaitingSeatsText.Value = WaitingSeatsList(seats);
        Sho(WaitingRoom);
    }

    /// <summary>A failed set-up only takes the overlay away; the room panel stays for another try.</summary>
    /// <param name="peers">The participant ids of the other members of a connected room.</param>
    public void OnRoomConnected(bool success, IReadOnlyList<string> peers)
    {
        World.Log.Info("OnRoomConnected" + (success ? "True" : "False"));
        RoomPeers = success ? [.. peers] : [];
        Hid(WaitingRoom);
        if (success && GameServices?.ParticipantId is { } you)
        {
            GameObject.Notify(nameof(GameCenterMatchmakerFoundMatch), you);
            return;
        }
        Hid("Loading");
    }

    /// <summary>The waiting room's lines: one a seat, the invited ones marked, this player as "You".</summary>
    public static string WaitingSeatsList(IReadOnlyList<WaitingSeat> seats) => string.Join("\n", seats.Select(seat =>
        (seat.IsYou ? Loc.L("You") : PlainText.Of(seat.Name, Limits.PlayerName)) + (seat.IsInvited ? " (" + Loc.L("Invited") + ")" : "")));

    /// <summary>Any room request: leave the room before it, cover, hold, then ask, always with the one listener.</summary>
    private void RequestRoom(Action<IGameServices> request)
    {
        if (!GameCenterAuthenticated() || GameServices is not { } services)
            return;
        services.DisplayName = PlayerName;
        services.Leave();
        StopHandshake();
        OnlinePlayers.Clear();
        RoomPeers = [];
        // The 4 s guard is against a room reported twice; the next report is of a new room and must be taken.
        StopRoutine(nameof(GameCenterMatchmakerFoundMatch));
        GameCenterFoundMatchRecently = false;
        GameServicesMultiplayerListener ??= new RTMListener();
        GameServicesMultiplayerListener.MenusInstance ??= this;
        LoadingDark("Connecting");
        StartRoutine(AdHold());
        request(services);
    }

    private List<string> InviteCodes() =>
        [.. (InviteCodeInput?.Value ?? "").Split([' ', ',', ';'], StringSplitOptions.RemoveEmptyEntries)
            .Select(code => code.ToUpperInvariant()).Where(code => code.Length <= Limits.PlayerName).Distinct().Take(Limits.RoomPlayers - 1)];

    private void ShowInbox()
    {
        var inbox = GameServices?.Inbox ?? [];
        for (var i = 0; i < InboxRowTexts.Length; i++)
        {
            InboxRowTexts[i].Value = i < inbox.Count ? PlainText.Of(inbox[i].From, Limits.PlayerName) : "";
            Find(InboxRowTexts[i].GameObject.Transform.Parent?.GameObject.Name)?.SetActive(i < inbox.Count);
        }
        Sho(InboxPage);

        static GameObject? Find(string? name) => name is null || NewUI is null ? null : FindActiveOrInactive(NewUI, name);
    }
}
