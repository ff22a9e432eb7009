using ZephParty.Debug.Tools;
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>The continue step after a question; the prompt repeats each time the timer runs out.</summary>
public class StandaloneContinueActivity : StandaloneTimerBaseActivity
{
    public const string CHANGE_SUNBURST_CHEAT = "Standalone Server/ChangeSunburstColour";

    protected int altColourCount;

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        StaticCheatObject.RegisterForCheat(CHANGE_SUNBURST_CHEAT, ChangeSunburstColour);
        sender?.SendShowContinueButtonMessage();
    }

    public override void ReceiveMessage(JSONMessage zMessage)
    {
        if (zMessage is ContinuePressedResponseMessage) Finish();
    }

    public override void TimerFinish()
    {
        sender?.SendShowContinueButtonMessage();
        timer = 0f;
    }

    public void ChangeSunburstColour() => altColourCount = SendNextColour(sender, altColourCount);

    /// <summary>Sends the colour type at the count and returns the next count, wrapping to 0.</summary>
    public static int SendNextColour(StandaloneServerMessageSender? zSender, int zCount)
    {
        var types = PartyGameColourProvider.Instance?.GetAllColourTypes(PartyGameColourProvider.ComparisonExclusions);
        if (types == null || types.Count == 0) return 0;
        int index = zCount < types.Count ? zCount : 0;
        zSender?.SendQuestionColourType(types[index], false);
        return index + 1 < types.Count ? index + 1 : 0;
    }
}
