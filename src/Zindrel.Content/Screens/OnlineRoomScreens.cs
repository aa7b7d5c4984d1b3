/*
 * Builds the object trees for finding a room and for waiting in one; no click handler is attached
 * here. RoomPanel nests the invitation and inbox pages inside its own page, while WaitingRoom is a
 * separate page. All of them come from Page and so start inactive: a nested page has to be
 * activated itself, and shows only while the room panel is active too.
 */
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// Game services' room screens: the room panel the play button opens, with its invitation and inbox pages, and the waiting
/// room that every set-up report shows until the room is full or cancelled.
/// </summary>
public static class OnlineRoomScreens
{
    /// <summary>
    /// The three buttons step by 108 units, 88 of height and 20 of gap, so the last ends 504 units
    /// down the 560-unit card.
    /// </summary>
    public static GameObject RoomPanel() => Page("GoogleGameServices",
        Panel("GoogleGameServicesCard",
            Title("GoogleGameServicesHead", "\"FIND YOUR CREW\"", 46, Palette.Gold).Top(70, 30, 30),
            Note("GoogleGameServicesHint", "\"RoomHint\"", 26).Top(80, 104, 40),
            MainButton("GoogleGameServicesFindMatch", "\"QUICK MATCH\"", Icons.Play).Top(ButtonHeight, 200, 50),
            Button("GoogleGameServicesSendInvite", "\"INVITE FRIENDS\"", icon: Icons.Friends).Top(ButtonHeight, 308, 50),
            Button("GoogleGameServicesViewInvites", "\"INVITATIONS\"", icon: Icons.Scroll).Top(ButtonHeight, 416, 50)).Centre(0, 40, 580, 560),
        IconButton("GoogleGameServicesArrow", Icons.Back).At(0, 1, 70, -70, 96, 96),
        InvitePage(),
        InboxPage());

    /// <summary>
    /// The seats text ends 190 units above the card's foot, exactly where the hint's band (120 up,
    /// 70 tall) begins; change the two together.
    /// </summary>
    public static GameObject WaitingRoom() => Page("GoogleGameServicesWaiting",
        Panel("GoogleGameServicesWaitingCard",
            Title("GoogleGameServicesWaitingHead", "\"WAITING ROOM\"", 46, Palette.Gold).Top(70, 30, 30),
            Label("GoogleGameServicesWaitingSeats", "", 32).Inset(40, 190, 40, 110),
            Note("GoogleGameServicesWaitingHint", "\"WaitingHint\"", 24)
                .Bottom(70, 120, 40),
            Button("GoogleGameServicesWaitingCancel", "\"CANCEL\"", Skins.Red).Bottom(ButtonHeight, 26, 120)).Centre(0, 0, 560, 600));

    private static GameObject InvitePage() => Page("GoogleGameServicesInvitePage",
        Panel("GoogleGameServicesInviteCard",
            Title("GoogleGameServicesInviteHead", "\"INVITE\"", 46, Palette.Gold).Top(70, 30, 30),
            Note("GoogleGameServicesInviteHint", "\"InviteHint\"", 26).Top(70, 104, 40),
            Kit.Input("GoogleGameServicesInviteCodes", "GoogleGameServicesInviteCodesText", "\"FRIEND CODES\"").Top(92, 190, 40),
            MainButton("GoogleGameServicesInviteSend", "\"SEND\"", Icons.Check).Top(ButtonHeight, 300, 90),
            Button("GoogleGameServicesInviteBack", "\"BACK\"").Top(ButtonHeight, 400, 90)).Centre(0, 40, 560, 520));

    /// <summary>
    /// Makes one button per inbox row, with the row index, from 0, ending both the button's name
    /// and its caption's. Row n starts 180 + 104n units down and is 88 tall: row 0 spans 180 to
    /// 268, row 1 284 to 372. The back button starts 526 down the 640-unit card, so three rows fit
    /// above it.
    /// </summary>
    private static GameObject InboxPage() => Page("GoogleGameServicesInboxPage",
        Panel("GoogleGameServicesInboxCard",
            [
                Title("GoogleGameServicesInboxHead", "\"INVITATIONS\"", 46, Palette.Gold).Top(70, 30, 30),
                Note("GoogleGameServicesInboxEmpty", "\"InboxHint\"", 26).Top(60, 104, 40),
                .. Enumerable.Range(0, Client.Menus.InboxRows).Select(row =>
                    Button("GoogleGameServicesInbox" + row, "", captionName: "GoogleGameServicesInboxText" + row).Top(ButtonHeight, 180 + row * 104, 40)),
                Button("GoogleGameServicesInboxBack", "\"BACK\"").Bottom(ButtonHeight, 26, 120),
            ]).Centre(0, 20, 560, 640));
}
