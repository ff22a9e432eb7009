namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="SoundRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class SoundRequestProcessor : RequestProcessor
{
    // ProcessRequest overloads, one per concrete SoundRequest class, go here.
}
