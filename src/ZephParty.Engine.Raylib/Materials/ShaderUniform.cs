namespace ZephParty.Engine.Raylib.Materials;

/// <summary>A material property a custom program reads: values by the property's own name, textures by the sampler
/// slot (texture0, texture1, ...).</summary>
internal readonly record struct ShaderUniform(string Property, ShaderUniformKind Kind, int Slot = 0);
