/*
 * Checks the recycling of the small records that messages hold in their lists. Resetting a message
 * empties its lists and hands the records back to static pools, from which the Get...Member
 * methods take them again. The first test follows the same objects from a read message through
 * Reset and out of the pools; the second looks at the defaults of records from the other families.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Party;

public class MessagePoolTests
{
    [Fact]
    public void AResetMessageGivesItsRecordsBackAndAPooledRecordComesOutReset()
    {
        var message = JSONConvertor.DeserialiseObject<ServerBeginTriviaAnsweringPhase>(
            "{\"QuestionID\":\"q\",\"Answers\":[{\"DisplayIndex\":1,\"DisplayText\":\"B\",\"IsCorrect\":true}],"
            + "\"PowerPlays\":[{\"PowerType\":4,\"Count\":2,\"Culprits\":[0]}],\"PowerPlayPlayers\":[{\"SlotIndex\":0,\"Name\":\"A\",\"ImageGUID\":\"g\"}],\"RoundType\":5}");
        // The references are taken before Reset, because the lists are empty afterwards and the
        // records could no longer be identified.
        var answer = message.Answers[0];
        var effect = message.PowerPlays[0];
        var player = message.PowerPlayPlayers[0];

        message.Reset();

        Assert.Empty(message.Answers);
        Assert.Empty(message.PowerPlays);
        Assert.Empty(message.PowerPlayPlayers);
        Assert.Equal(("", Round.RoundType.kInvalid), (message.QuestionID, message.RoundType));
        // the most recently returned record is handed out next, with its defaults restored
        Assert.Same(answer, TriviaMessages.GetTriviaMember());
        Assert.Equal((-1, "", false), (answer.DisplayIndex, answer.DisplayText, answer.IsCorrect));
        // Power play effects listed in a trivia message return to the trivia pool, while the
        // players below return to the power play pool. Nothing else may take or return such
        // records between Reset and these calls, or the identity checks fail.
        Assert.Same(effect, TriviaMessages.GetPowerPlayMember());
        Assert.Equal((PowerPlay.PowerType.kInvalid, 0), (effect.PowerType, effect.Count));
        // The culprit read from the text must be gone as well, or the next user of the record
        // would inherit it.
        Assert.Empty(effect.Culprits);
        Assert.Same(player, PowerPlayMessages.GetPowerPlayPlayerMember());
        Assert.Equal((-1, "", "", false), (player.SlotIndex, player.Name, player.ImageGUID, player.Self));
    }

    /// <summary>
    /// Defaults must hold whether a record is new or reused. Most indexes start at -1, since 0 can
    /// be a real position, but DoorIndex starts at 0.
    /// </summary>
    [Fact]
    public void EveryFamilyHandsOutFreshRecordsWithTheirDefaults()
    {
        var pair = CategorySelectMessages.GetCategorySelectMember();
        Assert.Equal(("", 0, QuestionManager.CategorySelectType.kInvalid), (pair.DisplayText, pair.DoorIndex, pair.ChoiceType));
        var link = LinkingMessages.GetLinkingMember();
        Assert.Equal((-1, QuestionManager.ChallengeDirection.None), (link.MatchIndex, link.Direction));
        var sort = SortingMessages.GetSortingMember();
        Assert.Equal(QuestionManager.SortingDirection.kInvalid, sort.AnswerDirection);
        var powerPlay = PowerPlayMessages.GetPowerPlayMember();
        Assert.Equal((-1, -1, PowerPlay.PowerTarget.kInvalid), (powerPlay.DisplayIndex, powerPlay.TargetCount, powerPlay.PowerTarget));
        Assert.Empty(powerPlay.PowerPlayTargets);
    }
}
