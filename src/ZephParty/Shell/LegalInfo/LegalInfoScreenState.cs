using ZephParty.Gui.Framework;

namespace ZephParty.Shell.LegalInfo;

/// <summary>The legal information screen's state, drawn without the shared background; nothing of its own to hold.</summary>
public class LegalInfoScreenState : TransitioningGuiScreenState
{
    public LegalInfoScreenState() : base(eGuiScreenType.LEGAL_INFO, false)
    {
    }
}
