/*
 * Each batch of touches drives the whole panel: the finger that owns the stroke is continued or
 * ended, a new one may take over, and then the mask and the material are brought up to date once.
 * A scratch goes from screen point to UV point to table cells, and changed cells only set a flag
 * that the later mask write acts on. The last UV point links one touch to the next, so whatever
 * ends a stroke must forget it, or the next stroke would be joined to the old one. Nothing can be
 * cleared until the panel has been created.
 */
using System.Numerics;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Core.Util;

namespace ZephParty.Gui.Visuals;

/// <summary>
/// A cover scratched off a picture with a finger. A square table of cells over the display's UV space records what
/// is cleared; an elliptical brush clears along the finger's path, joining consecutive touch points into capsules so
/// fast swipes leave no gaps; the table goes into a single-channel mask texture that the panel's material uses to
/// hide the cover, with a soft edge; the weighted cleared proportion is reported whenever it changes.
/// </summary>
public class GuiScratchPanelView : GuiAbstractTouchableElementView
{
    /// <summary>
    /// The mask has only an alpha channel, so the 255 is what counts: the cell is still fully
    /// covered.
    /// </summary>
    private static readonly Color32 filledColor = new(0, 0, 0, 255);

    private readonly WrappedEvent<float> clearanceChangedEvent = new();
    private float scratchRadiusXInGuiUnits = 120f;
    protected int textureWidth = 128;
    public Material? masterMaterial;
    protected BasicSprite? displayTexture;
    public Transform? lightTransform;
    /// <summary>
    /// Passed to the table as the neighbourhood size for the soft edge; at 0 or less, cleared cells
    /// become fully transparent and the edge is hard.
    /// </summary>
    public int sizeOfClearanceBlurSample = 1;
    public bool allowWhileOtherObjectsBeingInteractedWith;
    /// <summary>When set, a touch clears nothing until the finger has moved this far (GUI units) from where it went
    /// down: a tap leaves the cover whole, a wipe clears from its first point on.</summary>
    public float clearOnlyAfterMovingGuiUnits;

    private IBoolTable? clearanceTable;
    private Texture2D? outputTexture;
    private Color32[] colorBuffer = Array.Empty<Color32>();
    private Material? activeMaterial;
    /// <summary>
    /// The one finger that owns the stroke, also while it still waits to move far enough; other
    /// fingers are ignored until this is null again.
    /// </summary>
    private int? fingerIdScratching;
    /// <summary>
    /// Null at the start of a stroke, which makes the next clear a single ellipse instead of a
    /// capsule.
    /// </summary>
    private Vector2? lastScratchUVPosition;
    // Where a finger that has not yet moved far enough went down.
    private Vector2? waitingStartScreenPosition;
    private bool clearanceNeedsWritingToTexture;
    private INormalMapProvider? normalMapProvider;
    /// <summary>
    /// Null means measure again at the next use. The brush size setter, ChangeDisplay and
    /// HandleEnabled reset it.
    /// </summary>
    private Vector2? cachedScratchRadiiInUV;
    private bool created;

    public IListenableEvent<float> ClearanceChangedEvent => clearanceChangedEvent;

    public float ScratchRadiusXInGuiUnits
    {
        get => scratchRadiusXInGuiUnits;
        set { scratchRadiusXInGuiUnits = value; cachedScratchRadiiInUV = null; }
    }

    public BasicSprite? Display => displayTexture;
    public int TextureWidth => textureWidth;
    public int textureHeight => textureWidth;
    public IBoolTable? ClearanceTable => clearanceTable;
    public Texture2D? OutputTexture => outputTexture;
    public Material? ActiveMaterial => activeMaterial;
    public bool IsBeingScratched => fingerIdScratching.HasValue;
    public bool CanBeScratched => displayTexture != null;
    public float ClearedProportion => clearanceTable?.GetProportionTrue() ?? 0f;

    /// <summary>Sets what the panel is made with before it is created (a scene sets these on the component).</summary>
    public void Configure(Material? zMasterMaterial, BasicSprite? zDisplay, int zTextureWidth = 128)
    {
        masterMaterial = zMasterMaterial;
        displayTexture = zDisplay;
        // At least 2, because ClearAtUV divides by textureWidth - 1 to place a cell. The table,
        // mask and buffer take their size from this in CreatePanel, so it must be set before then.
        textureWidth = Math.Max(2, zTextureWidth);
    }

    public override bool ShouldIgnoreSameFrameSiblingBlock(SceneObject zBlockingObjectInteractedWithThisFrame) => allowWhileOtherObjectsBeingInteractedWith;

