using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Widgets;

/// <summary>One animated property of a target: whether it animates and along which curves.</summary>
[Serializable]
public abstract class ButtonInteractionProfileTargetField
{
    public bool usingField;
    public AnimationCurve fieldCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public bool isOutCurveSameAsIn = true;
    /// <summary>Used going back when <see cref="isOutCurveSameAsIn"/> is false, evaluated at 1 - p.</summary>
    public AnimationCurve uniqueOutFieldCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public bool showField;
}
