/*
 * Runs a sorting question's answering step: OnStart sends the colour, then the two bucket texts,
 * the time, the answers and the question, and the base class finishes the step once IsValidMessage
 * accepts a sorting answer, whether right or wrong.
 */
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Harness.Standalone;

public class StandaloneChooseAnswerSortActivity : StandaloneChooseAnswerActivity
{
    public string questionText = "";
    public string leftBucketText = "";
    public string rightBucketText = "";
    public List<ServerBeginSortingAnsweringPhase.SortingAnswer> answers = new();

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        sender?.SendQuestionColourType(ePartyGameColour.SORTING, false);
        sender?.SendStartSortQuestionMessage(leftBucketText, rightBucketText, questionDuration, answers, questionText);
    }

    public override bool IsValidMessage(JSONMessage zMessage) => zMessage is ClientSortingAnswer;
}
