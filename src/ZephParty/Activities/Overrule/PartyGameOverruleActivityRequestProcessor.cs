/*
 * Final step of the overrule request handshake: each overload unpacks one request type and calls
 * the matching setter on the overrule controller. A new request type needs its own overload here
 * for its handshake to bind to.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Activities.Overrule;

/// <summary>Hands overrule requests to the party game's overrule controller.</summary>
public class PartyGameOverruleActivityRequestProcessor : RequestProcessor
{
    /// <summary>
    /// Looked up through the system interface on each request, so no controller is cached here.
    /// </summary>
    private PartyOverruleActivityController Overrule => SystemInterface.PartyController.Game.Activity.Overrule;

    public void ProcessRequest(OverruleActivitySetStatusRequest zR) => Overrule.SetOverruleStatus(zR.Status);

    public void ProcessRequest(OverruleActivitySetCategoryStringRequest zR) => Overrule.SetCategoryString(zR.CategoryString);

    public void ProcessRequest(OverruleActivitySetAcceptedPlayersName zR) => Overrule.SetAcceptedPlayersName(zR.AcceptedPlayersName);

    public void ProcessRequest(OverruleActivitySetCategoryDoorNumberRequest zR) => Overrule.SetCategoryDoorNumber(zR.CategoryDoorNumber);
}