    public override bool ShouldIgnoreOtherElementBlock(SceneObject zBlockingObject) => allowWhileOtherObjectsBeingInteractedWith;

    protected override void Start()
    {
        base.Start();
        CreatePanel();
    }

    /// <summary>Makes the table, the mask and the material copy; runs once.</summary>
    public void CreatePanel()
    {
        // Start and HandleLatestTouches both call this, and whichever comes first does the work; a
        // second run would throw away the cleared cells.
        if (created) return;
        created = true;
        colliderToRestrictTo ??= FindCollider();
        clearanceTable = new SimpleBoolTable(textureWidth, textureWidth, false);
        outputTexture = new Texture2D(textureWidth, textureWidth, TextureFormat.Alpha8, false)
        {
            Name = "GuiScratchPanelTex_outputTexture",
            WrapMode = TextureWrapMode.Clamp,
        };
        colorBuffer = new Color32[textureWidth * textureWidth];
        if (masterMaterial != null)
        {
            activeMaterial = new Material(masterMaterial) { Name = masterMaterial.Name + " (Clone)" };
            activeMaterial.SetTexture("_MaskTex", outputTexture);
        }
        SetMaterialOnDisplay(displayTexture, activeMaterial);
        // No cell has changed yet, but the new texture must still be filled with the covered
        // value, so the write is forced.
        clearanceNeedsWritingToTexture = true;
        WriteMaskIfNeeded();
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        // The screen or the display may have changed while the view was disabled, so the radii are
        // measured afresh.
        cachedScratchRadiiInUV = null;
        clearanceNeedsWritingToTexture = true;
        RefreshMaterialProperties();
    }

    protected override bool WidgetDepthCanBlockCollider => true;

    /// <summary>
    /// Passes true whatever the real phase, so the base check treats a finger that is already down
    /// like one that has just landed.
    /// </summary>
    protected override bool CheckIfValidForNewGestures(Vector2 zScreenPosition, bool zPhaseIsBegan) => base.CheckIfValidForNewGestures(zScreenPosition, true);

    /// <summary>
    /// The collider does not limit touches here; the UV bounds test decides instead, as it also
    /// accepts points up to one brush radius outside the picture.
    /// </summary>
    protected override bool CheckIfMeetsColliderRequirements(Vector2 zScreenPosition) => true;

    protected override bool DoesForeignWidgetObjectBlockInput(SceneObject zObject)
        => zObject.GetComponent<GuiScratchPanelView>() == null && base.DoesForeignWidgetObjectBlockInput(zObject);

