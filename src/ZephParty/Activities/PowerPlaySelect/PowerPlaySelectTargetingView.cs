/*
 * Hands the chosen slot, stage and selection to the arc of single targets and to the two group
 * views, and relays the arc's input events to its own listeners. BeforeFirstRefresh prepares the
 * views with the full target list, and RefreshView then works out whether single picking is
 * allowed and whether the slot hits all targets. The views get the same targeting-all result, so
 * the arc hides by the same value the group views receive.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework.Events;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The lower half of the choice screen: the single targets on their arc, or the group button that stands
/// for them.</summary>
public class PowerPlaySelectTargetingView : Component
{
    public PowerPlaySelectTargetListView? targets;
    public PowerPlaySelectFlashpointsVisualView? flashpointsView;
    public PowerPlaySelectTargetAllView? targetAllView;

    private readonly WrappedEvent<GuiUserInputEventArgs> onInputEvent = new();
    private readonly Action<GuiUserInputEventArgs> relay;

    public PowerPlaySelectTargetingView() => relay = onInputEvent.Trigger;

    public IListenableEvent<GuiUserInputEventArgs> OnInputEvent => onInputEvent;

    protected override void Awake() => targets?.OnTargetClicked.RegisterListener(relay);

    public void BeforeFirstRefresh(IReadOnlyList<AbilityDeployTarget> zAllTargets)
    {
        targets?.ForgetPortraits();
        flashpointsView?.BeforeFirstRefresh(zAllTargets);
        targetAllView?.BeforeFirstRefresh(zAllTargets);
    }

    public void RefreshView(IReadOnlyList<AbilityDeployTarget> zTargetsToShow, IReadOnlyList<int> zSelected, AbilityDeploySlot? zChosenSlot,
        ePowerPlaySelectScreenStage zStage, bool zFinale, bool zTransitioningOut)
    {
        bool targetingAll = PartyGameAbilityTargetingHelper.IsTargetingAll(zChosenSlot);
        // Flashpoints is picked through its group button, so the single targets stay locked for
        // it, as they do while the screen is leaving.
        bool canSelect = zChosenSlot != null && zChosenSlot.ValidTargetIndices.Count > 0 && zChosenSlot.PowerPlay != PowerPlay.PowerType.kFlashpoints
            && !zTransitioningOut;
        if (targets != null)
        {
            targets.RefreshView(zTargetsToShow, zSelected, zChosenSlot, canSelect, targetingAll, zStage);
            // Comes after the refresh because that may build buttons, which need a place on the
            // arc.
            targets.RefreshLayout(false);
        }
        flashpointsView?.RefreshView(zChosenSlot, zStage, targetingAll);
        targetAllView?.RefreshView(zStage, targetingAll, zChosenSlot);
    }

    /// <summary>What a scripted tap may press for the slot.</summary>
    public List<Widget> GetTargetWidgets(AbilityDeploySlot? zChosenSlot)
    {
        if (zChosenSlot == null) return new List<Widget>();
        // Checked in this order, the slot yields the flashpoints button, the target-all button or
        // the single buttons; a missing view or slot yields an empty list, not null.
        if (zChosenSlot.PowerPlay == PowerPlay.PowerType.kFlashpoints)
            return flashpointsView?.TargetWidget is { } f ? new List<Widget> { f } : new List<Widget>();
        if (PartyGameAbilityTargetingHelper.IsTargetingAll(zChosenSlot))
            return targetAllView?.TargetWidget is { } a ? new List<Widget> { a } : new List<Widget>();
        return targets?.GetAllButtonWidgets() ?? new List<Widget>();
    }
}
