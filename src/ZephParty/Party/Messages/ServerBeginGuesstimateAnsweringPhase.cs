using ZephParty.Core.Infrastructure;

namespace ZephParty.Party.Messages;

/// <summary>
/// One number question: the slider's range, correct value and step, the unit text, the picture description and the
/// image resources the picture names.
/// </summary>
[QuorindoNamespace]
public sealed class ServerBeginGuesstimateAnsweringPhase : JSONMessage
{
    public string QuestionID = "";
    public string QuestionText = "";
    public float QuestionDuration = 0f;
    public float MinimumValue = 0f;
    public float MaximumValue = 0f;
    public float CorrectValue = 0f;
    public float Interval = 0f;
    public string Unit = "";
    public string GUQData = "";
    public List<ResourceMapping> ResourceMap = new();

    /// <summary>A resource name of the picture and the id of its image.</summary>
    public sealed class ResourceMapping : IPoolItem
    {
        public string Name = "";
        public string GUID = "";

        public void Reset()
        {
            Name = "";
            GUID = "";
        }
    }

    // a span past float's range would put every slider position on the same value
    public override bool GetIsValid()
        => !string.IsNullOrEmpty(QuestionID) && !string.IsNullOrEmpty(QuestionText)
           && QuestionDuration > 0f
           && MinimumValue < MaximumValue && float.IsFinite(MaximumValue - MinimumValue)
           && MinimumValue <= CorrectValue && CorrectValue <= MaximumValue
           && Interval != 0f
           && !string.IsNullOrEmpty(Unit);
}
