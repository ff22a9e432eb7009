/*
 * Holds the data of a standalone game behind two views of the same fields. Code with the class
 * type gets getters only, while code holding IWritableStandalonePartyGameServerState can also set
 * values and change lists, because those members are implemented explicitly. Both views share the
 * stored objects, so a write shows at once to readers. Power plays on offer and those chosen are
 * kept in separate lists, each with its own clear operation.
 */
using ZephParty.Harness.Standalone;
using ZephParty.Party.Messages;

namespace ZephParty.Harness;

/// <summary>The in-app game server's game state, held by the state manager during a standalone game only.</summary>
public class StandalonePartyGameServerState : IWritableStandalonePartyGameServerState
{
    private List<StandalonePlayerState> otherPlayers = new();
    /// <summary>
    /// Starts as a default player, but the writable setter can make it null, so readers must check.
    /// </summary>
    private StandalonePlayerState? localPlayer = new();
    private bool loop;
    private bool skipPlayerProfileEntry;
    private bool skipStartGameButton;
    private bool freshSession;
    private bool repeatGame;
    private readonly List<PowerPlayMessages.PowerPlay> powerPlays = new();
    private readonly List<ServerBeginTriviaAnsweringPhase.PowerPlayEffect> chosenPowerPlays = new();
    private List<PowerPlay.PowerType> configPowerPlays = new();
    /// <summary>
    /// Null until a list is set, unlike configPowerPlays, which falls back to an empty list.
    /// </summary>
    private List<bool>? configPowerPlaysNewStatus;
    private readonly List<string> avatarsLockedToOtherPlayers = new();
    private string? avatarLockedToPlayer;
    private string chosenCategoryText = "";
    /// <summary>
    /// Starts at -1, which is no valid list index, whereas the door index below starts at 0.
    /// </summary>
    private int chosenCategoryIndex = -1;
    private int chosenCategoryDoorIndex;
    private NetworkLibrary.ePartyGameColour chosenCategoryColourType = NetworkLibrary.ePartyGameColour.DEFAULT;

    /// <summary>
    /// A live view, not a snapshot: changing the list while a reader loops over it makes that loop
    /// throw.
    /// </summary>
    public IReadOnlyList<StandalonePlayerState> OtherPlayers => otherPlayers;
    public IReadOnlyList<PowerPlayMessages.PowerPlay> PowerPlays => powerPlays;
    public IReadOnlyList<ServerBeginTriviaAnsweringPhase.PowerPlayEffect> ChosenPowerPlays => chosenPowerPlays;
    public IReadOnlyList<PowerPlay.PowerType> ConfigPowerPlays => configPowerPlays;
    public IReadOnlyList<bool>? ConfigPowerPlaysNewStatus => configPowerPlaysNewStatus;
    public IReadOnlyList<string> AvatarsLockedToOtherPlayers => avatarsLockedToOtherPlayers;
    public StandalonePlayerState? LocalPlayer => localPlayer;
    public bool Loop => loop;
    public bool SkipPlayerProfileEntry => skipPlayerProfileEntry;

    /// <summary>The in-app game starts without the hold-to-start button.</summary>
    public bool SkipStartGameButton => skipStartGameButton;
    public bool FreshSession => freshSession;
    public bool RepeatGame => repeatGame;
    public string? AvatarLockedToPlayer => avatarLockedToPlayer;
    public string ChosenCategoryText => chosenCategoryText;
    public int ChosenCategoryIndex => chosenCategoryIndex;
    public int ChosenCategoryDoorIndex => chosenCategoryDoorIndex;
    public NetworkLibrary.ePartyGameColour ChosenCategoryColourType => chosenCategoryColourType;

