using ZephParty.Shell;

namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="SoundRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class SoundRequestProcessor : RequestProcessor
{
    /// <summary>Seam: the sound feature mutes or unmutes.</summary>
    public void ProcessRequest(SoundSetMuteRequest zR) { }
}
