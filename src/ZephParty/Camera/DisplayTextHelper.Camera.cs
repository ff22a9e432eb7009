using ZephParty.Camera;

namespace ZephParty.Core.Localisation;

// The camera's texts.
public static partial class DisplayTextHelper
{
    /// <summary>No camera effect has a name of its own on screen.</summary>
    public static string GetStringIdForCameraEffectName(eCameraEffect zEffect) => "";
}
