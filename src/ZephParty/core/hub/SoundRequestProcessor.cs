using ZephParty.Shell;

namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="SoundRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class SoundRequestProcessor : RequestProcessor
{
    /// <summary>Seam: the sound feature mutes or unmutes.</summary>
    public void ProcessRequest(SoundSetMuteRequest zR) { }

    // Seam: carried out by its feature.
    public virtual void ProcessRequest(SoundPlayRequest zR)
    {
    }

    // ProcessRequest overloads, one per concrete SoundRequest class, go here.
}
