using ZephParty.Engine.Scenes;

namespace ZephParty.Shell;

/// <summary>One display of the loading scene and how long it is shown.</summary>
public class LoadingScreenDisplayData
{
    public SceneObject? display;
    public float shownDuration = 1f;
}
