/*
 * Maps a shader's name to a short text about its custom channels. The widget overloads read the
 * name from the widget's draw call and pass it to the string overloads, which hold the tables.
 */
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Widgets;

/// <summary>What the custom normal and tangent channels of a sprite mean for each of the app's custom shaders.</summary>
public static class CustomShaderHelper
{
    public const string VERSATILE_AVATAR_SPRITE_SHADER = "Custom/UI/Versatile Avatar Sprite";
    public const string CIRCLE_MASK_SHADER = "Custom/UI Masks/Circle";
    public const string MASKED_FACE_SHADER = "VidadiDozodAvev/Masked Face";

    /// <summary>
    /// A null widget or draw call yields a null name, which falls through to the empty text.
    /// </summary>
    public static string GetCustomNormalDescription(Widget? zSprite) => GetCustomNormalDescription(zSprite?.DrawCall?.ShaderName);

    public static string GetCustomTangentDescription(Widget? zSprite) => GetCustomTangentDescription(zSprite?.DrawCall?.ShaderName);

    public static string GetCustomNormalDescription(string? zShaderName) => zShaderName switch
    {
        MASKED_FACE_SHADER => "Mask angle values written by MaskingWidget",
        _ => "",
    };

    /// <summary>
    /// Names must match exactly, including case; a shader without an entry gives an empty text.
    /// </summary>
    public static string GetCustomTangentDescription(string? zShaderName) => zShaderName switch
    {
        VERSATILE_AVATAR_SPRITE_SHADER => "X = Desat, Y = Opaque Tint, Z = Clr Dodge Tint, W = Additive Tint",
        CIRCLE_MASK_SHADER => "X,Y = PixelsPerUV",
        MASKED_FACE_SHADER => "Mask location, written by MaskingWidget",
        _ => "",
    };
}
