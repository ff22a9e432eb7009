using System.Numerics;
using ZephParty.Engine.Input;

namespace ZephParty.Engine.Gui;

/// <summary>One touch as the toolkit's touch source hands it over; position in pixels from the bottom left.</summary>
public readonly record struct GuiTouch(int FingerId, TouchPhase Phase, Vector2 Position, int TapCount = 1);
