using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Timelines.Conditions;

/// <summary>Lets one timeline serve phones and tablets: allows its actor on one device type only.</summary>
public class DeviceTypeTimelineActorCondition : TimelineActorCondition
{
    public eDeviceType deviceType = eDeviceType.MOBILE;

    public override bool CanPlay() => DeviceInformation.DeviceType == deviceType;
}
