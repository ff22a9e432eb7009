namespace ZephParty.Debug.Tools;

/// <summary>A placeholder for a debug control set-up; it has no behaviour.</summary>
public class DebugStaticCheatSetup
{
}
