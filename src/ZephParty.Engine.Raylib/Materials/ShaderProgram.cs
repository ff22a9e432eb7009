using Raylib_cs;
using ZephParty.Engine.Raylib.Gui;
using EngineMaterial = ZephParty.Engine.Media.Material;

namespace ZephParty.Engine.Raylib.Materials;

/// <summary>
/// A custom fragment program over the shared vertex program, with the material properties it takes as uniforms.
/// It is built on first use; one that does not build is logged once and stays failed, so its users keep to their
/// plain drawing path.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private int[] locations = Array.Empty<int>();

    public ShaderProgram(string zFragment, params ShaderUniform[] zUniforms)
    {
        Fragment = zFragment;
        Uniforms = zUniforms;
    }

    public string Fragment { get; }
    public ShaderUniform[] Uniforms { get; }
    public bool Loaded { get; private set; }
    public bool Failed { get; private set; }
    public Shader Shader { get; private set; }

    /// <summary>Builds the program (once: a second call reports the first outcome); false when it did not build.</summary>
    public bool Load(string zFailureMessage)
    {
        if (Loaded) return !Failed;
        Loaded = true;
        if (!ShaderLoader.TryLoad(GuiShaderSources.VERTEX, Fragment, zFailureMessage, out var shader))
        {
            Failed = true;
            return false;
        }
        Shader = shader;
        locations = new int[Uniforms.Length];
        for (int i = 0; i < Uniforms.Length; i++)
        {
            var u = Uniforms[i];
            locations[i] = Raylib_cs.Raylib.GetShaderLocation(shader, u.Kind == ShaderUniformKind.Texture ? "texture" + u.Slot : u.Property);
        }
        return true;
    }

    /// <summary>Sets the material's properties as the program's uniforms. Textures go into <paramref name="zMaps"/>
    /// when given (a mesh draw binds its material's maps itself), else straight to their samplers, which needs the
    /// program enabled.</summary>
    public void SetUniforms(EngineMaterial zMaterial, RaylibTextureCache zTextures, MaterialMap* zMaps = null)
    {
        var shader = Shader;
        for (int i = 0; i < Uniforms.Length; i++)
        {
            var u = Uniforms[i];
            int loc = locations[i];
            switch (u.Kind)
            {
                case ShaderUniformKind.Texture:
                {
                    if (zMaps == null && loc < 0) break;
                    uint id = zTextures.GetId(zMaterial.GetTexture(u.Property));
                    if (id == 0) id = Rlgl.GetTextureIdDefault();
                    if (zMaps != null) zMaps[u.Slot].Texture = TextureHandle(id);
                    else Rlgl.SetUniformSampler(loc, id);
                    break;
                }
                case ShaderUniformKind.Float:
                    if (loc >= 0) Raylib_cs.Raylib.SetShaderValue(shader, loc, zMaterial.GetFloat(u.Property), ShaderUniformDataType.Float);
                    break;
                case ShaderUniformKind.Int:
                    if (loc >= 0) Raylib_cs.Raylib.SetShaderValue(shader, loc, zMaterial.GetInt(u.Property), ShaderUniformDataType.Int);
                    break;
                case ShaderUniformKind.Vector:
                    if (loc >= 0) Raylib_cs.Raylib.SetShaderValue(shader, loc, zMaterial.GetVector(u.Property), ShaderUniformDataType.Vec4);
                    break;
                case ShaderUniformKind.Color:
                    if (loc >= 0)
                    {
                        var c = zMaterial.GetColor(u.Property);
                        Raylib_cs.Raylib.SetShaderValue(shader, loc, new System.Numerics.Vector4(c.r, c.g, c.b, c.a), ShaderUniformDataType.Vec4);
                    }
                    break;
            }
        }
    }

    /// <summary>A texture id wrapped as the window library's texture, for a material map.</summary>
    public static Texture2D TextureHandle(uint zId) => new() { Id = zId, Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    public void Unload()
    {
        if (Loaded && !Failed) Raylib_cs.Raylib.UnloadShader(Shader);
    }
}
