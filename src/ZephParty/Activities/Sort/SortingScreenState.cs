using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Sort;

/// <summary>The sorting screen's copy of the last placement and the answers left, taken when the answer is sent, so
/// the screen can finish its animations once the activity is gone.</summary>
public class SortingScreenState : TransitioningGuiScreenState, IWritableSortingScreenState
{
    private eSortQuestionBucket chosenBucket = eSortQuestionBucket.NONE;
    private eSortQuestionBucket correctBucket = eSortQuestionBucket.NONE;
    private int currentAnswerIndex = -1;
    private int numAnswersRemaining;

    public SortingScreenState() : base(eGuiScreenType.SORTING, false)
    {
    }

    public eSortQuestionBucket ChosenBucket => chosenBucket;
    public eSortQuestionBucket CorrectBucket => correctBucket;
    public int CurrentAnswerIndex => currentAnswerIndex;
    public int NumAnswersRemaining => numAnswersRemaining;

    eSortQuestionBucket IWritableSortingScreenState.ChosenBucket { get => chosenBucket; set => chosenBucket = value; }
    eSortQuestionBucket IWritableSortingScreenState.CorrectBucket { get => correctBucket; set => correctBucket = value; }
    int IWritableSortingScreenState.CurrentAnswerIndex { get => currentAnswerIndex; set => currentAnswerIndex = value; }
    int IWritableSortingScreenState.NumAnswersRemaining { get => numAnswersRemaining; set => numAnswersRemaining = value; }
}
