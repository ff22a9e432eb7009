namespace ZephParty.Activities;

/// <summary>One answer of a sorting question: its text and id, where it belongs and where the player put it.</summary>
public class SortQuestionAnswerState : IWritableSortQuestionAnswerState
{
    private eSortQuestionBucket playerChosenBucket = eSortQuestionBucket.NONE;

    public SortQuestionAnswerState(string zText, string zStringID, eSortQuestionBucket zCorrectBucket)
    {
        Text = zText ?? "";
        StringID = zStringID ?? "";
        CorrectBucket = zCorrectBucket;
    }

    public string Text { get; }

    /// <summary>The console's id, sent back in the answer.</summary>
    public string StringID { get; }

    /// <summary>INVALID when the console gave no usable direction.</summary>
    public eSortQuestionBucket CorrectBucket { get; }

    /// <summary>NONE until placed.</summary>
    public eSortQuestionBucket PlayerChosenBucket => playerChosenBucket;

    eSortQuestionBucket IWritableSortQuestionAnswerState.PlayerChosenBucket { get => playerChosenBucket; set => playerChosenBucket = value; }
}
