using ZephParty.Engine.Media;

namespace ZephParty.Camera;

/// <summary>The material of one camera effect and how much of the feed it shows.</summary>
public class MaterialReference
{
    public eCameraEffect effect;
    public Material? material;
    public eCameraFXFeedUsage feedUsage;
}
