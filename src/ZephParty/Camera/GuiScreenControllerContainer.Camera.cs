/*
 * Adds the controllers of the effects and name entry screens to the container. The partial hook
 * creates both from the same state provider, and the properties hand them out.
 */
using ZephParty.Camera.ArEffects;
using ZephParty.Camera.Profile;

namespace ZephParty.Gui.Framework;

// The camera's screens' controllers.
public partial class GuiScreenControllerContainer
{
    private ArEffectsScreenController arEffectsScreenController = null!;
    private NameEntryScreenController nameEntryScreenController = null!;

    /// <summary>
    /// Both properties return null until this has run. The controllers receive a function rather
    /// than a state, so they can ask for the GuiState when they need it.
    /// </summary>
    partial void CreateCameraControllers(Func<GuiState> zGuiStateProvider)
    {
        arEffectsScreenController = new ArEffectsScreenController(zGuiStateProvider);
        nameEntryScreenController = new NameEntryScreenController(zGuiStateProvider);
    }

    public ArEffectsScreenController ArEffectsScreenController => arEffectsScreenController;

    public NameEntryScreenController NameEntryScreenController => nameEntryScreenController;
}
