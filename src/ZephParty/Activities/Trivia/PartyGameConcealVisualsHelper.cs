using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Activities.Trivia;

/// <summary>Sizes, places and skins the critters that sit over concealed characters. The sprite table is set on
/// the scene component.</summary>
public class PartyGameConcealVisualsHelper : SingletonBehaviour<PartyGameConcealVisualsHelper>
{
    /// <summary>One critter sprite and the widths (both ends excluded) it suits.</summary>
    [Serializable]
    public sealed class ConcealerData
    {
        public string spriteName = "";
        public int minWidth;
        public int maxWidth;
    }

    public const string FROZEN_TAG = "_Frozen";

    public List<ConcealerData> concealerSpriteData = new();

    public static bool IsInSizeRange(ConcealerData zData, int zWidth) => zData.minWidth < zWidth && zWidth < zData.maxWidth;

    /// <summary>A random one of the sprites that suit the width; the empty name when none does.</summary>
    public string GetSpriteNameForSize(int zWidth)
    {
        var fitting = new List<ConcealerData>();
        foreach (ConcealerData data in concealerSpriteData)
            if (data != null && IsInSizeRange(data, zWidth)) fitting.Add(data);
        return fitting.Count == 0 ? "" : ListUtil.RandomElement(fitting)!.spriteName;
    }

    public void UpdateConcealerSprite(Sprite zSprite, int zWidth) => zSprite.SpriteName = GetSpriteNameForSize(zWidth);

    public void MakeSureHaveApplicableSpriteVisualForSize(Sprite zSprite) => UpdateConcealerSprite(zSprite, zSprite.Width);

    /// <summary>The critter keeps the sprite it was given, in its frozen look while its answer is frozen.</summary>
    public static void MakeSureHaveApplicableSpriteForCurrentVisuals(Sprite zSprite, string zRememberedSpriteName, bool zFrozen)
        => zSprite.SpriteName = zFrozen ? zRememberedSpriteName + FROZEN_TAG : zRememberedSpriteName;

    /// <summary>The first of a character's two corners; (0, 0) when there is none.</summary>
    public static Vector2 GetBottomLeftCharacterPosition(IReadOnlyList<Vector2>? zCorners)
        => zCorners != null && zCorners.Count > 0 ? zCorners[0] : Vector2.Zero;

    /// <summary>The second of a character's two corners; (0, 0) when there are fewer than two.</summary>
    public static Vector2 GetTopRightCharacterPosition(IReadOnlyList<Vector2>? zCorners)
        => zCorners != null && zCorners.Count > 1 ? zCorners[1] : Vector2.Zero;

    public static Vector2 GetBottomLeftCharacterPosition(int zIndex, Label zLabel) => GetBottomLeftCharacterPosition(GetCharacterCorners(zIndex, zLabel));

    public static Vector2 GetTopRightCharacterPosition(int zIndex, Label zLabel) => GetTopRightCharacterPosition(GetCharacterCorners(zIndex, zLabel));

    /// <summary>The bottom-left and top-right corners of a printed character in the label's space; none for an
    /// index the label does not print.</summary>
    public static IReadOnlyList<Vector2> GetCharacterCorners(int zIndex, Label zLabel)
        => zLabel.GetCharacterPositionsAtIndex(zIndex, out var bottomLeft, out var topRight) ? new[] { bottomLeft, topRight } : Array.Empty<Vector2>();

    public static Vector2 GetConcealerPosition(Vector2 zBottomLeft, Vector2 zTopRight, float zHeightOffset, float zXOffset)
        => new(zBottomLeft.X - zXOffset, zTopRight.Y - zHeightOffset);

    /// <summary>Whole-pixel width and height over the character, never narrower than the minimum width.</summary>
    public static (int Width, int Height) GetConcealerSize(Vector2 zBottomLeft, Vector2 zTopRight, float zHeightOffset, float zMinimumWidth, float zWidthOffset)
    {
        float width = MathF.Max(MathF.Abs(zTopRight.X - zBottomLeft.X), zMinimumWidth) + zWidthOffset;
        float height = MathF.Abs(zTopRight.Y - zBottomLeft.Y) + zHeightOffset;
        return (EngineMath.RoundToInt(width), EngineMath.RoundToInt(height));
    }
}
