namespace ZephParty.Debug;

// Seam: the battery reading completes the members.
public enum eBatteryChargeState
{
    UNDEFINED = 0,
}