    /// <summary>Called after every scratch that was in bounds; a subclass reports the positions.</summary>
    protected virtual void OnScratchMade(Vector2 zScreenPosition, Vector2 zUVPosition) { }

    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        if (!created) CreatePanel();
        if (fingerIdScratching.HasValue)
        {
            if (CanBeScratched)
            {
                ScreenTouch? current = null;
                foreach (var t in zTouches)
                    if (t.FingerId == fingerIdScratching.Value) { current = t; break; }
                // A finger missing from the list arrives as null, which ends the stroke.
                ContinueScratch(current);
            }
            else EndCurrentScratch();
        }
        // Tested afresh rather than in an else, because the stroke may have ended just above and
        // another touch in the same list can then start one.
        if (!fingerIdScratching.HasValue && CanBeScratched) TryStartScratch(zTouches);
        WriteMaskIfNeeded();
        RefreshMaterialProperties();
    }

    private void ContinueScratch(ScreenTouch? zTouch)
    {
        if (zTouch == null) { EndCurrentScratch(); return; }
        if (waitingStartScreenPosition is { } start)
        {
            // Until the finger has moved far enough nothing is cleared, and lifting it here counts
            // as a tap and leaves the cover whole.
            if (Vector2.Distance(start, zTouch.Value.ScreenPosition) < GuiUnitsToPixels(clearOnlyAfterMovingGuiUnits))
            {
                if (zTouch.Value.IsEndOfGesture) EndCurrentScratch();
                return;
            }
            waitingStartScreenPosition = null;
            // Scratching the starting point first records it as the last UV position, so the
            // scratch below joins it to the current point and the wiped path has no gap.
            ScratchAtScreenPosition(start);
        }
        bool inBounds = ScratchAtScreenPosition(zTouch.Value.ScreenPosition);
        // Ending the stroke once it is out of bounds makes a finger that comes back start a new
        // one, instead of drawing a capsule from where it left.
        if (!inBounds || zTouch.Value.IsEndOfGesture) EndCurrentScratch();
    }

    private void TryStartScratch(List<ScreenTouch> zTouches)
    {
        foreach (var t in zTouches)
        {
            if (!t.IsValidForNewGestures) continue;
            if (clearOnlyAfterMovingGuiUnits > 0f)
            {
                // In waiting mode only the bounds are tested and nothing is cleared. Otherwise the
                // scratch itself is the test, and its first ellipse is cleared at once.
                if (!IsInScratchBounds(t.ScreenPosition)) continue;
                waitingStartScreenPosition = t.ScreenPosition;
            }
            else if (!ScratchAtScreenPosition(t.ScreenPosition)) continue;
            fingerIdScratching = t.FingerId;
            return;
        }
    }

    public void EnsureUsingDisplay(BasicSprite? zDisplay)
    {
        // Calling this repeatedly with the same display keeps the scratched cells, whereas
        // ChangeDisplay covers everything again.
        if (zDisplay != displayTexture) ChangeDisplay(zDisplay);
    }

    public void ChangeDisplay(BasicSprite? zNewDisplay)
    {
        // The old display is stripped first, so that passing the display already in use still
        // leaves it with the material.
        SetMaterialOnDisplay(displayTexture, null);
        SetMaterialOnDisplay(zNewDisplay, activeMaterial);
        displayTexture = zNewDisplay;
        cachedScratchRadiiInUV = null;
        ResetClearance();
        RefreshMaterialProperties();
    }

    public void SetNormalMapProvider(INormalMapProvider? zProvider)
    {
        // With a null provider, or one that has no map for the texture, the material keeps the
        // normal map it already has.
        normalMapProvider = zProvider;
        if (activeMaterial != null) ApplyNormalMap(activeMaterial, activeMaterial.GetTexture("_MainTex") ?? activeMaterial.MainTexture);
        if (displayTexture != null) WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(displayTexture);
    }

    /// <summary>Covers everything again and reports the (new) proportion, even when it was already 0.</summary>
    public void ResetClearance()
    {
        if (clearanceTable == null) return;
        clearanceTable.SetAllValues(false);
        clearanceChangedEvent.Trigger(clearanceTable.GetProportionTrue());
        clearanceNeedsWritingToTexture = true;
        // Drops the finger too, so that its next point is not joined to one from before the reset.
        EndCurrentScratch();
    }

    public void EndCurrentScratch()
    {
        fingerIdScratching = null;
        lastScratchUVPosition = null;
        waitingStartScreenPosition = null;
    }

    /// <summary>
    /// Scales with the screen's height, as GetScratchRadiiInUV does, so the waiting distance and
    /// the brush keep their proportion on every screen.
    /// </summary>
    private static float GuiUnitsToPixels(float zGuiUnits) => zGuiUnits * GuiScreen.Height / GuiConstants.SCREEN_WIDTH_IN_GUI_UNITS;

    /// <summary>Whether a scratch at the screen point would be in bounds (within one brush radius of the picture).</summary>
    private bool IsInScratchBounds(Vector2 zScreenPosition)
    {
        if (displayTexture == null) return false;
        var uv = WidgetHelper.GetProportionInTextureFromScreenPosition(zScreenPosition, displayTexture, true);
        var r = GetScratchRadiiInUV();
        // With radii of 0.1, UV values from -0.1 to 1.1 are accepted on both axes, since a brush
        // centred just outside still reaches the picture.
        return uv.X >= -r.X && uv.X <= r.X + 1f && uv.Y >= -r.Y && uv.Y <= r.Y + 1f;
    }

    private void SetMaterialOnDisplay(BasicSprite? zDisplay, Material? zMaterial)
    {
        if (zDisplay == null) return;
        if (zMaterial != null)
        {
            if (zMaterial.HasProperty("_MainTex") && zDisplay.MainTexture != null) zMaterial.SetTexture("_MainTex", zDisplay.MainTexture);
            ApplyNormalMap(zMaterial, zDisplay.MainTexture);
        }
        // The widget keeps showing its own picture: the material only adds the mask.
        var picture = zDisplay.MainTexture;
        // Assigning the material can change what MainTexture returns, which is why the picture was
        // read beforehand and is put back if it differs.
        zDisplay.Material = zMaterial;
        if (picture != null && zDisplay.MainTexture != picture) zDisplay.MainTexture = picture;
        WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(zDisplay);
    }

    private void ApplyNormalMap(Material zMaterial, Texture? zMainTexture)
    {
        if (normalMapProvider == null || zMainTexture == null || !zMaterial.HasProperty("_BumpMap")) return;
        var map = normalMapProvider.GetNormalMapForTexture(zMainTexture);
        if (map != null) zMaterial.SetTexture("_BumpMap", map);
    }

    public void RefreshMaterialProperties()
    {
        if (displayTexture == null) return;
        if (activeMaterial != null)
        {
            // This runs every frame: write only changes, as a write boxes the value.
            if (activeMaterial.HasProperty("_ScreenPixelsPerUVDiag"))
            {
                float density = MeasureScreenPixelsPerUV();
                if (activeMaterial.GetFloat("_ScreenPixelsPerUVDiag") != density) activeMaterial.SetFloat("_ScreenPixelsPerUVDiag", density);
            }
            if (lightTransform != null && activeMaterial.HasProperty("_LightDir"))
            {
                var d = displayTexture.Transform.InverseTransformDirection(lightTransform.Forward);
                // A zero vector is left alone, as normalising it would give NaN.
                if (d.LengthSquared() > 0f) d = Vector3.Normalize(d);
                var light = new Vector4(d, 0f);
                if (activeMaterial.GetVector("_LightDir") != light) activeMaterial.SetVector("_LightDir", light);
            }
        }
        WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(displayTexture);
    }

    /// <summary>Screen pixels along the display's diagonal per unit of its UV diagonal.</summary>
    public float MeasureScreenPixelsPerUV()
    {
        if (displayTexture == null) return 0f;
        var camera = GuiCamera.FindCameraForLayer(displayTexture.SceneObject.Layer, displayTexture.SceneObject.World);
        // A result of 0 means that no density could be measured; GetScratchRadiiInUV then returns
        // zero radii.
        if (camera == null) return 0f;
        var (bl, tr) = WidgetHelper.GetDiagonalWorldCorners(displayTexture);
        var a = camera.WorldToScreen(bl);
        var b = camera.WorldToScreen(tr);
        float pixels = Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        var uv = displayTexture.OuterUV;
        // Dividing by the UV diagonal allows for a display that shows only part of its texture. A
        // full 1 by 1 rectangle has a diagonal of about 1.414, so a picture of 300 by 400 screen
        // pixels, with a diagonal of 500, gives about 354.
        float uvDiagonal = MathF.Sqrt(uv.Width * uv.Width + uv.Height * uv.Height);
        return uvDiagonal <= 0f ? 0f : pixels / uvDiagonal;
    }

    /// <summary>The brush's radii in UV units, so it stays circular on screen on a picture that is not square.</summary>
    public Vector2 GetScratchRadiiInUV()
    {
        if (cachedScratchRadiiInUV.HasValue) return cachedScratchRadiiInUV.Value;
        if (displayTexture == null) return Vector2.Zero;
        float density = MeasureScreenPixelsPerUV();
        // Returned without being cached, so the next call measures again, for example once a
        // camera exists.
        if (density <= 0f) return Vector2.Zero;
        float rx = scratchRadiusXInGuiUnits * GuiScreen.Height / density / GuiConstants.SCREEN_WIDTH_IN_GUI_UNITS;
        var scale = displayTexture.Transform.LossyScale;
        float across = MathF.Abs(scale.X * displayTexture.Width), up = MathF.Abs(scale.Y * displayTexture.Height);
        // UV units are stretched by the picture's shape. On a picture 400 across and 200 up, an rx
        // of 0.1 gives an ry of 0.2, and both then span 40 units.
        float ry = up <= 0f ? rx : rx * across / up;
        cachedScratchRadiiInUV = new Vector2(rx, ry);
        return cachedScratchRadiiInUV.Value;
    }

    /// <summary>Scratches at a screen point; false when it lies beyond one brush radius outside the picture.</summary>
    public bool ScratchAtScreenPosition(Vector2 zScreenPosition)
    {
        if (displayTexture == null) return false;
        var uv = WidgetHelper.GetProportionInTextureFromScreenPosition(zScreenPosition, displayTexture, true);
        var r = GetScratchRadiiInUV();
        float x0 = -r.X, y0 = -r.Y, x1 = x0 + 2f * r.X + 1f, y1 = y0 + 2f * r.Y + 1f;
        bool inBounds;
        if (lastScratchUVPosition.HasValue)
        {
            var l = lastScratchUVPosition.Value;
            // Tests the box around the last and current points, so a swipe leaving the picture
            // still clears up to its edge. With radii of 0.1, going from x 0.9 to 1.4 passes
            // because the smaller value is below 1.1; a further point at 1.5 fails, as 1.4 is
            // beyond it.
            inBounds = MathF.Max(uv.X, l.X) >= x0 && MathF.Min(uv.X, l.X) <= x1 && MathF.Max(uv.Y, l.Y) >= y0 && MathF.Min(uv.Y, l.Y) <= y1;
        }
        else inBounds = uv.X >= x0 && uv.X <= x1 && uv.Y >= y0 && uv.Y <= y1;
        if (!inBounds) return false;
        ClearAtUV(uv, r);
        OnScratchMade(zScreenPosition, uv);
        return true;
    }

    /// <summary>Clears the brush's ellipse at a UV point, or the capsule from the last point of the stroke.</summary>
    public void ClearAtUV(Vector2 zUV, Vector2 zRadii)
    {
        if (clearanceTable == null) return;
        float p0 = clearanceTable.GetProportionTrue();
        int w = textureWidth;
        var last = lastScratchUVPosition;
        // A finger that has not moved is treated as a point, because a stroke of length 0 would
        // make the direction a division by zero.
        bool stroke = last.HasValue && (zUV - last.Value).Length() != 0f;
        Vector2 direction = Vector2.Zero;
        float length = 0f;
        if (stroke)
        {
            length = (zUV - last!.Value).Length();
            direction = (zUV - last.Value) / length;
        }
        float rx2 = zRadii.X * zRadii.X, ry2 = zRadii.Y * zRadii.Y;
        // Zero radii clear nothing and would divide by zero in the ellipse test; the last position
        // below is still updated.
        if (rx2 > 0f && ry2 > 0f)
        {
            // These rows only narrow the search to cells the brush might touch; the test in the
            // loop has the final say on each one.
            var rows = GuiScratchPanelDrawingHelper.CalculatePixelAreaContainingUVStroke(zUV, last, zRadii.X, zRadii.Y, w, w);
            foreach (var range in rows)
                for (int c = range.FirstColumnIndex; c <= range.LastColumnIndex; c++)
                {
                    // Dividing by w - 1 puts the outer cells exactly on the picture's edges: with
                    // 128 cells, column 0 is at 0 and column 127 at 1.
                    var q = new Vector2((float)c / (w - 1), (float)range.RowIndex / (w - 1));
                    var centre = zUV;
                    if (stroke)
                    {
                        // Finds the point of the stroke nearest along its direction, clamped to
                        // its two ends. From (0.2, 0.5) to (0.6, 0.5), a cell at (0.4, 0.55) gives
                        // t = 0.2 and the centre (0.4, 0.5); with radii of 0.1 the test gives
                        // 0.25, so it is cleared.
                        float t = Math.Clamp(Vector2.Dot(q - last!.Value, direction), 0f, length);
                        centre = last.Value + direction * t;
                    }
                    var d = q - centre;
                    if (d.X * d.X / rx2 + d.Y * d.Y / ry2 > 1f) continue;
                    // Skipping cells that are already clear avoids rewriting the mask when a
                    // finger rubs over a bare area.
                    if (clearanceTable.GetValue(c, range.RowIndex)) continue;
                    clearanceTable.SetValue(c, range.RowIndex, true);
                    clearanceNeedsWritingToTexture = true;
                }
        }
        float p1 = clearanceTable.GetProportionTrue();
        if (p1 != p0) clearanceChangedEvent.Trigger(p1);
        // Set last, because the code above still needs the previous point, and set even if no cell
        // changed, so that the stroke stays connected.
        lastScratchUVPosition = zUV;
    }

    /// <summary>Rewrites the mask once after changes: cleared cells are transparent, softened towards the edge
    /// of the cleared area.</summary>
    public void WriteMaskIfNeeded()
    {
        // The flag stays set when the panel has not been created yet, so the change is not lost.
        if (!clearanceNeedsWritingToTexture || clearanceTable == null || outputTexture == null) return;
        int n = textureWidth * textureWidth;
        for (int k = 0; k < n; k++)
        {
            if (!clearanceTable.GetValueAtPixelIndex(k)) { colorBuffer[k] = filledColor; continue; }
            byte a = 0;
            if (sizeOfClearanceBlurSample > 0)
            {
                float nb = clearanceTable.GetPixelNeighbourClearance(k, sizeOfClearanceBlurSample);
                // The more of the neighbourhood is cleared, the more transparent the cell: a value
                // of 1 gives 0, and 0.5 gives 0.875 * 250, rounded down to 218. The cube keeps the
                // alpha high until most neighbours are clear, and the factor 250 keeps a cleared
                // cell below the 255 of a covered one.
                a = (byte)MathF.Floor((1f - nb * nb * nb) * 250f);
            }
            colorBuffer[k] = new Color32(0, 0, 0, a);
        }
        outputTexture.SetPixels32(colorBuffer);
        outputTexture.Apply();
        clearanceNeedsWritingToTexture = false;
    }
}
