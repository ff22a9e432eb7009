using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.Tests.Party.Activities;

namespace ZephParty.Tests.Party.Monitors;

public sealed class ProfileSubmitDelayTests
{
    /// <summary>Each letter is one frame of 0.25 s in a stage: W waiting to submit the profile, P prompting to
    /// start (another set-up stage), H holding in the playing stage.</summary>
    [Theory]
    [InlineData("WWWWWWWW", "8")]
    [InlineData("WWWWWWWWWWWWWWWW", "8 16")]
    [InlineData("WWWWWWWPWWWWWWW", "")]
    [InlineData("WWWWWWWPWWWWWWWW", "16")]
    // Outside the set-up stage the monitor does not run, and the wait so far is kept.
    [InlineData("WWWWWWHHWW", "10")]
    public void TheProfileIsSentAfterTwoSecondsOfWaitingAndLeavingTheWaitStartsItAgain(string zFrames, string zSentAtFrames)
    {
        using var run = new ActivityRun();
        run.Flow.JoinGame();
        var sentAt = new List<int>();
        char stage = ' ';
        for (int i = 0; i < zFrames.Length; i++)
        {
            if (zFrames[i] != stage)
            {
                stage = zFrames[i];
                run.Send(stage switch
                {
                    'W' => new RecordPartyGameSetupStageRequest(ePartyGameSetupStage.WAIT_TO_SUBMIT_PROFILE),
                    'P' => new RecordPartyGameSetupStageRequest(ePartyGameSetupStage.PROMPTING_START),
                    _ => new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES),
                });
            }
            run.Requests.Clear();
            run.Frame(0.25f);
            if (run.Of<PartyGameProfileSendToServerRequest>().Count > 0)
            {
                sentAt.Add(i + 1);
                Assert.Equal(ePartyGameSetupStage.PROFILE_SUBMITTED, PartyStateObtainer.ObtainGameSetupState(true)!.CurrentSetupStage);
                // The next frame finds the wait over.
                stage = ' ';
            }
        }

        Assert.Equal(zSentAtFrames, string.Join(" ", sentAt));
    }
}
