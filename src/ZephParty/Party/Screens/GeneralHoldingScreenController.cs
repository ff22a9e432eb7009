using ZephParty.Gui.Framework;

namespace ZephParty.Party.Screens;

/// <summary>The general holding screen's controller: its one change is made by its request processor.</summary>
public class GeneralHoldingScreenController : GuiScreenController
{
}
