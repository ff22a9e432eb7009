namespace ZephParty.Gui.Timelines.Steps;

/// <summary>A timeline run as one step: begun from its start pose, finished when the timeline is.</summary>
public class TimelineControllerSequenceStep : TimelineController, ISequenceStep
{
    public bool HasFinished => timeline.HasFinished;

    public bool RunConcurrently => false;

    public void Begin() => Initialise();

    public void Advance(float zDeltaTime) => UpdateTransition(zDeltaTime);

    public string GenerateInspectorDisplayMessage() => "Transition in timeline";
}
