using ZephParty.Engine.Scenes;

namespace ZephParty.Core.App;

/// <summary>Hooks for a build pipeline that retags objects per build kind; the app itself never calls them.</summary>
public class BuildTimeObjectTag : Component
{
    public string editorTag = "Untagged";
    public string devBuildTag = "Untagged";
    public string shipBuildTag = "Untagged";

    public void PreShipBuildSetTag() => SceneObject.Tag = shipBuildTag;
    public void PreDevBuildSetTag() => SceneObject.Tag = devBuildTag;
    public void PostBuildReturnTag() => SceneObject.Tag = editorTag;
}
