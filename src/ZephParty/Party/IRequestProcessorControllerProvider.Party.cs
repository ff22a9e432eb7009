/*
 * Adds two party controllers to a partial interface of the Core.Hub namespace, so its implementers
 * must supply both.
 */
using ZephParty.Party;

namespace ZephParty.Core.Hub;

// The party game's controllers.
public partial interface IRequestProcessorControllerProvider
{
    PartyController PartyController { get; }
    QuestionResourcesController QuestionResourcesController { get; }
}
