/*
 * DebugAppState implements this explicitly, so its timer is writable only through this interface,
 * as DebugAppController does.
 */
namespace ZephParty.Debug;

public interface IWritableDebugAppState
{
    float BatteryQueryTimer { get; set; }
}
