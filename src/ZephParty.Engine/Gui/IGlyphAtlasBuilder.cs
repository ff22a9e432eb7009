namespace ZephParty.Engine.Gui;

/// <summary>The drawing backend's rasteriser: builds a glyph atlas of a font at a pixel size.</summary>
public interface IGlyphAtlasBuilder
{
    GlyphAtlas? Build(GuiFont zFont, int zPixelSize, IReadOnlyList<int> zCodepoints);

    /// <summary>Whether <see cref="Build"/> may run on a worker thread, several at once.</summary>
    bool BuildsOnWorkerThreads => false;
}
