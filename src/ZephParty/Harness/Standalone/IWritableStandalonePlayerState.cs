/*
 * Repeats the properties of IStandalonePlayerState with setters; it does not extend that
 * interface, so a class must implement both to offer both.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Harness.Standalone;

public interface IWritableStandalonePlayerState
{
    string? Name { get; set; }
    string? ImageGUID { get; set; }
    Color Colour { get; set; }
    string? AvatarID { get; set; }
    int SlotIndex { get; set; }
}
