/*
 * Converts between the shuffled four-answer order of a running question and the preview order,
 * using only the correct answer's place.
 */
using ZephParty.Activities;

namespace ZephParty.Debug.LocPreview;

/// <summary>Maps an answer's place on screen to its place in the preview data, where the correct answer is first.</summary>
public static class LocalisationPreviewHelper
{
    /// <summary>
    /// Expects the place of an incorrect answer: place 3 with the correct one at 1 counts places 0
    /// and 2 and gives 2.
    /// </summary>
    public static int GetIndexWithinIncorrectAnswers(int zThisAnswerIndex, int zIndexOfCorrectAnswer)
    {
        if (zThisAnswerIndex < 0 || zThisAnswerIndex > 3) return -1;
        int count = 0;
        for (int place = 0; place < zThisAnswerIndex; place++)
            if (place != zIndexOfCorrectAnswer) count++;
        return count;
    }

    public static int GetLocPreviewAnswerIndex(int zStateAnswerIndex, TriviaQuestionPartyActivityState zState)
        => GetLocPreviewAnswerIndex(zStateAnswerIndex, zState.CorrectAnswerIndex);

    /// <summary>
    /// With the correct answer at 1, places 0, 1, 2, 3 map to 1, 0, 2, 3.
    /// </summary>
    public static int GetLocPreviewAnswerIndex(int zStateAnswerIndex, int zCorrectAnswerIndex)
    {
        if (zStateAnswerIndex < 0 || zStateAnswerIndex > 3) return -1;
        if (zStateAnswerIndex == zCorrectAnswerIndex) return 0;
        return 1 + GetIndexWithinIncorrectAnswers(zStateAnswerIndex, zCorrectAnswerIndex);
    }
}
