using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Activities;

/// <summary>A test class on the activity scene rig: a fresh rig for each test, disposed after it.</summary>
public abstract class ActivitySceneTest : IDisposable
{
    private protected ActivitySceneRun Scene { get; } = new();

    private protected PartyFlowRun Run => Scene.Run;

    private protected void Frames(int zCount) => Scene.Frames(zCount);

    public void Dispose() => Scene.Dispose();
}
