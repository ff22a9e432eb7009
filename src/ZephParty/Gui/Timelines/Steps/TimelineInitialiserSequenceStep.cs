using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Gui.Timelines.Steps;

/// <summary>Puts the actors on its active direct children into their start pose, as a timeline initialiser does.</summary>
public class TimelineInitialiserSequenceStep : InstantEventSequenceStep
{
    protected readonly List<TimelineActor> actors = new();

    public IReadOnlyList<TimelineActor> Actors => actors;

    protected override void Awake() => TimelineInitialiser.CollectActors(SceneObject, actors);

    protected override void Trigger() => TimelineInitialiser.InitialiseActors(actors);

    public override string GenerateInspectorDisplayMessage() => "Initialise IN Transitions";
}
