using System.Globalization;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>One marker of the face tracker's debug landmark renderer.</summary>
public class DebugLandmarkMarker : Component
{
    public int index { get; set; }

    public void Initialise(int zIndex)
    {
        index = zIndex;
        SceneObject.Name = "Marker_" + zIndex.ToString(CultureInfo.InvariantCulture);
    }
}
