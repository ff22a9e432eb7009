using Raylib_cs;
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Raylib.Materials;

/// <summary>Builds a GLSL program from memory; one that fails is logged once and reported, so its user can fall back
/// to the plain drawing path.</summary>
internal static class ShaderLoader
{
    public static bool TryLoad(string zVertex, string zFragment, string zFailureMessage, out Shader zShader)
    {
        zShader = Raylib_cs.Raylib.LoadShaderFromMemory(zVertex, zFragment);
        if (zShader.Id != 0 && zShader.Id != Rlgl.GetShaderIdDefault()) return true;
        EngineLog.LogError(zFailureMessage);
        return false;
    }
}
