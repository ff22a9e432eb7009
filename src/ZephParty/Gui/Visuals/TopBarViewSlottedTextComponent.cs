/*
 * Forwards instruction text and slot contents to the stored bar, doing nothing while there is
 * none.
 */
namespace ZephParty.Gui.Visuals;

public class TopBarViewSlottedTextComponent : TopBarViewInstanceComponent
{
    public void SetInstructions(string? zStringId) => topBarView?.SetInstruction(zStringId);

    public void Refresh(int zSlotNumber, string? zSlotContent) => topBarView?.SetSlottedInstruction(zSlotNumber, zSlotContent);
}
