using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;

namespace ZephParty.Debug.Tools;

/// <summary>
/// Draws a box over every character of a font's glyph texture as the texture widget shows it, rebuilt whenever
/// the font holds a different number of characters.
/// </summary>
public class GormFontTestDrawing : Component
{
    public const string CONTAINER_NAME = "GormFontTestCubeContainer";

    public GuiTexture? fontTextureDisplay;
    public GuiFont? myfont;
    /// <summary>Which of the font's glyph textures (one per pixel size) is drawn.</summary>
    public int myfontPixelSize = 32;
    public SceneObject? cubeContainer;
    public SceneObject? cubeTemplate;
    public List<SceneObject> cubes = new();
    public int numChars;

    protected override void Awake()
    {
        base.Awake();
        StaticCheatObject.RegisterForCheat("GormFontTest/Redraw", Redraw);
        cubeContainer = new SceneObject(CONTAINER_NAME, SceneObject.World) { Layer = SceneObject.Layer };
        // Boxes are widgets here, so the container needs a panel under a GUI root to be drawn; it keeps the
        // world origin and a world scale of one, so box positions read in world units.
        var guiRoot = fontTextureDisplay?.SceneObject.GetComponentInParent<GuiRoot>(true);
        if (guiRoot != null) cubeContainer.SetParent(guiRoot.SceneObject, false);
        var parentScale = cubeContainer.Parent?.Transform.LossyScale ?? Vector3.One;
        cubeContainer.Transform.LocalScale = new Vector3(1f / parentScale.X, 1f / parentScale.Y, 1f / parentScale.Z);
        cubeContainer.Transform.Position = Vector3.Zero;
        int depth = (fontTextureDisplay?.Panel?.Depth ?? 0) + 1;
        cubeContainer.AddComponent<Panel>().Depth = depth;
    }

    public void Redraw() => numChars = 0;

    protected override void Update()
    {
        base.Update();
        var atlas = myfont?.GetAtlas(myfontPixelSize);
        int count = atlas?.Glyphs.Count ?? 0;
        if (count == numChars) return;
        numChars = count;
        Rebuild(atlas);
    }

    private void Rebuild(GlyphAtlas? zAtlas)
    {
        if (cubeTemplate == null || cubeContainer == null) return;
        cubeTemplate.SetActive(false);
        while (cubes.Count < numChars)
        {
            var cube = cubeTemplate.Clone(cubeContainer);
            cube.SetActive(true);
            cubes.Add(cube);
        }
        foreach (var cube in cubes) cube.Transform.LocalScale = Vector3.Zero;
        if (zAtlas == null || fontTextureDisplay == null) return;
        var texture = zAtlas.Texture;
        float tw = Math.Max(1, texture.Width), th = Math.Max(1, texture.Height);
        var toWorld = fontTextureDisplay.Transform.LocalToWorldMatrix;
        float w = fontTextureDisplay.Width, h = fontTextureDisplay.Height;
        int i = 0;
        foreach (var glyph in zAtlas.Glyphs.Values)
        {
            var bottomLeft = Map(toWorld, glyph.X / tw, glyph.Y / th);
            var topRight = Map(toWorld, (glyph.X + glyph.Width) / tw, (glyph.Y + glyph.Height) / th);
            var centre = (bottomLeft + topRight) * 0.5f;
            var extent = topRight - bottomLeft;
            var cube = cubes[i++].Transform;
            cube.LocalPosition = new Vector3(w * centre.X, h * centre.Y, 0f);
            cube.LocalScale = new Vector3(w * extent.X, h * extent.Y, 0.1f);
        }
    }

    // Glyph texture rows run bottom first here, the same way up as the widget draws them.
    private static Vector3 Map(Matrix4x4 zToWorld, float zU, float zV)
        => Vector3.TransformNormal(new Vector3(zU - 0.5f, zV - 0.5f, 0f), zToWorld);
}
