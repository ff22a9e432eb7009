namespace ZephParty.Debug;

/// <summary>Made by the hub when the scene is created; its constructor touches no state.</summary>
public class DebugAppController
{
}
