using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.TutorialHints;

/// <summary>A short hint over the answer screen; touches go through it to the screen below.</summary>
public class TutorialHintsOverlayView : GuiTransitioningOverlayView<TutorialHintsOverlayState>
{
    public class TutorialHintString
    {
        public TutorialHintsOverlayState.eTutorialHintType type;
        public string stringId = "";
        public Vector3 position;

        public TutorialHintsOverlayState.eTutorialHintType Type => type;
        public string StringId => stringId;
        public Vector3 Position => position;
    }

    public Transform? hintContainer;
    public DynamicLocalisedLabel? hintLabel;
    public List<TutorialHintString> hints = new();
    /// <summary>The bubble's size and the screen's top and bottom edges, in the overlay's units.</summary>
    public Vector2 bubbleSize = new(1500f, 300f);
    public float screenTop = 1000f, screenBottom = -1000f;
    /// <summary>Where no full-width place is free, a narrower bubble tried at either side of the screen (the
    /// screen's half width in the overlay's units), with the label's width and type size for it.</summary>
    public Vector2 compactBubbleSize = new(700f, 340f);
    public float screenHalfWidth = 1024f;
    public Sprite? bubble;
    public Label? hintText;
    public int fullLabelWidth = 1280, fullFontSize = 64, compactLabelWidth = 620, compactFontSize = 44;

    // What the bubble keeps clear of: each area's bounds in the overlay's units, with how much covering it costs.
    private readonly List<(Vector2 Min, Vector2 Max, float Weight)> keepClear = new();
    private const float ANSWER_WEIGHT = 10f, OTHER_WEIGHT = 1f, CLEARANCE = 16f, STEP = 20f;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.TUTORIAL_HINTS;

    public override bool IsBlockingInteractionBelow => false;

    protected override void RefreshView(TutorialHintsOverlayState zState)
    {
        base.RefreshView(zState);
        var hint = GetHintString(zState.hintType);
        if (hint == null || hintLabel == null) return;
        if (hint.stringId == hintLabel.StringId) return;
        hintLabel.SetText(hint.stringId);
        if (hintContainer == null) return;
        var (position, compact) = PlaceClear(hint.position);
        hintContainer.LocalPosition = position;
        var size = compact ? compactBubbleSize : bubbleSize;
        bubble?.SetDimensions((int)size.X, (int)size.Y);
        if (hintText != null)
        {
            hintText.SetDimensions(compact ? compactLabelWidth : fullLabelWidth, (int)size.Y - 20);
            hintText.FontSize = compact ? compactFontSize : fullFontSize;
        }
    }

    /// <summary>The full-width place <see cref="PlaceClearOfScreen"/> finds when it covers nothing; otherwise the
    /// narrow bubble at the side and height that covers least, if that covers less.</summary>
    public (Vector3 Position, bool Compact) PlaceClear(Vector3 zPreferred)
    {
        var full = PlaceClearOfScreen(zPreferred);
        if (keepClear.Count == 0) return (full, false);
        float fullCost = CoveredCost(full.X, full.Y, bubbleSize);
        if (fullCost <= 0f) return (full, false);
        float half = compactBubbleSize.Y / 2f, sideX = screenHalfWidth - compactBubbleSize.X / 2f - 20f;
        float best = float.MaxValue;
        Vector3 bestPosition = full;
        foreach (float x in new[] { -sideX, sideX })
            for (float y = screenTop - half; y >= screenBottom + half; y -= STEP)
            {
                float cost = CoveredCost(x, y, compactBubbleSize) * 1e6f + MathF.Abs(y - zPreferred.Y);
                if (cost < best) (best, bestPosition) = (cost, new Vector3(x, y, zPreferred.Z));
            }
        return CoveredCost(bestPosition.X, bestPosition.Y, compactBubbleSize) < fullCost ? (bestPosition, true) : (full, false);
    }

