/*
 * Carries the identifier of one blocking process to the GUI request processor, where the handshake
 * selects the overload for this request type.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework.Requests;

/// <summary>Ends a GUI-blocking asynchronous process (the share sheet's "UgcSocialShare").</summary>
public class ClearGuiBlockingAsyncProcessRequest : GUIRequest
{
    public ClearGuiBlockingAsyncProcessRequest(string zIdentifier)
    {
        Identifier = zIdentifier;
    }

    public string Identifier { get; set; }

    public override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
