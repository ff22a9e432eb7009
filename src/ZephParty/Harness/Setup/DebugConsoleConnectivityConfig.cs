/*
 * Carries the settings of one in-app game as plain values, without checks.
 * DebugServerSetupConfigurationConverter makes it from the set-up being edited, and
 * DebugConsoleConnectivityConfigEventArgs takes it to the input handler, which passes it on in a
 * request.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Setup;

/// <summary>The configuration of one in-app game as the server reads it; built fresh for every start.</summary>
public class DebugConsoleConnectivityConfig
{
    private bool skipPlayerProfileEntry;
    private bool skipStartGameButton;
    /// <summary>
    /// Null until assigned, like the other lists here, so a reader has to tell "not given" from
    /// "empty".
    /// </summary>
    private List<string>? remotePlayers;
    private bool loop;
    private List<DebugConsoleConnectivityQuestionConfig>? questions;
    private bool freshSession;
    private List<PowerPlay.PowerType>? powerPlayTypes;
    private List<bool>? powerPlayNewStatus;
    private bool repeatGame;
    private float probabilityOfWinning;
    private bool isLocPreview;
    private bool isAutomation;

    /// <summary>Names of the made-up players; the phone's own player is not among them.</summary>
    public List<string>? RemotePlayers { get => remotePlayers; set => remotePlayers = value; }
    public bool Loop { get => loop; set => loop = value; }
    /// <summary>
    /// The list is stored as given, not copied, so a later change to the caller's list shows here
    /// too. The same holds for the other list properties.
    /// </summary>
    public List<DebugConsoleConnectivityQuestionConfig>? Questions { get => questions; set => questions = value; }
    public bool SkipPlayerProfileEntry { get => skipPlayerProfileEntry; set => skipPlayerProfileEntry = value; }
    public bool SkipStartGameButton { get => skipStartGameButton; set => skipStartGameButton = value; }
    public bool FreshSession { get => freshSession; set => freshSession = value; }
    public List<PowerPlay.PowerType>? PowerPlayTypes { get => powerPlayTypes; set => powerPlayTypes = value; }
    public List<bool>? PowerPlayNewStatus { get => powerPlayNewStatus; set => powerPlayNewStatus = value; }
    public bool RepeatGame { get => repeatGame; set => repeatGame = value; }
    public float ProbabilityOfWinning { get => probabilityOfWinning; set => probabilityOfWinning = value; }
    public bool IsLocPreview { get => isLocPreview; set => isLocPreview = value; }
    public bool IsAutomation { get => isAutomation; set => isAutomation = value; }
}
