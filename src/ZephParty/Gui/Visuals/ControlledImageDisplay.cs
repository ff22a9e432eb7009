using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>
/// Drives a texture widget that shows a large packaged picture by its path below "ControlledImages": the picture is
/// loaded only while the display is active and given back when it is disabled, so pictures of screens not shown
/// are not kept in memory.
/// </summary>
public class ControlledImageDisplay : Component
{
    /// <summary>The widget it drives; the texture widget on the same object when not set.</summary>
    public BasicSprite? uiTextureRef;
    protected string? pathToDisplayedImage;
    protected bool hasDoneInitialClear;

    public BasicSprite? Widget => uiTextureRef ??= GetComponent<BasicSprite>();

    public string? PathToDisplayedImage => pathToDisplayedImage;

    public bool HasDoneInitialClear => hasDoneInitialClear;

    private static ControlledImageResourceManager? Manager => ControlledImageResourceManager.Instance;

    protected override void OnEnable()
    {
        DoInitialClearIfNotDone();
        EnsureExistingTextureCleared();
        if (!string.IsNullOrEmpty(pathToDisplayedImage)) GrabAndShowTexture(pathToDisplayedImage);
        OnImageChange();
    }

    protected override void OnDisable()
    {
        var widget = Widget;
        if (widget != null)
        {
            widget.MainTexture = null;
            OnImageChange();
        }
        Manager?.ClearUsage(this);
    }

    /// <summary>Shows the picture at a path. An empty path shows nothing, as <see cref="DisplayNothing"/> does, so a
    /// picture asked away is not brought back by the next enable.</summary>
    public void DisplayImage(string? zPathInControlledImages)
    {
        var widget = Widget;
        if (widget == null) return;
        if (string.IsNullOrEmpty(zPathInControlledImages)) zPathInControlledImages = null;
        if (zPathInControlledImages == pathToDisplayedImage) return;
        widget.MainTexture = null;
        if (zPathInControlledImages != null)
        {
            if (SceneObject.ActiveInHierarchy) GrabAndShowTexture(zPathInControlledImages);
        }
        else Manager?.ClearUsage(this);
        pathToDisplayedImage = zPathInControlledImages;
        OnImageChange();
    }

    public void DisplayNothing()
    {
        var widget = Widget;
        if (widget == null) return;
        widget.MainTexture = null;
        Manager?.ClearUsage(this);
        pathToDisplayedImage = null;
        OnImageChange();
    }

    private void GrabAndShowTexture(string zPath)
    {
        var widget = Widget;
        var manager = Manager;
        if (widget == null) return;
        if (manager == null)
        {
            Core.Logging.Dbg.LogWarning("No controlled image manager in the scene; not showing " + zPath);
            return;
        }
        widget.MainTexture = manager.GetImageAndRecordUsage(zPath, this);
    }

    public void AssignSourceMesh(Mesh? zMesh)
    {
        if (Widget is not GuiBasicSprite sprite) return;
        sprite.SourceMesh = zMesh;
        sprite.Type = GuiSpriteType.REFERENCE_MESH;
    }

    public void ClearSourceMesh()
    {
        if (Widget is not GuiBasicSprite sprite) return;
        sprite.SourceMesh = null;
        if (sprite.Type == GuiSpriteType.REFERENCE_MESH) sprite.Type = SpriteType.Simple;
    }

    public void DoInitialClear()
    {
        EnsureExistingTextureCleared();
        hasDoneInitialClear = true;
    }

    public void DoInitialClearIfNotDone()
    {
        if (!hasDoneInitialClear) DoInitialClear();
    }

    /// <summary>Strips a picture put on the widget other than through the manager, unloading it at once.</summary>
    protected void EnsureExistingTextureCleared()
    {
        var widget = Widget;
        var picture = widget?.MainTexture;
        if (widget == null || picture == null) return;
        widget.MainTexture = null;
        if (Manager?.IsTrackingTexture(picture) != true && widget.MainTexture != picture) picture.Destroy();
    }

    /// <summary>Called after every change of the shown picture.</summary>
    protected virtual void OnImageChange() { }
}
