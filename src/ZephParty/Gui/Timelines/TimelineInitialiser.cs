using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Gui.Timelines;

/// <summary>Puts a set of actors into their start pose without a timeline: the actors on its direct children that
/// are active when it is created.</summary>
public class TimelineInitialiser : Component
{
    protected readonly List<TimelineActor> actors = new();

    public IReadOnlyList<TimelineActor> Actors => actors;

    protected override void Awake() => CollectActors(SceneObject, actors);

    public void Initialise() => InitialiseActors(actors);

    /// <summary>The start pose of each live actor, in list order.</summary>
    public static void InitialiseActors(List<TimelineActor> zActors)
    {
        for (int i = 0; i < zActors.Count; i++)
            if (zActors[i].IsAlive) zActors[i].Initialise();
    }

    /// <summary>Child order, then component order on each child; children not active in the scene are passed over.</summary>
    public static void CollectActors(SceneObject zParent, List<TimelineActor> zInto)
    {
        zInto.Clear();
        foreach (var child in zParent.Children)
        {
            if (!child.ActiveInHierarchy) continue;
            foreach (var c in child.Components)
                if (c is TimelineActor actor && !actor.IsDestroyed) zInto.Add(actor);
        }
    }
}