    /// <summary>The place nearest the authored one where the bubble covers no answer, linking tile, countdown, finale
    /// bulb or question bar (and, where it can, not the pairs counter either); where nothing is free, the place that covers
    /// least of them.</summary>
    public Vector3 PlaceClearOfScreen(Vector3 zPreferred)
    {
        keepClear.Clear();
        var world = SceneObject.World;
        if (world != null)
        {
            foreach (var answer in world.FindAll<ZephParty.Activities.PowerPlays.TriviaAnswerPowerPlayButton>())
                if (answer.widget != null) KeepClearOf(answer.widget.WorldCorners, ANSWER_WEIGHT);
            foreach (var tile in world.FindAll<ZephParty.Activities.Link.LinkingScreenAnswerView>())
                if (tile.widget != null) KeepClearOf(tile.widget.WorldCorners, ANSWER_WEIGHT);
            foreach (var screen in world.FindAll<ZephParty.Activities.Trivia.TriviaAnswerScreenView>())
            {
                // The countdown and the question bar are read as much as the answers.
                if (screen.timerBackSprite != null) KeepClearOf(screen.timerBackSprite.WorldCorners, ANSWER_WEIGHT);
                if (screen.topBarView is { } bar && bar.SceneObject.ActiveInHierarchy && bar.SceneObject.GetComponent<Engine.Gui.Widget>() is { } barWidget)
                    KeepClearOf(barWidget.WorldCorners, ANSWER_WEIGHT);
                // The finale's bulb beside the countdown says whether the last tap was right.
                if (screen.answeringAreaView?.eliminationBulbView is { } bulb && bulb.SceneObject.ActiveInHierarchy)
                    foreach (var part in bulb.SceneObject.GetComponentsInChildren<Engine.Gui.Widget>())
                        if (part.SceneObject.ActiveInHierarchy) KeepClearOf(part.WorldCorners, ANSWER_WEIGHT);
            }
            // The menu button in the top corner.
            foreach (var options in world.FindAll<ZephParty.Shell.Options.OptionsOverlayUserInputRelayer>())
                if ((options.DeviceSpecificInputs as ZephParty.Shell.Options.OptionsOverlayDeviceSpecificUserInputs)?.cogButton is { } cog
                    && cog.SceneObject.ActiveInHierarchy && cog.SceneObject.GetComponentInChildren<Engine.Gui.Widget>() is { } cogWidget)
                    KeepClearOf(cogWidget.WorldCorners, ANSWER_WEIGHT);
            foreach (var counter in world.FindAll<ZephParty.Activities.Link.LinkingScreenCounterView>())
                if (counter.remainingLabel?.SceneObject.GetComponent<Engine.Gui.Widget>() is { } label) KeepClearOf(label.WorldCorners, OTHER_WEIGHT);
        }
        if (keepClear.Count == 0) return zPreferred;
        float half = bubbleSize.Y / 2f;
        float best = float.MaxValue, bestY = zPreferred.Y;
        for (float y = screenTop - half; y >= screenBottom + half; y -= STEP)
        {
            // Cost first, then the distance from the authored place breaks ties.
            float cost = CoveredCost(zPreferred.X, y, bubbleSize) * 1e6f + MathF.Abs(y - zPreferred.Y);
            if (cost < best) (best, bestY) = (cost, y);
        }
        return new Vector3(zPreferred.X, bestY, zPreferred.Z);
    }

    // Bounds in the overlay's units, taken once for every place the bubble tries.
    private void KeepClearOf(Vector3[] zWorldCorners, float zWeight)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var c in zWorldCorners)
        {
            var local = Transform.InverseTransformPoint(c);
            min = Vector2.Min(min, new Vector2(local.X, local.Y));
            max = Vector2.Max(max, new Vector2(local.X, local.Y));
        }
        keepClear.Add((min, max, zWeight));
    }

    private float CoveredCost(float zX, float zY, Vector2 zSize)
    {
        float cost = 0f;
        float halfW = zSize.X / 2f + CLEARANCE, halfH = zSize.Y / 2f + CLEARANCE;
        foreach (var (min, max, weight) in keepClear)
        {
            float w = MathF.Min(max.X, zX + halfW) - MathF.Max(min.X, zX - halfW), h = MathF.Min(max.Y, zY + halfH) - MathF.Max(min.Y, zY - halfH);
            if (w > 0f && h > 0f) cost += weight * w * h / 10000f;
        }
        return cost;
    }

    public TutorialHintString? GetHintString(TutorialHintsOverlayState.eTutorialHintType zType)
    {
        for (int i = 0; i < hints.Count; i++)
            if (hints[i].type == zType) return hints[i];
        return null;
    }
}
