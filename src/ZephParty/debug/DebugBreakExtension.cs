/*
 * Lets any component run the DebugBreakScript its GetComponent finds; without one, nothing
 * happens.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug;

public static class DebugBreakExtension
{
    public static void Break(this Component zComponent) => zComponent.GetComponent<DebugBreakScript>()?.DoBreakFunction();
}
