using System.Numerics;

namespace ZephParty.Engine.Input;

/// <summary>One finger in one frame; position in pixels from the bottom-left of the screen.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition, int TapCount = 1);
