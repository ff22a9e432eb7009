/*
 * Passes writes on to the linking screen's state, looking up the current screen on each call. If
 * another screen is current, or none, the write is dropped without a message, so callers need not
 * check first.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Link;

/// <summary>Writes the linking screen's state while that screen is current.</summary>
public class LinkingScreenController : GuiScreenController
{
    /// <summary>
    /// A provider rather than a stored state, so the controller follows screen changes.
    /// </summary>
    private readonly Func<GuiState> guiStateProvider;

    public LinkingScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    private IWritableLinkingScreenState? CurrentState => guiStateProvider().CurrentScreen as IWritableLinkingScreenState;

    public void SetProposedFirstAnswerId(int zAnswerId) => CurrentState?.SetProposedFirstAnswerId(zAnswerId);

    public void SetProposedSecondAnswerId(int? zAnswerId) => CurrentState?.SetProposedSecondAnswerId(zAnswerId);

    public void ClearProposedAnswerIds() => CurrentState?.ClearProposedAnswerIdState();

    public void SetLastLinkResult(eLinkResultType zLinkType)
    {
        // A null-conditional call cannot be the target of this assignment, hence the pattern test.
        if (CurrentState is { } s) s.LastLinkResult = zLinkType;
    }

    public void SetLastLinkAnswer(int zAnswerId, int zDisplayIndex) => CurrentState?.SetLastLinkAnswer(zAnswerId, zDisplayIndex);

    public void SetNumLinksRemaining(int zNumLinksRemaining)
    {
        if (CurrentState is { } s) s.NumLinksRemaining = zNumLinksRemaining;
    }
}
