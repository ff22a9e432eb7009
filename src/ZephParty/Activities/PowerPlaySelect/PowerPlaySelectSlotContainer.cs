/*
 * Ties the slot views to the activity's slots and merges their clicks into one event carrying the
 * slot index. Awake hooks a shared relay to each view; BeforeFirstRefresh hands out indices and
 * opening states and may start the new power play sound; later RefreshView calls push state down
 * and advance that sound. Views and activity slots pair up by index, and both loops stop at the
 * shorter list.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The three slots; view i shows activity slot i. While a new power play spins no slot takes a tap, and
/// the chosen slot never does.</summary>
public class PowerPlaySelectSlotContainer : Component
{
    public List<PowerPlaySelectSlotView> slots = new();
    public TimelineController? newPowerPlaySoundTimeline;

    private readonly WrappedEvent<int> onAbilityClickedEvent = new();
    private readonly Action<int> relay;

    public PowerPlaySelectSlotContainer() => relay = onAbilityClickedEvent.Trigger;

    public IListenableEvent<int> OnAbilityClickedEvent => onAbilityClickedEvent;

    protected override void Awake()
    {
        foreach (var slot in slots) slot?.OnButtonClicked.RegisterListener(relay);
    }

    public void BeforeFirstRefresh(DeployAbilityPartyActivityState zActivity, ePowerPlaySelectScreenStage zStage)
    {
        bool anyNew = false;
        for (int i = 0; i < slots.Count && i < zActivity.AbilitySlots.Count; i++)
        {
            bool isNew = zActivity.AbilitySlots[i].IsNew;
            slots[i].BeforeFirstRefresh(i, i == zActivity.Choice.AbilitySlotIndex, zStage, isNew);
            // A new slot whose power play is kInvalid does not count, so it cannot start the sound
            // by itself.
            anyNew |= isNew && zActivity.AbilitySlots[i].PowerPlay != PowerPlay.PowerType.kInvalid;
        }
        if (anyNew && newPowerPlaySoundTimeline != null)
        {
            newPowerPlaySoundTimeline.Initialise();
            newPowerPlaySoundTimeline.UpdateTransition();
        }
    }

    public void RefreshView(DeployAbilityPartyActivityState zActivity, ePowerPlaySelectScreenStage zStage)
    {
        // Read before any slot is refreshed, so the whole row gets one answer. A spin that ends
        // inside the loop below still blocks taps until the next call.
        bool anySpinning = slots.Exists(zS => zS?.sequenceContainer?.IsNewPowerPlayTimelineRunning == true);
        int chosen = zActivity.Choice.AbilitySlotIndex;
        for (int i = 0; i < slots.Count && i < zActivity.AbilitySlots.Count; i++)
        {
            var slot = zActivity.AbilitySlots[i];
            if (slot == null) continue;
            slots[i].RefreshView(slot.PowerPlay != PowerPlay.PowerType.kInvalid, i == chosen, slot.PowerPlay, slot.IsNew, zStage,
                i != chosen && !anySpinning, zActivity.IsFinale);
        }
        if (newPowerPlaySoundTimeline is { Timeline.IsRunning: true }) newPowerPlaySoundTimeline.UpdateTransition();
    }
}
