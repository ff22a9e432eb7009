/*
 * Offers power plays to the phone and turns its answer into effects. OnStart rebuilds the offer in
 * the state from the configured types, narrows it to one in the finale and sends it. When time
 * runs out TimerFinish asks for the choice, and the reply in ReceiveMessage is matched by display
 * index against the offer in the state, applied and followed by Finish. The finale and all-targets
 * flags are read in OnStart, so they have to be set before it.
 */
using ZephParty.Activities.PowerPlays;
using ZephParty.Engine.Mathx;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Harness.Standalone;

/// <summary>The power-play offer of a round; the phone's pick becomes the effects of the next trivia question.</summary>
public class StandalonePowerPlayActivity : StandaloneTimerBaseActivity
{
    public const int FINALE_CHOICES = 3;

    private bool shouldSelectAllTargets;
    public bool isInFinaleRound;
    private readonly StandalonePartyGameServerController controller = new();

    public bool ShouldSelectAllTargets { get => shouldSelectAllTargets; set => shouldSelectAllTargets = value; }

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        controller.ClearChosenPowerPlays();
        // SetPowerPlays only adds, so without this clear the last round's offer would stay in
        // front of the new one and share its display indexes.
        controller.ClearPowerPlays();
        if (zState != null) controller.SetPowerPlays(zState.ConfigPowerPlays, zState.ConfigPowerPlaysNewStatus);
        var players = CreatePowerPlayPlayers(zState);
        // A list of its own over the same records: clearing the state's list leaves it alone, but
        // a change to a record shows in both.
        var offered = new List<PowerPlayMessages.PowerPlay>(zState?.PowerPlays ?? Array.Empty<PowerPlayMessages.PowerPlay>());
        if (isInFinaleRound)
        {
            sender?.SendQuestionColourType(ePartyGameColour.FINALE_RAINBOW, true);
            // Picks among the offered ones that exist (up to three); with none the finale offers none.
            int choices = Math.Min(FINALE_CHOICES, offered.Count);
            if (choices > 0)
            {
                // Only the first entries can come up: with five offered, one of the first three is
                // picked; with two offered, one of those two.
                var pick = offered[EngineRandom.Range(0, choices)];
                // The pick now stands alone, so it moves to the first place. The phone answers
                // with this index.
                pick.DisplayIndex = 0;
                pick.New = false;
                offered = new List<PowerPlayMessages.PowerPlay> { pick };
                if (ShouldSelectAllTargets)
                {
                    // Replaces the targets the controller worked out, and the count then equals
                    // the list. With three other players kFlashpoints hits 4 slots, the phone's
                    // own last, and another type hits 3.
                    bool everyone = pick.PowerType == PowerPlay.PowerType.kFlashpoints;
                    var targets = everyone ? CreatePowerPlayPlayers(zState) : GetOtherPlayers(zState);
                    pick.PowerTarget = everyone ? PowerPlay.PowerTarget.kAll : PowerPlay.PowerTarget.kAllOthers;
                    pick.PowerPlayTargets = targets.Select(zT => zT.SlotIndex).ToList();
                    pick.TargetCount = targets.Count;
                }
            }
            else offered = new List<PowerPlayMessages.PowerPlay>();
            // The state has to hold just what is sent, because ReceiveMessage looks the answer up
            // there; otherwise index 0 could match a power play that was not offered.
            controller.ClearPowerPlays();
            controller.SetPowerPlays(offered);
        }
        sender?.SendStartPowerPlayChoiceMessage(offered, players, isInFinaleRound);
    }

    /// <summary>
    /// Only asks the phone for its choice and does not call Finish; that happens when the answer
    /// arrives.
    /// </summary>
    public override void TimerFinish()
    {
        sender?.SendFinishPowerPlayChoiceMessage();
        runTimer = false;
    }

    public override void ReceiveMessage(JSONMessage zMessage)
    {
        if (zMessage is not ClientPowerPlayChoice choice) return;
        var offered = StateManagerState?.PowerPlays;
        // An index that matches nothing gives null: no effect is added, but the activity still
        // finishes, so the game goes on.
        var match = offered?.FirstOrDefault(zP => zP.DisplayIndex == choice.PowerPlaySlotIndex);
        if (match != null) ApplyUserPowerPlayChoice(match.PowerType);
        controller.SetPowerPlaysToSeen();
        Finish();
    }

    private static StandalonePartyGameServerState? StateManagerState => Core.State.StateManager.Instance?.StandalonePartyGameServerState;

    /// <summary>
    /// One choice may stand for several effects. Each adds one to its own type, within the
    /// controller's limit per type.
    /// </summary>
    public void ApplyUserPowerPlayChoice(PowerPlay.PowerType zType)
    {
        foreach (var effect in PartyGameAbilitiesHelper.ConvertPowerPlayChoiceIntoEffects(zType)) controller.AddChosenPowerPlay(effect, 1);
    }

    /// <summary>
    /// The phone's player goes last and is never away. Without a state the list holds just one
    /// blank player.
    /// </summary>
    public List<PowerPlayMessages.PowerPlayPlayer> CreatePowerPlayPlayers(StandalonePartyGameServerState? zState)
    {
        var list = GetOtherPlayers(zState);
        list.Add(CreatePlayer(zState?.LocalPlayer ?? new StandalonePlayerState(), false, true));
        return list;
    }

    public List<PowerPlayMessages.PowerPlayPlayer> GetOtherPlayers(StandalonePartyGameServerState? zState)
    {
        var list = new List<PowerPlayMessages.PowerPlayPlayer>();
        if (zState == null) return list;
        // Each other player is away about half the time, and this is drawn anew on each call, so
        // two lists built for one round can differ.
        foreach (var other in zState.OtherPlayers) list.Add(CreatePlayer(other, EngineRandom.Range(-1f, 1f) <= 0f, false));
        return list;
    }

    public PowerPlayMessages.PowerPlayPlayer CreatePlayer(IStandalonePlayerState zPlayer, bool zIsAway, bool zIsLocal)
        => PowerPlayPlayerOf(zPlayer, zIsAway, zIsLocal);

    /// <summary>The record the power-play and trivia messages show a player by.</summary>
    internal static PowerPlayMessages.PowerPlayPlayer PowerPlayPlayerOf(IStandalonePlayerState zPlayer, bool zIsAway, bool zIsLocal)
        => new()
        {
            Colour = (Color32)zPlayer.Colour,
            ImageGUID = zPlayer.ImageGUID ?? "",
            Name = zPlayer.Name ?? "",
            SlotIndex = zPlayer.SlotIndex,
            Self = zIsLocal,
            Away = zIsAway,
        };
}
