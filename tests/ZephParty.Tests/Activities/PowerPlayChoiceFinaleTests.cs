/*
 * Checks that the finale request reaches a power play choice only while that choice is the running
 * activity.
 */
using ZephParty.Activities;
using ZephParty.Core.Hub;
using ZephParty.Tests.Party.State;

namespace ZephParty.Tests.Activities;

public sealed class PowerPlayChoiceFinaleTests : IDisposable
{
    private readonly PartyStateFixture state = new();
    private readonly EventProcessorSystem hub = new();

    /// <summary>
    /// The hub is wired to its partner systems before any request is processed.
    /// </summary>
    public PowerPlayChoiceFinaleTests() => hub.Wire(new RequestProcessorSystem(), new InputHandlerSystem());

    public void Dispose() => state.Dispose();

    [Fact]
    public void TheFinaleFlagIsStoredOnlyOnARunningPowerPlayChoice()
    {
        var choice = new DeployAbilityPartyActivityState();
        state.StartActivity(choice);
        hub.ProcessRequest(new PartyGameSetFinaleRequest(true));
        Assert.True(choice.IsFinale);
        Assert.Equal(3, choice.AbilitySlots.Count);

        var trivia = new TriviaQuestionPartyActivityState();
        state.StartActivity(trivia);
        // Sends the opposite value, so a flag wrongly written to the earlier choice would show as
        // false.
        hub.ProcessRequest(new PartyGameSetFinaleRequest(false));
        Assert.True(choice.IsFinale);
    }
}
