using ZephParty.Core.State;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Setup;

/// <summary>The set-up of an in-app game as the set-up screen edits it; the properties are written to the set-up
/// file in their declared order.</summary>
public class DebugConsoleConnectivitySetupViewConfig
{
    private bool skipPlayerProfileEntry;
    private bool skipStartGameButton;
    private int numPlayers = 4;
    private bool loop;
    private bool freshSession;
    private readonly List<DebugConsoleConnectivityQuestionSetupViewConfig> questions = new();
    private List<PowerPlay.PowerType> powerPlayTypes = new();
    private List<bool> powerPlayNewStatus = new();
    private bool repeatGame;
    private bool autoOpenTool;
    private float probabilityOfWinning;
    private bool isAutomation;

    /// <summary>Players in the game, the phone's own included.</summary>
    [SavedMember] public int NumPlayers { get => numPlayers; set => numPlayers = value; }
    [SavedMember] public bool Loop { get => loop; set => loop = value; }

    /// <summary>Filled in place; the list is the record's for its whole life.</summary>
    [SavedMember] public List<DebugConsoleConnectivityQuestionSetupViewConfig> Questions => questions;

    [SavedMember] public bool SkipPlayerProfileEntry { get => skipPlayerProfileEntry; set => skipPlayerProfileEntry = value; }
    [SavedMember] public bool SkipStartGameButton { get => skipStartGameButton; set => skipStartGameButton = value; }
    [SavedMember] public bool FreshSession { get => freshSession; set => freshSession = value; }
    [SavedMember] public List<PowerPlay.PowerType> PowerPlayTypes { get => powerPlayTypes; set => powerPlayTypes = value ?? new(); }

    /// <summary>Parallel to <see cref="PowerPlayTypes"/>: whether that power play is shown as new.</summary>
    [SavedMember] public List<bool> PowerPlayNewStatus { get => powerPlayNewStatus; set => powerPlayNewStatus = value ?? new(); }

    [SavedMember] public bool RepeatGame { get => repeatGame; set => repeatGame = value; }
    [SavedMember] public bool AutoOpenTool { get => autoOpenTool; set => autoOpenTool = value; }

    /// <summary>Chance, 0..1, of an end-of-game fact.</summary>
    [SavedMember] public float ProbabilityOfWinning { get => probabilityOfWinning; set => probabilityOfWinning = value; }

    /// <summary>Only a set-up text sets it.</summary>
    [SavedMember] public bool IsAutomation { get => isAutomation; set => isAutomation = value; }
}
