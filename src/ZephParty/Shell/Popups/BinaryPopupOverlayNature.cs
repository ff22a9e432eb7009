namespace ZephParty.Shell.Popups;

/// <summary>The popup's kind; every configuration carries one, nothing reads it.</summary>
public class BinaryPopupOverlayNature
{
    public eBinaryPopupOverlayType type = eBinaryPopupOverlayType.NONE;
}
