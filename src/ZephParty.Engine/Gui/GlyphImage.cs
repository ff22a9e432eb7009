namespace ZephParty.Engine.Gui;

/// <summary>Where one character's image lies in a glyph atlas (pixels, from the bottom left) and how it sits on its
/// line: offsets from the left of the pen position and from the top of the line box, in pixels.</summary>
public readonly record struct GlyphImage(int X, int Y, int Width, int Height, float OffsetX, float OffsetY);
