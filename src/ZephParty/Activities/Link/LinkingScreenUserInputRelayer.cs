/*
 * Translates view events into screen input. The constructor builds one delegate per event, and
 * RegisterInputListeners attaches them to the linker and the answer container found in the shared
 * inputs; when called, each wraps its value in an event and relays it.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Link;

/// <summary>Relays the linker's drag and the container's removed tiles as the linking screen's input.</summary>
public class LinkingScreenUserInputRelayer
    : GuiUserInputRelayer<LinkingScreenUserInputRelayerDeviceSpecificUserInputs, LinkingScreenUserInputRelayerSharedUserInputs>
{
    /// <summary>
    /// Held as fields, so that registering again passes the same instances.
    /// </summary>
    private readonly Action<int> firstAnswer;
    private readonly Action stopped;
    private readonly Action<int?> secondAnswer;
    private readonly Action<List<int>> removed;

    public LinkingScreenUserInputRelayer()
    {
        firstAnswer = zA => Relay(new LinkingScreenFirstAnswerSelectedEvent(zA));
        stopped = () => Relay(new LinkingScreenStoppedDraggingEvent());
        secondAnswer = zA => Relay(new LinkingScreenSecondAnswerProposedEvent(zA));
        removed = zL => Relay(new LinkingScreenAnswerRemovedFromDisplayEvent(zL));
    }

    protected override void RegisterInputListeners()
    {
        var inputs = SharedInputs;
        // Without shared inputs nothing is registered; a missing linker or container just leaves
        // its own events out.
        if (inputs == null) return;
        inputs.linkerView?.DraggingStartedFromAnswerEvent.RegisterListener(firstAnswer);
        inputs.linkerView?.DraggingStoppedEvent.RegisterListener(stopped);
        inputs.linkerView?.ProposeSecondAnswerEvent.RegisterListener(secondAnswer);
        inputs.answerContainer?.AnswerRemovedFromDisplay.RegisterListener(removed);
    }
}
