/*
 * Connects the party's connection worker and controllers to the event system. LookUpParty finds
 * the worker, and WireParty registers for its events and creates the controllers.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Party;

namespace ZephParty.Core.Hub;

// The party game's connection worker and controllers.
public partial class EventProcessorSystem
{
    public PartyGameConnectionWorker? connectionWorker;

    public virtual PartyController PartyController { get; set; } = null!;
    public virtual QuestionResourcesController QuestionResourcesController { get; set; } = null!;
    public PartyGameConnectionWorker? ConnectionWorker => connectionWorker;

    partial void WireParty()
    {
        connectionWorker?.ConnectionInputEvent.RegisterListener(HandleReceivedEvent);
        PartyController = new PartyController();
        QuestionResourcesController = new QuestionResourcesController();
    }

    partial void LookUpParty(EngineWorld zWorld, ref bool zMissing)
    {
        // An assigned worker is kept and not searched for again. The flag is only ever raised
        // here, so a lack reported earlier survives.
        connectionWorker ??= zWorld.FindFirst<PartyGameConnectionWorker>(true);
        zMissing |= connectionWorker == null;
    }
}
