using ZephParty.Core.Infrastructure;

namespace ZephParty.Gui.Layout;

/// <summary>Keeps the device gyroscope on only while something has read it within the last second. The desktop
/// has no gyroscope: switching it on changes nothing there.</summary>
public class GyroManager : SingletonBehaviour<GyroManager>
{
    public const float RECENT_TIME_THRESHOLD = 1.0f;

    private float? timeOfLastGyroInterest;

    private float Now => World?.Time.Time ?? 0f;

    /// <summary>Readers call this every frame they read the gyroscope.</summary>
    public void PrepareGyroForRead()
    {
        var input = World?.Input;
        if (input != null && !input.GyroEnabled && input.GyroSupported) input.GyroEnabled = true;
        timeOfLastGyroInterest = Now;
    }

    protected override void Update() => DisableGyroIfNoRecentInterest();

    public void DisableGyroIfNoRecentInterest()
    {
        var input = World?.Input;
        if (input != null && input.GyroEnabled && !HadRecentInterestInGyro()) input.GyroEnabled = false;
    }

    public bool HadRecentInterestInGyro() => timeOfLastGyroInterest is { } t && IsGyroInterestTimeClassedAsRecent(t);

    public bool IsGyroInterestTimeClassedAsRecent(float zTime) => Now - zTime < RECENT_TIME_THRESHOLD;
}
