using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.ArEffects;

/// <summary>Writes the chosen prop set into the effects screen's state while that screen is current.</summary>
public class ArEffectsScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public ArEffectsScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    public void SetCurrentPropType(ePropType zPropType)
    {
        if (guiStateProvider().CurrentScreen is IWritableArEffectsScreenState s) s.CurrentPropType = zPropType;
    }
}
