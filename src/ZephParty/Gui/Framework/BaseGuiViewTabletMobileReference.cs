namespace ZephParty.Gui.Framework;

/// <summary>Non-generic base of the tablet-or-phone references.</summary>
public abstract class BaseGuiViewTabletMobileReference
{
}
