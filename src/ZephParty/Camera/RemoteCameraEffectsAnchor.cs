using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>On a camera: hands its image step to a remote effects container, or copies the picture through.</summary>
public class RemoteCameraEffectsAnchor : Component
{
    public RemoteCameraEffectsContainer? remoteEffectsContainer;

    public void OnRenderImage(RenderTexture zSource, RenderTexture zDestination)
    {
        if (remoteEffectsContainer != null) remoteEffectsContainer.TriggerImageEffect(zSource, zDestination);
        else RemoteCameraEffectsContainer.Blit(zSource, zDestination);
    }
}
