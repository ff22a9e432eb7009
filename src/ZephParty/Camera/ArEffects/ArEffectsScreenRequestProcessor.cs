/*
 * Ends a prop choice's path by passing its type to the controller that writes the state.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Camera.ArEffects;

public class ArEffectsScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(ArEffectsScreenChangeVisiblePropTypeRequest zR)
        => SystemInterface.GuiController.Screens.ArEffectsScreenController.SetCurrentPropType(zR.PropType);
}
