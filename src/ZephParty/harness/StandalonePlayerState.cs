/*
 * Carries one player's name, picture id, colour, avatar and slot as plain mutable values, with no
 * checks or change events, so a holder of the object sees every later edit.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Harness;

/// <summary>One player of an in-app game: a made-up one or the phone's own.</summary>
public class StandalonePlayerState
{
    private string? name;
    private string? imageGUID;
    private Color colour;
    private string? avatarID;
    private int slotIndex;

    /// <summary>
    /// Leaves the texts null, the colour at its default and the slot at 0.
    /// </summary>
    public StandalonePlayerState() { }

    /// <summary>
    /// Forwards with a null picture id, for a player without a picture.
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

    public string? Name { get => name; set => name = value; }
    public string? ImageGUID { get => imageGUID; set => imageGUID = value; }
    public Color Colour { get => colour; set => colour = value; }
    public string? AvatarID { get => avatarID; set => avatarID = value; }
    public int SlotIndex { get => slotIndex; set => slotIndex = value; }
}
