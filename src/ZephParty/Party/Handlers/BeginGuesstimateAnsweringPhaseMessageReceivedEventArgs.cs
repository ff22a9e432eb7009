/*
 * Carries everything a number question needs to the console connectivity input handler, which
 * receives it through the handshake. The values are stored as given, with no check of the range or
 * step.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>One number question: the slider's range, correct value and step, the unit, the picture description and
/// the picture's resource names with their image ids.</summary>
public sealed class BeginGuesstimateAnsweringPhaseMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    /// <summary>
    /// Four floats follow one another as minimum, maximum, correct value and interval; a swapped
    /// pair would compile and only show up as a wrong slider.
    /// </summary>
    public BeginGuesstimateAnsweringPhaseMessageReceivedEventArgs(string zQuestionText, string zQuestionId, float zMinimumValue, float zMaximumValue,
        float zCorrectValue, float zInterval, string zUnits, string zGuqData, IReadOnlyDictionary<string, string> zResourceNameToGuidMap)
    {
        QuestionText = zQuestionText;
        QuestionId = zQuestionId;
        MinimumValue = zMinimumValue;
        MaximumValue = zMaximumValue;
        CorrectValue = zCorrectValue;
        Interval = zInterval;
        Units = zUnits;
        GuqData = zGuqData;
        // The map is kept by reference, so later changes to the caller's dictionary show through
        // here.
        ResourceNameToGuidMap = zResourceNameToGuidMap;
    }

    public string QuestionText { get; }
    public string QuestionId { get; }
    public float MinimumValue { get; }
    public float MaximumValue { get; }
    public float CorrectValue { get; }
    public float Interval { get; }
    public string Units { get; }
    public string GuqData { get; }
    public IReadOnlyDictionary<string, string> ResourceNameToGuidMap { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
