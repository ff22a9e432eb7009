using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Options;

/// <summary>The one writer of the options overlay's mode.</summary>
public class OptionsOverlayController : GuiOverlayController
{
    public OptionsOverlayController(Func<GuiState> zGuiStateProvider) : base(zGuiStateProvider)
    {
    }

    /// <summary>The open options overlay's write view, or none while it does not exist.</summary>
    public IWritableOptionsOverlayState? Writable
        => RetrieveOverlayState(eGuiOverlayType.OPTIONS) as IWritableOptionsOverlayState;

    public void ChangeMode(OptionsOverlayState.eMode zMode)
    {
        var writable = Writable;
        if (writable != null) writable.Mode = zMode;
    }
}
