using ZephParty.Gui.Framework;

namespace ZephParty.Party.Overlays;

/// <summary>Which fact of the table the overlay shows (1 is the first fact).</summary>
public class PartyGameFactOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    public int factNum;

    public int FactNum
    {
        get => factNum;
        set => factNum = value;
    }

    /// <summary>A new configuration with fact 0; the opener fills the number in.</summary>
    public PartyGameFactOverlayInitialConfiguration Clone() => new();
}
