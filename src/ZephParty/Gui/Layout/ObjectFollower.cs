using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>Copies a transform's local position: every frame, or only when refreshed if updated manually.</summary>
public class ObjectFollower : Component
{
    public Transform? transformToFollow;
    public bool manuallyUpdate;

    protected override void Update()
    {
        if (!manuallyUpdate) Follow();
    }

    public void RefreshView()
    {
        if (manuallyUpdate) Follow();
    }

    private void Follow()
    {
        if (transformToFollow != null) Transform.LocalPosition = transformToFollow.LocalPosition;
    }
}
