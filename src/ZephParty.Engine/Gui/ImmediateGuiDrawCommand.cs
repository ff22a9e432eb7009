using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Engine.Gui;

/// <summary>One thing drawn during a repaint pass: a texture, a label or a box, in GUI coordinates (y down).</summary>
public sealed record ImmediateGuiDrawCommand(Rect Area, Texture? Texture, string? Text, int FontSize, Color Color);
