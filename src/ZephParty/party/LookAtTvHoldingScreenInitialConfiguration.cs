namespace ZephParty.Party;

// Seam: the holding screens' feature adds its other ready-made instances.
public class LookAtTvHoldingScreenInitialConfiguration : HoldingScreenInitialConfiguration
{
    /// <summary>Sends the player's eyes back to the TV once an answer is in.</summary>
    public static readonly LookAtTvHoldingScreenInitialConfiguration WithLookAtTVMessage = new() { customText = "LookAtTvInstruction" };
}