    /// <summary>
    /// Keeps the caller's list itself, so later edits to it show here. A reader still holding the
    /// previous list no longer sees updates. Null becomes a new empty list, which keeps the read
    /// view non-null.
    /// </summary>
    List<StandalonePlayerState> IWritableStandalonePartyGameServerState.OtherPlayers { get => otherPlayers; set => otherPlayers = value ?? new(); }
    /// <summary>
    /// The cast means that another implementation of IStandalonePlayerState is stored as null,
    /// without an exception.
    /// </summary>
    IStandalonePlayerState? IWritableStandalonePartyGameServerState.LocalPlayer { get => localPlayer; set => localPlayer = value as StandalonePlayerState; }
    bool IWritableStandalonePartyGameServerState.Loop { get => loop; set => loop = value; }
    bool IWritableStandalonePartyGameServerState.SkipPlayerProfileEntry { get => skipPlayerProfileEntry; set => skipPlayerProfileEntry = value; }
    bool IWritableStandalonePartyGameServerState.SkipStartGameButton { get => skipStartGameButton; set => skipStartGameButton = value; }
    bool IWritableStandalonePartyGameServerState.FreshSession { get => freshSession; set => freshSession = value; }
    /// <summary>
    /// There is no setter: callers add and remove entries in this one list, so references to it
    /// stay current.
    /// </summary>
    List<string> IWritableStandalonePartyGameServerState.AvatarsLockedToOtherPlayers => avatarsLockedToOtherPlayers;
    string? IWritableStandalonePartyGameServerState.AvatarLockedToPlayer { get => avatarLockedToPlayer; set => avatarLockedToPlayer = value; }
    bool IWritableStandalonePartyGameServerState.RepeatGame { get => repeatGame; set => repeatGame = value; }
    List<PowerPlay.PowerType> IWritableStandalonePartyGameServerState.ConfigPowerPlays { get => configPowerPlays; set => configPowerPlays = value ?? new(); }
    List<bool>? IWritableStandalonePartyGameServerState.ConfigPowerPlaysNewStatus { get => configPowerPlaysNewStatus; set => configPowerPlaysNewStatus = value; }
    string IWritableStandalonePartyGameServerState.ChosenCategoryText { get => chosenCategoryText; set => chosenCategoryText = value ?? ""; }
    int IWritableStandalonePartyGameServerState.ChosenCategoryIndex { get => chosenCategoryIndex; set => chosenCategoryIndex = value; }
    int IWritableStandalonePartyGameServerState.ChosenCategoryDoorIndex { get => chosenCategoryDoorIndex; set => chosenCategoryDoorIndex = value; }
    NetworkLibrary.ePartyGameColour IWritableStandalonePartyGameServerState.ChosenCategoryColourType { get => chosenCategoryColourType; set => chosenCategoryColourType = value; }

    /// <summary>
    /// Empties the list in place, so anyone holding PowerPlays sees it become empty too.
    /// </summary>
    void IWritableStandalonePartyGameServerState.ClearPowerPlays() => powerPlays.Clear();

    /// <summary>
    /// Keeps one entry per power type by adding to an existing count. Adding a type with 1 and then
    /// again with 2 leaves a single entry with a count of 3. The count is not checked, so zero or a
    /// negative number is applied as given.
    /// </summary>
    void IWritableStandalonePartyGameServerState.AddChosenPowerPlay(PowerPlay.PowerType zType, int zCount)
    {
        foreach (var effect in chosenPowerPlays)
        {
            if (effect.PowerType == zType)
            {
                // Changes the entry, not the list, so doing this inside the loop is allowed.
                effect.Count += zCount;
                return;
            }
        }
        chosenPowerPlays.Add(new ServerBeginTriviaAnsweringPhase.PowerPlayEffect { PowerType = zType, Count = zCount });
    }

    void IWritableStandalonePartyGameServerState.ClearChosenPowerPlays() => chosenPowerPlays.Clear();

    /// <summary>
    /// Unlike chosen power plays, these are not merged: adding the same one twice stores two
    /// entries.
    /// </summary>
    void IWritableStandalonePartyGameServerState.AddPowerPlay(PowerPlayMessages.PowerPlay zPowerPlay) => powerPlays.Add(zPowerPlay);
}
