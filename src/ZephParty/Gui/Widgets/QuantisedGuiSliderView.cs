/*
 * Snaps a slider to the nearest entry of quantisedValues. Start turns that list into
 * normalisedValues, proportions from 0 to 1 that match it index for index. Incoming proportions
 * are matched against the normalised list, and the index found there picks the real value to
 * report. Until Start has accepted the list, the setters, handle moves and change reports do
 * nothing.
 */
namespace ZephParty.Gui.Widgets;

/// <summary>A slider whose handle rests only on a fixed list of values and which reports the chosen value.</summary>
public class QuantisedGuiSliderView : GuiSliderView
{
    public float[] quantisedValues = { 0f, 10f };
    protected float[] normalisedValues = Array.Empty<float>();
    private bool configured;

    public IReadOnlyList<float> NormalisedValues => normalisedValues;

    protected override void Start()
    {
        configured = false;
        // A list with fewer than two entries, or with equal ends, has no span to divide by, so the
        // slider stays unconfigured and the base Start is skipped.
        if (quantisedValues.Length < 2) return;
        float first = quantisedValues[0], last = quantisedValues[^1];
        if (last == first) return;
        normalisedValues = new float[quantisedValues.Length];
        // Values 0, 5, 20 become 0, 0.25, 1; the absolute differences let a falling list such as
        // 10, 5, 0 work too, as 0, 0.5, 1.
        for (int i = 0; i < quantisedValues.Length; i++) normalisedValues[i] = Math.Abs(first - quantisedValues[i]) / Math.Abs(last - first);
        // Set before base.Start so that an override called from there is not ignored.
        configured = true;
        base.Start();
    }

    public void SetQuantisedValue(float zValue)
    {
        if (!configured) return;
        int i = GetChosenQuantisedIndex(zValue);
        currentValue = normalisedValues[i];
        MoveHandleToProportion(currentValue);
    }

    public int GetChosenQuantisedIndex(float zValue) => ClosestIndex(quantisedValues, zValue);

    public int GetChosenNormalisedIndex(float zValue) => ClosestIndex(normalisedValues, zValue);

    public override void SetValue(float zValue)
    {
        if (!configured) return;
        currentValue = normalisedValues[GetChosenNormalisedIndex(Math.Clamp(zValue, 0f, 1f))];
        MoveHandleToProportion(currentValue);
    }

    public override void MoveHandleToProportion(float zProportion)
    {
        if (!configured) return;
        base.MoveHandleToProportion(normalisedValues[GetChosenNormalisedIndex(zProportion)]);
    }

    protected override void OnValueChanged(float zValue)
    {
        if (!configured) return;
        // zValue is a proportion, but listeners get the real value: with 0, 5, 20 a proportion of
        // 0.3 is nearest 0.25 and reports 5.
        valueChangedEvent.Trigger(quantisedValues[GetChosenNormalisedIndex(zValue)]);
    }

    // The best distance starts unbounded so a value far from every entry still finds its nearest; ties keep the
    // earlier entry.
    public static int ClosestIndex(IReadOnlyList<float> zValues, float zValue)
    {
        // An empty list also gives 0, so a caller must know the list has entries before indexing
        // with the result.
        int best = 0;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < zValues.Count; i++)
        {
            float d = Math.Abs(zValue - zValues[i]);
            if (d < bestDistance)
            {
                best = i;
                bestDistance = d;
            }
        }
        return best;
    }
}
