/*
 * Swaps the textures of marked widgets out and in as a root object hides and shows. A rebuild
 * walks the root and records each widget with its texture's name; removal then empties the
 * widgets, and reinstating loads the textures again by those names. Update handles the showing
 * side and LateUpdate the hiding side, both comparing the root's activity with the value stored by
 * the previous check. The dictionary, texturesIn and targetObjectActivity carry the state between
 * these steps.
 */
using ZephParty.Core.Logging;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Framework;
using ZephParty.Shell.IntroSlides;

namespace ZephParty.Debug.Tools;

/// <summary>
/// Takes the marked intro slide textures under a root away while the root is hidden and loads them again when it
/// shows, to see what the slides cost in memory.
/// </summary>
public class TestTextureLoadUnload : Component
{
    public const string FULL_FOLDER = "IntroSlides/";
    public const string HALF_FOLDER = "IntroSlides_HALF/";

    /// <summary>
    /// Filled only by RemoveTextures(true). The names must be recorded while the textures are still
    /// on the widgets, because they are the only way back to the files.
    /// </summary>
    public Dictionary<GuiTexture, string> dictionary = new();
    public List<Panel> panels = new();
    public SceneObject? targetRootObject;
    public bool targetObjectActivity;
    public bool texturesIn = true;

    protected override void Start()
    {
        base.Start();
        // A root that starts hidden is collected and emptied at once, before the first frame
        // checks run.
        if (targetRootObject != null && !targetRootObject.ActiveInHierarchy) RemoveTextures(true);
        StaticCheatObject.RegisterForCheat("Debug/IntroSlides/RemoveTextures", () => RemoveTextures(false));
        StaticCheatObject.RegisterForCheat("Debug/IntroSlides/ReinstateTextures", ReinstateTextures);
        StaticCheatObject.RegisterForCheat("Debug/IntroSlides/DingPanels", DingPanels);
    }

    protected override void Update()
    {
        base.Update();
        bool wasActive = ReadActivity();
        // The previous value normally comes from the last LateUpdate, so a root shown since then
        // reads as inactive before and active now, which triggers the load.
        if (targetObjectActivity && (!texturesIn || !wasActive)) ReinstateTextures();
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        bool wasActive = ReadActivity();
        // After a removal both wasActive and texturesIn are false, so a root that stays hidden is
        // not processed again each frame. A null root counts as hidden.
        if (!targetObjectActivity && (wasActive || texturesIn)) RemoveTextures(false);
    }

    /// <summary>Stores whether the root shows now and gives whether it did before.</summary>
    private bool ReadActivity()
    {
        bool previous = targetObjectActivity;
        targetObjectActivity = targetRootObject != null && targetRootObject.ActiveInHierarchy;
        return previous;
    }

    public void RemoveTextures(bool zRebuild)
    {
        if (zRebuild)
        {
            dictionary.Clear();
            if (targetRootObject != null) Collect(targetRootObject);
        }
        var manager = ControlledImageResourceManager.Instance;
        foreach (var widget in dictionary.Keys)
        {
            // Entries for dead widgets stay in the dictionary until a rebuild, so each pass has to
            // skip them.
            if (!widget.IsAlive) continue;
            var texture = widget.MainTexture;
            widget.MainTexture = null;
            // A picture the image manager shares is its to unload, once no display uses it.
            if (texture != null && manager?.IsTrackingTexture(texture) != true) texture.Destroy();
        }
        // Runs after the loop because the widgets must have let go of their textures before the
        // manager looks for unused ones.
        manager?.RemoveAllUnusedImages();
        texturesIn = false;
    }

    // Depth first, parent before children, children in order.
    private void Collect(SceneObject zObject)
    {
        var widget = zObject.GetComponent<GuiTexture>();
        // Needs both a current texture and the marker component; an object failing this is left
        // out, but its children are still visited.
        if (widget?.MainTexture != null && zObject.GetComponent<TestUnloadableTexture>() != null)
            dictionary[widget] = widget.MainTexture.Name;
        for (int i = 0; i < zObject.ChildCount; i++) Collect(zObject.GetChild(i));
    }

    public void ReinstateTextures()
    {
        // Lives for one call, so widgets whose textures share a name get one loaded texture. Null
        // results are stored too, which stops a missing file being tried again for each widget.
        var loaded = new Dictionary<string, Texture2D?>(StringComparer.Ordinal);
        string folder = DeviceInformation.LowMemoryDevice ? HALF_FOLDER : FULL_FOLDER;
        foreach (var (widget, name) in dictionary)
        {
            if (!widget.IsAlive) continue;
            string path = ResourcesPathFor(folder, name);
            if (!loaded.TryGetValue(path, out var texture))
            {
                texture = PackagedTextures.Load(path);
                if (texture == null && folder == HALF_FOLDER)
                {
                    // No half-size copy is packaged: the full picture is better than none.
                    Dbg.LogWarning("No half-size texture " + path + "; using the full-size one");
                    texture = PackagedTextures.Load(ResourcesPathFor(FULL_FOLDER, name));
                }
                // The full-size fallback is stored under the half-size path, so the next widget
                // with that name finds it without repeating the warning.
                loaded[path] = texture;
            }
            widget.MainTexture = texture;
        }
        texturesIn = true;
    }

    private static string ResourcesPathFor(string zFolder, string zName)
        => IntroSlidesImageDisplay.ROOT_IN_RESOURCES + "/" + zFolder + zName;

    public void DingPanels()
    {
        foreach (var widget in dictionary.Keys)
        {
            var panel = widget.Panel;
            // The list is kept between calls, and the Contains check stops a panel that holds
            // several widgets being added twice.
            if (panel != null && !panels.Contains(panel)) panels.Add(panel);
        }
        foreach (var panel in panels) panel.MarkWidgetsChanged();
    }
}
