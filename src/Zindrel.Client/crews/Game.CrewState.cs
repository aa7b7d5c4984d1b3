namespace Zindrel.Client;

/// <summary>
/// The crew state of the game controller: the player's crew, the counters that throttle the crew requests, the chat history,
/// the board caches, and the crew screens' objects, which the scene sets.
/// </summary>
public sealed partial class Game
{
    // The player's crew and what the crew texts are read against.
    public Crew YourCrew = new();
    public List<Sprite> CrewIcons = [];
    public string CrewSuffix = "";
    public int CrewMembersLimit = Zindrel.Protocol.Limits.CrewMembers;
    public List<Crew>? ParsedUnfilledCrew;

    // Seconds counters, advanced by the crew tick.
    public int ConquestSecondsRemaining;
    public int TimeSinceLastCrewButton = 60;
    public int LastCrewChatUpdate = 999;
    public int LastConquestBoardUpdate = 60;
    public int LastCareerBoardUpdate = 60;

    // The chat history of this run, oldest first, and the rows made for it.
    public List<string> CrewChatPlayers = [];
    public List<string> CrewChatMessages = [];
    public List<Text> CrewChatMessageObjects = [];
    public int CrewChatLastMessageID;

    // The boards: which one the running request is for (0 weekly, 1 career) and each one as last shown, with the rank it gave
    // (none when that was no number).
    public int BoardToShow;
    public List<Crew>? LastConquestMessage;
    public int? LastConquestRank;
    public List<Crew>? LastCareerMessage;
    public int? LastCareerRank;

    // What the join rows show, and the create form's state.
    public int CrewCategory, InCrewCategory;
    public List<Crew>? ListedCrews, UnfilledCrews, SearchedCrews;
    public bool ViewingSearchResults;
    public bool CrewNameApproved, CrewTagApproved;
    public int CrewCreateIconIndex;

    // Set with the scene: pages and tabs.
    public GameObject? CrewMenu, CrewOutMenu, CrewInMenu;
    public Button[] CrewOutTabs = [], CrewInTabs = [];
    public GameObject? CrewJoinMenu, CrewCreateMenu, CrewMineMenu, CrewChatMenu, CrewBoardsMenu;
    public GameObject? CrewLoadingWheel, CrewRow;

    // Set with the scene: the join tab.
    public GameObject? CrewJoinRow;
    public RectTransform? CrewJoinPurchaseCenter, CrewJoinPurchaseCenterMessageMask;
    public InputField? CrewSearchInput;
    public Button? CrewSearchButton, CrewSearchCancelButton;

    // Set with the scene: the create tab and the icon chooser.
    public InputField? CrewCreateName, CrewCreateTag, CrewCreateMotto;
    public Text? CrewCreateNameError, CrewCreateTagError;
    public Toggle? CrewCreatePrivacy;
    public Button? CrewCreateIcon;
    public Image? CrewCreateIconImage;
    public Text? CrewCreateIconTag;
    public Button? CrewCreateButton;
    public GameObject? CrewChooseIconMenu, CrewChooseIconButton;

    // Set with the scene: my crew, the kick list and the motto editor.
    public GameObject? CrewKickMenu, CrewMottoMenu;
    public Toggle? CrewMottoPrivacy;
    public InputField? CrewMottoSubmitBox;
    public GameObject? CrewMineMembersRow;
    public Button? CrewMineKickButton, CrewMineMottoButton;
    public Text? CrewMineTag, CrewMineName, CrewMineDescription, CrewMineMembersValue, CrewMineInviteCodeValue;
    public Text? CrewMineCareer, CrewMineWeekly, CrewMineProductionFormula, CrewMineProductionValue;
    public Image? CrewMineIcon;
    public RectTransform? CrewMineMessageParent;
    public Text? CrewMineMessage, CrewMineMessage2;

    // Set with the scene: the chat tab.
    public InputField? CrewChatInput;
    public GameObject? CrewChatMessageObject;

    // Set with the scene: the boards tab.
    public GameObject? CrewBoardsWeeklyBanner, CrewBoardsCareerBanner;
    public Text[] CrewBoardsWeeklyPrizeAmounts = [];
    public Text? CrewBoardsConquestEnds;
    public Sprite? CrewBoardsWeeklyBox, CrewBoardsCareerBox;

    // Set with the scene: the main menu's weekly and career distances.
    public Text? ScoreWeekly, ScoreCareer;

    // Row tables, made once from the scene's templates when the crew pages are set up.
    public GameObject[] CrewBoardsRows = [];
    public Text[] CrewBoardsNumbers = [], CrewBoardsNames = [], CrewBoardsValues = [], CrewBoardsTags = [];
    public Image[] CrewBoardsValueBoxes = [], CrewBoardsIcons = [];
    public GameObject[] JoinCrewRows = [];
    public Text[] JoinCrewTops = [], JoinCrewTops2 = [], JoinCrewNames = [], JoinCrewMembers = [];
    public Text[] JoinCrewCareer = [], JoinCrewWeekly = [], JoinCrewTags = [];
    public Image[] JoinCrewIcons = [];
    public Image[] CrewMineMemberRows = [];
    public Text[] CrewMineMembersNames = [], CrewMineMembersWeekly = [], CrewMineMembersCareer = [];
    public Button[] CrewKickButtons = [];
    public Text[] CrewKickButtonTexts = [];
}
