using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The finale's cover over the answers while a wrong tap blocks answering.</summary>
public class OverallBlockScreenAffectorView : Component
{
    public SceneObject? blockVisual;
}
