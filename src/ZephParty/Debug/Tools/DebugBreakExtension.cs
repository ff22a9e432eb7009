/*
 * Triggers the DebugBreakScript found from a component, if there is one.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

public static class DebugBreakExtension
{
    public static void Break(this Component zComponent) => zComponent.GetComponent<DebugBreakScript>()?.DoBreakFunction();
}
