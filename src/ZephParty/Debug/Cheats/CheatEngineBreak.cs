namespace ZephParty.Debug.Cheats;

/// <summary>The engine's debug pause: it stops only under an attached debugger and is harmless otherwise.</summary>
public static class CheatEngineBreak
{
    public static void Break()
    {
        if (System.Diagnostics.Debugger.IsAttached) System.Diagnostics.Debugger.Break();
    }
}
