/*
 * Keeps one player's details in a single set of fields behind two views. The public properties
 * only read, while the setters are explicit members of IWritableStandalonePlayerState, so a caller
 * has to hold the object through that interface to change it. Both views share the fields, so a
 * write shows through each reference to the object.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Harness.Standalone;

/// <summary>One player of an in-app game: the phone's own or a made-up one.</summary>
public class StandalonePlayerState : IStandalonePlayerState, IWritableStandalonePlayerState
{
    private string? name;
    private string? imageGUID;
    private Color colour;
    private string? avatarID;
    private int slotIndex;

    /// <summary>
    /// Leaves the strings null and the slot 0; other classes use such a blank player when no local
    /// one is set.
    /// </summary>
    public StandalonePlayerState() { }

    /// <summary>
    /// For a player whose portrait is not known yet; ImageGUID stays null until it is written
    /// later.
    /// </summary>
    public StandalonePlayerState(string? zName, Color zColour, string? zAvatarID, int zSlotIndex)
        : this(zName, null, zColour, zAvatarID, zSlotIndex) { }

    public StandalonePlayerState(string? zName, string? zImageGUID, Color zColour, string? zAvatarID, int zSlotIndex)
    {
        name = zName;
        imageGUID = zImageGUID;
        colour = zColour;
        avatarID = zAvatarID;
        slotIndex = zSlotIndex;
    }

    public string? Name => name;
    public string? ImageGUID => imageGUID;
    public Color Colour => colour;
    public string? AvatarID => avatarID;
    public int SlotIndex => slotIndex;

    string? IWritableStandalonePlayerState.Name { get => name; set => name = value; }
    string? IWritableStandalonePlayerState.ImageGUID { get => imageGUID; set => imageGUID = value; }
    Color IWritableStandalonePlayerState.Colour { get => colour; set => colour = value; }
    string? IWritableStandalonePlayerState.AvatarID { get => avatarID; set => avatarID = value; }
    int IWritableStandalonePlayerState.SlotIndex { get => slotIndex; set => slotIndex = value; }
}
