using ZephParty.Gui.Framework;

namespace ZephParty.Party;

public interface IWritablePartyContinueScreenState : IWritableTransitioningGuiScreenState
{
    /// <summary>Adds to the start button's timer.</summary>
    float StartTimer { set; }

    bool IsStartButtonBeingHeld { get; set; }
}
