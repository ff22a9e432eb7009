using ZephParty.Activities;
using ZephParty.Core.Hub;
using ZephParty.Party;
using ZephParty.Tests.Party.State;

namespace ZephParty.Tests.Activities;

public sealed class PowerPlayChoiceFinaleTests : IDisposable
{
    private readonly PartyStateFixture m_state = new();
    private readonly EventProcessorSystem m_hub = new();

    public PowerPlayChoiceFinaleTests() => m_hub.Wire(new RequestProcessorSystem(), new InputHandlerSystem());

    public void Dispose() => m_state.Dispose();

    [Fact]
    public void TheFinaleFlagIsStoredOnlyOnARunningPowerPlayChoice()
    {
        var choice = new DeployAbilityPartyActivityState();
        m_state.StartActivity(choice);
        m_hub.ProcessRequest(new PartyGameSetFinaleRequest(true));
        Assert.True(choice.IsFinale);
        Assert.Equal(3, choice.AbilitySlots.Count);

        var trivia = new TriviaQuestionPartyActivityState();
        m_state.StartActivity(trivia);
        m_hub.ProcessRequest(new PartyGameSetFinaleRequest(false));
        Assert.True(choice.IsFinale);
    }
}
