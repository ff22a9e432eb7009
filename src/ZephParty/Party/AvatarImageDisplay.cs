/*
 * Shows one avatar picture chosen by character, image type and facing direction. The setters store
 * a choice and redraw: the image path is built from a prefix for the type and a suffix for the
 * character, and the glitter border also gets a mesh from the mesh library. Whenever the image
 * changes, the facing check runs again, because characters are not all drawn facing the same way.
 * The fields are public, but writing them directly redraws nothing.
 */
using System.Numerics;
using ZephParty.Gui.Visuals;

namespace ZephParty.Party;

/// <summary>A player character in one of five picture styles, turned to face left or right, with the reference
/// mesh of the glitter border style.</summary>
public class AvatarImageDisplay : ControlledImageDisplay
{
    public const string PATH_TO_FOLDER_IN_CONTROLLED_IMAGES = "Avatars";
    public const string IMAGE_WITHOUT_OUTLINE_NAME_PREFIX = "avatarNoOutline_";
    public const string IMAGE_WITH_OUTLINE_NAME_PREFIX = "avatarWithOutline_";
    public const string GLITTER_BORDER_IMAGE_NAME_PREFIX = "avatarGlitterOutline_";
    public const string LOSER_IMAGE_PREFIX = "loserAvatar_";
    public const string WINNER_IMAGE_PREFIX = "winnerAvatar_";
    public const float NON_FLIPPED = 0f;
    public const float FLIPPED = 180f;

    public eAvatarImageType imageType = eAvatarImageType.WITH_OUTLINE;
    public ePlayerAvatarType character = ePlayerAvatarType.NONE;
    public eAvatarFacingDirection direction = eAvatarFacingDirection.NONE;

    public eAvatarImageType ImageType => imageType;
    public ePlayerAvatarType Character => character;
    public eAvatarFacingDirection Direction => direction;

    protected override void Start() => UpdateDisplayedImage();

    /// <summary>
    /// Choosing the same character again does nothing, whereas SetImageType redraws on each call.
    /// </summary>
    public void SetCharacter(ePlayerAvatarType zCharacter)
    {
        if (zCharacter == character) return;
        character = zCharacter;
        UpdateDisplayedImage();
        UpdateReferenceMesh();
    }

    public void SetImageType(eAvatarImageType zImageType)
    {
        imageType = zImageType;
        UpdateDisplayedImage();
        UpdateReferenceMesh();
    }

    public void SetDirection(eAvatarFacingDirection zDirection)
    {
        direction = zDirection;
        EnsureFacingCorrectDirection();
    }

    public void UpdateDisplayedImage()
    {
        if (character != ePlayerAvatarType.NONE) DisplayImage(BuildPathForAvatarImage(imageType, character));
        else DisplayNothing();
    }

    public void UpdateReferenceMesh()
    {
        // Without a mesh library instance the source mesh is assigned null. Image types other than
        // the glitter border clear it, so a mesh from an earlier type does not linger.
        if (IsReferenceMeshRequired()) AssignSourceMesh(GuiMeshLibrary.Instance?.GetAvatarMesh(character));
        else ClearSourceMesh();
    }

    /// <summary>
    /// Makes no check for NONE, unlike UpdateDisplayedImage, so a character must have been chosen
    /// first.
    /// </summary>
    public void DisplayImageForCurrentSelection() => DisplayImage(BuildPathForAvatarImage(imageType, character));

    public static bool DoesCharacterHaveImage(ePlayerAvatarType zCharacter) => zCharacter != ePlayerAvatarType.NONE;

    public bool IsReferenceMeshRequired() => imageType == eAvatarImageType.GLITTER_BORDER;

    /// <summary>
    /// A range test on the enum's order: a new image type placed between NO_OUTLINE and WINNER
    /// becomes flippable by its position alone.
    /// </summary>
    public bool DoesImageTypeSupportFlipping() => imageType is >= eAvatarImageType.NO_OUTLINE and <= eAvatarImageType.WINNER;

