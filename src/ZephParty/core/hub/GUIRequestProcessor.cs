namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="GUIRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class GUIRequestProcessor : RequestProcessor
{
    // ProcessRequest overloads, one per concrete GUIRequest class, go here.
}
