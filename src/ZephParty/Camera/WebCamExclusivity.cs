namespace ZephParty.Camera;

/// <summary>The camera-use gate: whether this app may use the camera now.</summary>
public abstract class WebCamExclusivity
{
    protected readonly eWebCamEditorHacks hacks;
    protected bool canUse;

    protected WebCamExclusivity(eWebCamEditorHacks zHacks) => hacks = zHacks;

    /// <summary>The current local time in 100-nanosecond ticks.</summary>
    public static long Tick => DateTime.Now.Ticks;

    public virtual void Update() { }

    public virtual bool CanUseWebCam() => canUse;

    public virtual void Destroy() { }
}
