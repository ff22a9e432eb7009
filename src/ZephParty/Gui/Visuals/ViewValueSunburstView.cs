using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>A screen's companion of its sunburst: restores the angle, position and colours the last screen left
/// before the first refresh, blends the colours towards this screen's targets, and saves them on the last
/// refresh.</summary>
public partial class ViewValueSunburstView : Component
{
    public GuiAdjustableSunburstVoptView? sunburstView;
    public AnimationCurve blendCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public float blendDuration = 0.5f;
    public Color previousColourA = Color.Clear;
    public Color previousColourB = Color.Clear;
    public Color sunburstColourA;
    public Color sunburstColourB;
    public float colourTimer;
    private bool hasOwnColours;
    private Color ownColourA;
    private Color ownColourB;

    public Color SunburstColourA => sunburstColourA;

    public void BeforeFirstRefresh(bool zUseOffset, bool zUsePos, bool zUseColour)
    {
        var store = ViewValueSingleton.Instance;
        if (sunburstView == null) return;
        if (store != null && zUseOffset && store.DoesValueExist(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY))
            sunburstView.SetOffset(store.GetFloatValue(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY));
        if (store != null && zUsePos && store.DoesValueExist(GuiRayView.SUNBURST_POSITION_KEY))
        {
            var p = store.GetVector2Value(GuiRayView.SUNBURST_POSITION_KEY);
            sunburstView.Transform.LocalPosition = new(p.X, p.Y, 0f);
        }
        if (!zUseColour) return;
        // The colours the view was built with, taken before any blend has changed them: outside play the view
        // returns to these, not to whatever its last use (a question's theme, say) left on the sunburst.
        if (!hasOwnColours)
        {
            ownColourA = sunburstView.GetColourA();
            ownColourB = sunburstView.GetColourB();
            hasOwnColours = true;
        }
        var savedA = store?.GetColourValue(GuiAdjustableSunburstVoptView.SUNBURST_COLOUR_A) ?? Color.Clear;
        if (savedA != Color.Clear)
        {
            previousColourA = savedA;
            previousColourB = store!.GetColourValue(GuiAdjustableSunburstVoptView.SUNBURST_COLOUR_B);
        }
        if (TryGetQuestionTints(false, out var tintA, out var tintB))
        {
            sunburstColourA = tintA;
            sunburstColourB = tintB;
        }
        else if (!IsInPassPlaySession())
        {
            sunburstColourA = ownColourA;
            sunburstColourB = ownColourB;
        }
        if (previousColourA == Color.Clear)
        {
            previousColourA = sunburstColourA;
            previousColourB = sunburstColourB;
        }
    }

    public void RefreshView(bool zResetColours)
    {
        if (zResetColours) ResetColours();
        LerpColours();
    }

    public void ResetColours()
    {
        if (TryGetQuestionTints(false, out var tintA, out var tintB) && TryGetQuestionTints(true, out var prevA, out var prevB))
        {
            sunburstColourA = tintA;
            sunburstColourB = tintB;
            previousColourA = prevA;
            previousColourB = prevB;
        }
        colourTimer = 0f;
    }

    public void LerpColours()
    {
        if (sunburstView == null) return;
        colourTimer += World?.Time.DeltaTime ?? 0f;
        if (colourTimer <= blendDuration)
        {
            float f = EngineMath.Clamp01(blendCurve.Evaluate(blendDuration <= 0f ? 1f : colourTimer / blendDuration));
            sunburstView.SetColourA(Color.Lerp(previousColourA, sunburstColourA, f));
            sunburstView.SetColourB(Color.Lerp(previousColourB, sunburstColourB, f));
        }
        else
        {
            sunburstView.SetColourA(sunburstColourA);
            sunburstView.SetColourB(sunburstColourB);
        }
    }

    public void SetValues()
    {
        var store = ViewValueSingleton.Instance;
        if (store == null || sunburstView == null) return;
        store.SetFloatValue(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY, sunburstView.GetOffset());
        var p = sunburstView.Transform.LocalPosition;
        store.SetVector2Value(GuiRayView.SUNBURST_POSITION_KEY, new(p.X, p.Y));
        store.SetColourValue(GuiAdjustableSunburstVoptView.SUNBURST_COLOUR_A, sunburstView.GetColourA());
        store.SetColourValue(GuiAdjustableSunburstVoptView.SUNBURST_COLOUR_B, sunburstView.GetColourB());
    }

    /// <summary>The two background tints of the current (or previous) question colour, in a game's playing stage.</summary>
    private static partial bool TryGetQuestionTints(bool zPrevious, out Color zA, out Color zB);

    // A pass-and-play session keeps the colours it has.
    private static partial bool IsInPassPlaySession();
}
