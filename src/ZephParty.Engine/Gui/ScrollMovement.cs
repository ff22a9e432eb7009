/*
 * Selects which axes of a drag, wheel or spring-back offset ScrollView.Mask keeps; z is dropped in
 * every mode.
 */
namespace ZephParty.Engine.Gui;

public enum ScrollMovement
{
    Horizontal,
    Vertical,
    Unrestricted,
    /// <summary>Along <see cref="ScrollView.CustomMovement"/>.</summary>
    Custom,
}
