using ZephParty.Core.Hub;

namespace ZephParty.Camera.ArEffects;

/// <summary>An arrow's choice becomes the request that shows that prop set.</summary>
public class ArEffectsScreenInputHandler : InputHandler
{
    public void HandleEvent(ArEffectsScreenPropTypeChangeEventArgs zE) => SystemInterface.ProcessRequest(new ArEffectsScreenChangeVisiblePropTypeRequest(zE.PropType));
}
