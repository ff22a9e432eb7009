/*
 * Pins the wording of failed lookups, so that a failure tells the reader which record type was
 * wanted. Each row pairs the expected message with a lookup that cannot succeed while a SORT
 * question is running.
 */
using ZephParty.Activities;
using ZephParty.Party;

namespace ZephParty.Tests.Party.State;

/// <summary>A missing typed record fails its assertion with the record's type in the message.</summary>
public sealed class PartyStateObtainerMessageTests
{
    /// <summary>
    /// The lookups are wrapped in delegates because this table is built outside the test body,
    /// before its fixture has installed any state.
    /// </summary>
    public static TheoryData<string, Func<object?>> TypedObtainers => new()
    {
        { "No activity of type TriviaQuestionPartyActivityState in the party state", () => PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(true) },
        { "No activity of type TriviaQuestionPartyActivityState in the party state", () => PartyStateObtainer.ObtainWritableActivityState<TriviaQuestionPartyActivityState>(true) },
        { "No activity results of type PartyActivityResultsState in the party state", () => PartyStateObtainer.ObtainActivityResultsState<PartyActivityResultsState>(true) },
        { "No game stage record of type SetupPartyGameStageState in the party state", () => PartyStateObtainer.ObtainGameStageState<SetupPartyGameStageState>(true) },
    };

    [Theory]
    [MemberData(nameof(TypedObtainers))]
    public void TheFailedAssertionNamesTheRecordsType(string zMessage, Func<object?> zObtain)
    {
        using var f = new PartyStateFixture();
        // Makes every row miss: the activity is no trivia question, no results are stored, and the
        // game has left setup.
        f.StartActivity(new QuestionPartyActivityState(ePartyQuestionType.SORT));

        var e = Assert.ThrowsAny<Exception>(zObtain);
        // Compares the end of the message, since the assertion puts its own text in front.
        Assert.EndsWith(zMessage, e.Message);
    }
}
