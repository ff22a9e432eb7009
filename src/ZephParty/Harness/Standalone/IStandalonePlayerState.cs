using ZephParty.Engine.Mathx;

namespace ZephParty.Harness.Standalone;

/// <summary>Read view of one player of an in-app game.</summary>
public interface IStandalonePlayerState
{
    string? Name { get; }
    string? ImageGUID { get; }
    Color Colour { get; }
    string? AvatarID { get; }
    int SlotIndex { get; }
}
