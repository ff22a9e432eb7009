using ZephParty.Core.Logging;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>A place for a developer's breakpoint.</summary>
public class DebugBreakScript : Component
{
    public bool doBreak;

    public void DoBreakFunction()
    {
        if (doBreak) Dbg.Log("BREAK");
    }
}
