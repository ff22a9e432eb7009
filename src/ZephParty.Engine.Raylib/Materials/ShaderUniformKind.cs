namespace ZephParty.Engine.Raylib.Materials;

/// <summary>How a material property reaches a custom program.</summary>
internal enum ShaderUniformKind { Float, Int, Vector, Color, Texture }
