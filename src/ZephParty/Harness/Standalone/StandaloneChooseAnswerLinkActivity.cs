/*
 * Runs a linking question's answering step: OnStart sends the colour, then the text, time and
 * answers, and the base class finishes the step once IsValidMessage accepts a linking answer,
 * whether right or wrong.
 */
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Harness.Standalone;

public class StandaloneChooseAnswerLinkActivity : StandaloneChooseAnswerActivity
{
    public string questionText = "";
    public List<ServerBeginLinkingAnsweringPhase.LinkingAnswer> answers = new();

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        sender?.SendQuestionColourType(ePartyGameColour.LINKING, false);
        sender?.SendStartLinkQuestionMessage(questionText, questionDuration, answers);
    }

    public override bool IsValidMessage(JSONMessage zMessage) => zMessage is ClientLinkingAnswer;
}
