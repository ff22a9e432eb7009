using ZephParty.Engine.Scenes;
using ZephParty.Link.Messaging;

namespace ZephParty.Link;

/// <summary>An announced incoming content transfer, waiting for its data.</summary>
public abstract class ContentReceiveTransfer
{
    public int SenderID = -1;
    public int DataTransferID = -1;
    public bool Completed;
    public bool SendAcknowledgement;
    public float LastActivityTime = -1f;
    public float StartTime = -1f;

    /// <summary>Real seconds since start-up, for the activity stamps; tests put in their own.</summary>
    public static Func<float> RealtimeSource { get; set; } = static () => EngineWorld.Current?.Time.RealtimeSinceStartup ?? 0f;

    public void Reset()
    {
        SenderID = -1;
        DataTransferID = -1;
        Completed = false;
        SendAcknowledgement = false;
        LastActivityTime = RealtimeSource();
        StartTime = LastActivityTime;
        DerivedReset();
    }

    protected virtual void DerivedReset() { }

    /// <summary>Hands the data to the receiver's handling for this transfer's own class.</summary>
    public abstract void ContentReceiveHandshake(ContentReceive zProcessor, byte[] zData);
}
