using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>A trivia question hit by power plays set with the template instead of chosen in the round.</summary>
public class StandaloneChooseAnswerTriviaDefinedPowerPlaysActivity : StandaloneChooseAnswerTriviaActivity
{
    public List<ServerBeginTriviaAnsweringPhase.PowerPlayEffect> definedPowerPlays = new();

    public override void OnActivityStart(StandalonePartyGameServerState? zState)
        => StartWith(new List<ServerBeginTriviaAnsweringPhase.PowerPlayEffect>(definedPowerPlays), zState);

    public void ResetDefinedPowerPlays() => definedPowerPlays.Clear();
}
