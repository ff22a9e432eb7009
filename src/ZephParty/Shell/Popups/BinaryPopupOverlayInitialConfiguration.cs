/*
 * Tells the two-button popup what to ask when it opens. The shorter constructors chain into the
 * longest one, so intent and nature are set in one place, and the static builders cover the
 * intents the input handler acts on.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Popups;

/// <summary>What the two-button popup asks: its intent selects the message, the buttons and what confirming does.</summary>
public class BinaryPopupOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    public eBinaryPopupIntent intent;
    public BinaryPopupOverlayNature nature;

    /// <summary>
    /// Yields NONE, for which ShellViewsBuilder adds no entry, so the view shows no buttons.
    /// </summary>
    public BinaryPopupOverlayInitialConfiguration() : this(eBinaryPopupIntent.NONE)
    {
    }

    public BinaryPopupOverlayInitialConfiguration(eBinaryPopupIntent zIntent) : this(zIntent, new BinaryPopupOverlayNature())
    {
    }

    public BinaryPopupOverlayInitialConfiguration(eBinaryPopupIntent zIntent, BinaryPopupOverlayNature zNature)
    {
        intent = zIntent;
        nature = zNature;
    }

    public static BinaryPopupOverlayInitialConfiguration BuildDisconnectPopupConfig() => new(eBinaryPopupIntent.DISCONNECT);

    public static BinaryPopupOverlayInitialConfiguration BuildQuitPassPlayPopupConfig() => new(eBinaryPopupIntent.QUIT_PASS_PLAY);

    public static BinaryPopupOverlayInitialConfiguration BuildQuitAppPopupConfig() => new(eBinaryPopupIntent.QUIT_APP);
}
