namespace ZephParty.Party;

// Seam: the holding screens' feature adds its ready-made instances.
public class LookAtTvHoldingScreenInitialConfiguration : HoldingScreenInitialConfiguration
{
}
