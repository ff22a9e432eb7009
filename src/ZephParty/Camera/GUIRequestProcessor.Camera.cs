using ZephParty.Camera.ArEffects;
using ZephParty.Camera.Requests;

namespace ZephParty.Core.Hub;

// The camera screens' requests: the effects screen and the name entry.
public partial class GUIRequestProcessor
{
    private readonly ArEffectsScreenRequestProcessor arEffectsScreenRequestProcessor = new();

    partial void PassOnCameraReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        arEffectsScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(ArEffectsScreenRequest zR) => zR.PerformProcessorHandshake(arEffectsScreenRequestProcessor);

    /// <summary>With another screen current there is no name entry state, and the name is dropped.</summary>
    public void ProcessRequest(GUINameInputUpdateRequest zR) => SystemInterface.GuiController.Screens.NameEntryScreenController.ChangeName(zR.Name);
}
