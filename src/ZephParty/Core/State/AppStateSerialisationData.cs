using ZephParty.Core.App;
using ZephParty.Core.Util;

namespace ZephParty.Core.State;

/// <summary>Stamps of a saved whole application state: when it was made and saved, by which state format and boot.</summary>
public class AppStateSerialisationData
{
    public const int MINUTE = 60;
    public const int HOUR = 3600;
    public const int DAY = 86400;
    public const int TOO_OLD = 86400;

    private SimpleDateTime serialisationTime = new();
    private readonly SimpleDateTime creationTime;
    private readonly string serialisedVersion;
    private int appBootNumber;

    public AppStateSerialisationData()
    {
        creationTime = SimpleDateTime.Now;
        serialisedVersion = VersionUtil.StateVersion;
    }

    public SimpleDateTime CreationTime => creationTime;
    public SimpleDateTime SerialisationTime => serialisationTime;
    public string SerialisedVersion => serialisedVersion;
    public int AppBootNumber => appBootNumber;

    public void BeforeSerialisation()
    {
        serialisationTime = SimpleDateTime.Now;
        appBootNumber = VersionUtil.BootNumber;
    }

    /// <summary>Saved data is good only when made by the previous launch, by the same state format, at most a day ago.</summary>
    public static bool Verify(AppStateSerialisationData zData)
        => Verify(zData, SimpleDateTime.Now, VersionUtil.StateVersion, VersionUtil.BootNumber);

    internal static bool Verify(AppStateSerialisationData zData, SimpleDateTime zNow, string zStateVersion, int zBootNumber)
    {
        if (zData.serialisedVersion != zStateVersion) return false;
        double seconds = Math.Round((zNow - zData.serialisationTime).TotalSeconds, MidpointRounding.AwayFromZero);
        if (seconds > TOO_OLD) return false;
        return zBootNumber == zData.appBootNumber + 1;
    }

    /// <summary>For tests of <see cref="Verify(AppStateSerialisationData)"/>: data as a given boot saved it at a given time.</summary>
    internal void SetSavedStamp(SimpleDateTime zSerialisationTime, int zBootNumber)
    {
        serialisationTime = zSerialisationTime;
        appBootNumber = zBootNumber;
    }
}
