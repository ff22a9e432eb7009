using System.Numerics;
using ZephParty.Core.Hub;

namespace ZephParty.Shell.Sound;

/// <summary>One scratch position (screen pixels) of the paint power play's wipe.</summary>
public class SoundUpdatePowerPlayPaintWipeRequest : SoundRequest
{
    public SoundUpdatePowerPlayPaintWipeRequest(Vector2 zScreenPosition) { ScreenPosition = zScreenPosition; }

    public Vector2 ScreenPosition { get; set; }

    public override void PerformProcessorHandshake(SoundRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
