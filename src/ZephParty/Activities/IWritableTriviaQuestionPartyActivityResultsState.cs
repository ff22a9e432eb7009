using ZephParty.Party;

namespace ZephParty.Activities;

public interface IWritableTriviaQuestionPartyActivityResultsState : IWritablePartyActivityResultsState
{
    void AnswerTapped(int zAnswerIndex, bool zCorrect);

    /// <summary>An answer without ice changes nothing.</summary>
    void IceTapped(int zAnswerIndex);

    /// <summary>Clear is true when the wipe removed a whole layer; an answer without paint changes nothing.</summary>
    void PaintWipeRecorded(int zAnswerIndex, bool zClear);

    void BombTouched();
}
