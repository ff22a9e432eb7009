using ZephParty.Core.Hub;

namespace ZephParty.Core.App;

/// <summary>Every frame. One shared instance is reset in place each frame; receivers must not keep it.</summary>
public sealed class TickUpdateEventArgs : TickEventArgs
{
    private float deltaTime;
    private float currentTime;

    public TickUpdateEventArgs(float zDeltaTime, float zCurrentTime) => Reset(zDeltaTime, zCurrentTime);

    /// <summary>Seconds since the previous frame.</summary>
    public float DeltaTime => deltaTime;

    /// <summary>The engine's frame time in seconds since the app started.</summary>
    public float CurrentTime => currentTime;

    public void Reset(float zDeltaTime, float zCurrentTime)
    {
        deltaTime = zDeltaTime;
        currentTime = zCurrentTime;
    }

    public override void PerformInputHandlerHandshake(TickInputHandler zEventHandler) => zEventHandler.HandleEvent(this);
}
