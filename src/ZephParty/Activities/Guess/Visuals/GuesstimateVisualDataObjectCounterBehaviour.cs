/*
 * Names the counter settings and reads each from the object's own properties, then from the
 * template's when a fallback is set.
 */
namespace ZephParty.Activities.Guess.Visuals;

/// <summary>How an object drawn as a counter repeats its image.</summary>
public class GuesstimateVisualDataObjectCounterBehaviour : GuesstimateVisualDataPropertyOwner
{
    /// <summary>
    /// These keys are stored in the JSON text, so changing one makes values saved under the old key
    /// read as absent.
    /// </summary>
    public const string IS_COUNTER = "isCounter", COUNTER_IS_VERTICAL = "counterIsVertical", COUNTER_FIRST = "counterFirst",
        COUNTER_LAST = "counterLast", COUNTER_NUM_PER_LINE = "counterNumPerLine", COUNTER_SCALE_TO_FILL = "counterScaleToFill",
        COUNTER_STRIPING_DO = "counterStripingDo", COUNTER_STRIPING_SKIP = "counterStripingSkip";

    /// <summary>
    /// Null means that neither the owner nor its fallback holds a bool here;
    /// GuesstimateVisualDataObject.IsCounter turns that into false.
    /// </summary>
    public bool? IsCounter => GetBoolPropertyValue(IS_COUNTER);
    public bool? CounterIsVertical => GetBoolPropertyValue(COUNTER_IS_VERTICAL);
    public int? CounterFirst => GetIntPropertyValue(COUNTER_FIRST);
    public int? CounterLast => GetIntPropertyValue(COUNTER_LAST);
    public int? CounterNumPerLine => GetIntPropertyValue(COUNTER_NUM_PER_LINE);
    public bool? CounterScaleToFill => GetBoolPropertyValue(COUNTER_SCALE_TO_FILL);
    public int? CounterStripingDo => GetIntPropertyValue(COUNTER_STRIPING_DO);
    public int? CounterStripingSkip => GetIntPropertyValue(COUNTER_STRIPING_SKIP);
}
