namespace ZephParty.Debug.LocPreview;

/// <summary>A previewable question whose answers can be read by index.</summary>
public interface IPreviewableItemWithAnswers
{
    string GetLocalisedQuestion();

    string GetAnswerText(int zAnswerIndex);
}
