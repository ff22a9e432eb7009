namespace ZephParty.Debug.LocPreview;

/// <summary>Maps an answer label's place to its preview answer and keeps the last valid one, so the label keeps
/// its answer after the question's activity has ended.</summary>
public class PreviewAnswerIndexMemory
{
    private int? lastValidAnswerIndexFound;

    public int? LastValidAnswerIndexFound => lastValidAnswerIndexFound;

    /// <summary>The preview answer for the place, given where the correct answer sits (none outside the activity).</summary>
    public int? Resolve(int zPlace, int? zCorrectAnswerPlace)
    {
        int index = zCorrectAnswerPlace is { } correct ? LocalisationPreviewHelper.GetLocPreviewAnswerIndex(zPlace, correct) : -1;
        if (index >= 0) lastValidAnswerIndexFound = index;
        return lastValidAnswerIndexFound;
    }
}
