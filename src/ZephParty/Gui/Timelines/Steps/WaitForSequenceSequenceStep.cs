namespace ZephParty.Gui.Timelines.Steps;

/// <summary>Waits for another sequence, which its own owner begins and advances.</summary>
public class WaitForSequenceSequenceStep : WaitForConditionSequenceStep
{
    public Sequence? targetSequence;

    public override bool HasFinished => targetSequence is not { IsAlive: true } sequence || sequence.HasFinished;

    public override string GenerateInspectorDisplayMessage()
        => "Wait for sequence " + (targetSequence is { IsAlive: true } s ? s.SceneObject.Name : "NONE") + " to complete.";
}
