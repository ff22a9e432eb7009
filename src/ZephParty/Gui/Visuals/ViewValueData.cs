namespace ZephParty.Gui.Visuals;

/// <summary>One stored view value with the real time of its last write.</summary>
public class ViewValueData
{
    public float lastTimeDataUpdated;
}
