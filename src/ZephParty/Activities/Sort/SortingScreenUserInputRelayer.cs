/*
 * Listens to the card container and relays what it reports as input events of this screen. The
 * constructor builds the handlers, and RegisterInputListeners attaches them to the container found
 * in the shared inputs.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Sort;

/// <summary>Relays the cards' events as the sorting screen's input.</summary>
public class SortingScreenUserInputRelayer
    : GuiUserInputRelayer<SortingScreenUserInputRelayerDeviceSpecificUserInputs, SortingScreenUserInputRelayerSharedUserInputs>
{
    private readonly Action<SortingScreenAnswerSelectedEvent> selected;
    private readonly Action<SortingScreenAnswerDeselectedEvent> deselected;
    private readonly Action<eSortQuestionBucket> bucket;
    private readonly Action cancelled;

    public SortingScreenUserInputRelayer()
    {
        selected = zE => Relay(zE);
        deselected = zE => Relay(zE);
        // The container reports a bare bucket here and nothing at all for a cancelled drag, so
        // both are wrapped in an event first.
        bucket = zB => Relay(new SortingScreenBucketChosenEvent(zB));
        cancelled = () => Relay(new SortingScreenDragCancelledEvent());
    }

    protected override void RegisterInputListeners()
    {
        var container = SharedInputs?.answerContainerView;
        // Without a container nothing is registered and no card input is relayed.
        if (container == null) return;
        container.AnswerSelected.RegisterListener(selected);
        container.AnswerDeselected.RegisterListener(deselected);
        container.BucketConfirmed.RegisterListener(bucket);
        container.DragCancelled.RegisterListener(cancelled);
    }
}
