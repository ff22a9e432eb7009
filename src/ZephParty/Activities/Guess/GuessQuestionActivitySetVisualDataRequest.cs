/*
 * Carries the question's picture text and its resource name map to the guess processor.
 */
namespace ZephParty.Activities.Guess;

public sealed class GuessQuestionActivitySetVisualDataRequest : PartyGameGuessQuestionActivityRequest
{
    public GuessQuestionActivitySetVisualDataRequest(string zGuqData, IReadOnlyDictionary<string, string> zResourceNameToGuidMap)
    {
        GuqData = zGuqData;
        // Kept by reference, so a change its owner makes to the map later would show here too.
        ResourceNameToGuidMap = zResourceNameToGuidMap;
    }

    /// <summary>The picture's text, possibly empty.</summary>
    public string GuqData { get; }

    public IReadOnlyDictionary<string, string> ResourceNameToGuidMap { get; }

    public override void PerformProcessorHandshake(PartyGameGuessQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
