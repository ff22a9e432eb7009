namespace ZephParty.Activities.Guess.Visuals;

/// <summary>One keyed value of a picture's part. A locked value belongs to its template: a question built from the
/// template reads it through the fallback instead of holding a copy.</summary>
public abstract class GuesstimateVisualDataProperty
{
    public string key = "";
    public bool locked;

    /// <summary>The authoring tool's drawing; nothing in the app.</summary>
    public virtual void DrawWithGuiLayout()
    {
    }

    public abstract GuesstimateVisualDataProperty Clone();

    public virtual void DrawValueEditable()
    {
    }

    public virtual void DrawValueLocked()
    {
    }
}
