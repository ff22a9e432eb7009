using ZephParty.PassPlay;

namespace ZephParty.Gui.Visuals;

// Whether a pass-and-play session runs.
public partial class ViewValueSunburstView
{
    private static partial bool IsInPassPlaySession() => PassPlayStateEnquiries.IsInSession();
}
