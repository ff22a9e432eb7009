/*
 * Turns one target's progress into colour, position and scale on a live scene object. The normal
 * look has to be recorded through SetNormalValues or CacheValues while the object is at rest,
 * because resets and position blends go back to it. UpdateLerps then moves transitionTimerProp
 * each frame, puts it through each enabled field's curve and writes the blend. The widget is
 * cached and looked up again once it dies, and a missing object or widget only skips the writes
 * that need it.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>One object a profile animates, with its normal look and how far it is towards the changed look
/// (0 normal, 1 changed).</summary>
[Serializable]
public class ButtonInteractionTargetObject
{
    public SceneObject? targetsObject;
    private Widget? targetWidget;
    public int targetId = -1;
    public string name = "";
    public ButtonInteractionTargetObjectData data = new();
    public Color normalColour;
    public int normalScale;
    public Vector3 normalPosition;
    public float transitionTimerProp;

    public ButtonInteractionTargetObject(int zId, SceneObject? zObject, string zName)
    {
        targetId = zId;
        name = zName ?? "";
        SetObject(zObject);
    }

    /// <summary>The widget on the target object, looked up again while missing.</summary>
    public Widget? TargetWidget
    {
        get
        {
            if (targetWidget is { IsAlive: true }) return targetWidget;
            targetWidget = targetsObject is { IsDestroyed: false } o ? o.GetComponent<Widget>() : null;
            return targetWidget;
        }
    }

    private bool HasObject => targetsObject is { IsDestroyed: false };

    public void SetObject(SceneObject? zObject)
    {
        // The cached widget is dropped first, since the getter would go on returning the old
        // object's widget while that lives. The normal look is not recorded again here.
        targetsObject = zObject;
        targetWidget = null;
        _ = TargetWidget;
    }

    public void SetWidget(Widget? zWidget) => targetWidget = zWidget;

    public void SetNormalValues()
    {
        if (TargetWidget is { } w) normalColour = w.Color;
        // Scale is an inset in units, so 0 stands for full size, which matches the scale of one
        // that a reset writes.
        normalScale = 0;
        if (HasObject) normalPosition = targetsObject!.Transform.LocalPosition;
    }

    public void ResetTargetToNormalValues()
    {
        transitionTimerProp = 0f;
        if (TargetWidget is { } w) w.Color = normalColour;
        if (!HasObject) return;
        targetsObject!.Transform.LocalScale = Vector3.One;
        targetsObject.Transform.LocalPosition = normalPosition;
    }

    /// <summary>Binds the profile's data and records the normal look.</summary>
    public void CacheValues(ButtonInteractionTargetObjectData zData)
    {
        data = zData;
        SetNormalValues();
    }

    /// <summary>
    /// Swaps the data without sampling the normal look, unlike CacheValues, so a half-animated look
    /// is not taken for the normal one.
    /// </summary>
    public void SetChangedValues(ButtonInteractionTargetObjectData zData) => data = zData;

    /// <summary>Moves the proportion by a frame's time towards one end and applies the look; the new proportion.</summary>
    public float UpdateLerps(float zTimeDelta, bool zTransitionIsInward)
    {
        float duration = zTransitionIsInward ? data.inDuration : data.outDuration;
        // A zero duration jumps to the end as soon as time passes.
        float step = duration > 0f ? zTimeDelta / duration : (zTimeDelta > 0f ? 1f : 0f);
        // With a duration of 0.1 and a frame of 0.02 the step is 0.2, so 0.5 becomes 0.7 inward or
        // 0.3 outward.
        transitionTimerProp = EngineMath.Clamp01(zTransitionIsInward ? transitionTimerProp + step : transitionTimerProp - step);
        // The proportion has already advanced, so a target whose object is gone still reaches its
        // end and does not hold up the manager's transition.
        if (!HasObject) return transitionTimerProp;
        var widget = TargetWidget;
        var colourField = data.colourField;
        if (colourField.usingField && widget != null)
            LerpColour(widget, colourField, EvaluateFieldCurve(colourField, transitionTimerProp, zTransitionIsInward));
        var positionField = data.positionField;
        if (positionField.usingField)
            LerpPosition(positionField, EvaluateFieldCurve(positionField, transitionTimerProp, zTransitionIsInward));
        var scaleField = data.scaleField;
        if (scaleField.usingField && widget != null)
            LerpScale(widget, scaleField, EvaluateFieldCurve(scaleField, transitionTimerProp, zTransitionIsInward));
        return transitionTimerProp;
    }

    /// <summary>
    /// Going back on its own curve, a proportion of 0.25 is evaluated at 0.75, so that curve is
    /// read from left to right. Its value is still the weight of the changed look.
    /// </summary>
    public static float EvaluateFieldCurve(ButtonInteractionProfileTargetField zField, float zProportion, bool zInward)
        => zInward || zField.isOutCurveSameAsIn ? zField.fieldCurve.Evaluate(zProportion) : zField.uniqueOutFieldCurve.Evaluate(1f - zProportion);

    public void LerpColour(Widget zWidget, ButtonInteractionProfileTargetColourField zField, float zE)
        => zWidget.Color = Color.Lerp(zField.startingColour, zField.colour, zE);

    /// <summary>
    /// Vector3.Lerp extrapolates outside 0 to 1, so the clamp keeps an overshooting curve between
    /// the two positions.
    /// </summary>
    public void LerpPosition(ButtonInteractionProfileTargetPositionField zField, float zE)
        => targetsObject!.Transform.LocalPosition = Vector3.Lerp(normalPosition, zField.position, EngineMath.Clamp01(zE));

    public void LerpScale(Widget zWidget, ButtonInteractionProfileTargetScaleField zField, float zE)
    {
        float w = zWidget.Width, h = zWidget.Height;
        // GetScale divides by both sizes, so a widget without area keeps its present scale.
        if (w <= 0f || h <= 0f) return;
        targetsObject!.Transform.LocalScale = Vector3.Lerp(GetScale(w, h, normalScale), GetScale(w, h, zField.scale), EngineMath.Clamp01(zE));
    }

    /// <summary>The scale that insets a w by h widget by a number of units on each side.</summary>
    public static Vector3 GetScale(float zWidth, float zHeight, float zInset)
        => new((zWidth - 2f * zInset) / zWidth, (zHeight - 2f * zInset) / zHeight, 1f);
}
