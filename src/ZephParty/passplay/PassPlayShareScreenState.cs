using ZephParty.Gui.Framework;

namespace ZephParty.Passplay;

// Least state the screen factory needs; the screen's own feature completes it.
public class PassPlayShareScreenState : TransitioningGuiScreenState, IShareablePassPlayResult
{
    private readonly PassPlayShareScreenInitialConfiguration? initialConfiguration;

    public PassPlayShareScreenState(PassPlayShareScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.PASS_PLAY_SHARE, false)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public PassPlayShareScreenInitialConfiguration? InitialConfiguration => initialConfiguration;

    // Seam: texture store ids of the two photos; the screen's feature fills them from its configuration.
    public string? WinnerPhoto => "";

    public string? LoserPhoto => "";
}