    /// <summary>
    /// WITH_OUTLINE and LOVER give "Avatars/avatarWithOutline_SkullLady": the suffix is part of the
    /// picture's name and need not match the enum member.
    /// </summary>
    public static string BuildPathForAvatarImage(eAvatarImageType zImageType, ePlayerAvatarType zCharacter)
        => PATH_TO_FOLDER_IN_CONTROLLED_IMAGES + "/" + GetImageNamePrefixForImageType(zImageType) + GetSuffixForCharacter(zCharacter);

    public static string GetImageNamePrefixForImageType(eAvatarImageType zImageType) => zImageType switch
    {
        eAvatarImageType.NO_OUTLINE => IMAGE_WITHOUT_OUTLINE_NAME_PREFIX,
        eAvatarImageType.WITH_OUTLINE => IMAGE_WITH_OUTLINE_NAME_PREFIX,
        eAvatarImageType.GLITTER_BORDER => GLITTER_BORDER_IMAGE_NAME_PREFIX,
        eAvatarImageType.LOSER => LOSER_IMAGE_PREFIX,
        eAvatarImageType.WINNER => WINNER_IMAGE_PREFIX,
        _ => "",
    };

    public static string GetSuffixForCharacter(ePlayerAvatarType zCharacter) => zCharacter switch
    {
        ePlayerAvatarType.MOUNTAINEER => "Mountaineer",
        ePlayerAvatarType.HOTDOG => "HotDog",
        ePlayerAvatarType.SPACEMAN => "Spaceman",
        ePlayerAvatarType.WIZARD => "Wizard",
        ePlayerAvatarType.COWGIRL => "Cowgirl",
        ePlayerAvatarType.PRINCESS => "Princess",
        ePlayerAvatarType.SCIENTIST => "Scientist",
        ePlayerAvatarType.LOVER => "SkullLady",
        _ => "",
    };

    /// <summary>Whether the character's pictures are drawn facing right (the others face left).</summary>
    public static bool IsDrawnFacingRight(ePlayerAvatarType zCharacter) => zCharacter is ePlayerAvatarType.HOTDOG or ePlayerAvatarType.COWGIRL;

    /// <summary>
    /// A new picture may be drawn facing the other way. With RIGHT asked, a wizard stands at 180
    /// degrees; changing to the hot dog, which is drawn facing right, turns the widget back to 0.
    /// </summary>
    protected override void OnImageChange()
    {
        base.OnImageChange();
        EnsureFacingCorrectDirection();
    }

    /// <summary>Turns the picture half-way about its vertical axis when it faces away from the asked direction.</summary>
    public void EnsureFacingCorrectDirection()
    {
        var widget = Widget;
        if (widget == null || !DoesImageTypeSupportFlipping()) return;
        if (character is < ePlayerAvatarType.MOUNTAINEER or > ePlayerAvatarType.LOVER) return;
        var e = widget.Transform.LocalEulerAngles;
        // Only these two angles count as known positions. At any other angle, or with direction
        // NONE, no flip is due and the widget stays as it is.
        bool atZero = IsAngle(e.Y, NON_FLIPPED), atHalf = IsAngle(e.Y, FLIPPED);
        bool flip;
        if (IsDrawnFacingRight(character))
            flip = (direction == eAvatarFacingDirection.RIGHT && atHalf) || (direction == eAvatarFacingDirection.LEFT && atZero);
        else
            flip = (direction == eAvatarFacingDirection.RIGHT && atZero) || (direction == eAvatarFacingDirection.LEFT && atHalf);
        if (!flip) return;
        // The sign of Z changes along with the half turn, since turning a picture about its
        // vertical axis mirrors its tilt on screen.
        widget.Transform.LocalEulerAngles = new Vector3(e.X, atZero ? FLIPPED : NON_FLIPPED, -e.Z);
    }

    // Euler angles read back from a rotation may come out as -180 or 359.99 for the same turn.
    private static bool IsAngle(float zDegrees, float zTarget)
    {
        // Brings the difference into the range from -180 up to 180, so equal turns compare equal.
        // For -180 against 180: -360 % 360 is 0, plus 540 is 540, % 360 is 180, minus 180 is 0.
        float d = ((zDegrees - zTarget) % 360f + 540f) % 360f - 180f;
        return MathF.Abs(d) < 0.01f;
    }
}
