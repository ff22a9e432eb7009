namespace ZephParty.Activities.Guess.Visuals;

/// <summary>A picture: a template (reusable) or a question (usually a template with some values changed, reading
/// the rest from the template through fallbacks).</summary>
public class GuesstimateVisualData : VersionedGuesstimateVisualData
{
    /// <summary>Options of the whole picture.</summary>
    public class GlobalOptions : GuesstimateVisualDataPropertyOwner
    {
        public const string NAME = "name", SCALE_WITH_HEIGHT = "scaleWithHeight";

        public string? Name
        {
            get => GetStringPropertyValue(NAME);
            set => SetStringPropertyIfExists(NAME, value ?? "");
        }

        public bool? ScaleWithHeight => GetBoolPropertyValue(SCALE_WITH_HEIGHT);
    }

    public string originTemplateName = "";
    public GlobalOptions globalOptions = new();
    public List<GuesstimateVisualDataObject> visualObjects = new();
    public List<GuesstimateVisualDataAnchorRelationship> anchorRelationships = new();

    public bool DoesNotRelyOnTemplate => string.IsNullOrEmpty(originTemplateName);

    /// <summary>The options fall back to the template's, each object to the template's first object of the same
    /// id (its behaviours to that object's), and anchor i to the template's anchor i. A part with no counterpart in
    /// the template is left without a fallback.</summary>
    public void SetAllFallbacks(GuesstimateVisualData zTemplate)
    {
        globalOptions.SetFallbackPropertyOwner(zTemplate.globalOptions);
        foreach (var o in visualObjects)
        {
            var match = zTemplate.FindObject(o.id);
            o.SetFallbackPropertyOwner(match);
            o.scalingBehaviour.SetFallbackPropertyOwner(match?.scalingBehaviour);
            o.counterBehaviour.SetFallbackPropertyOwner(match?.counterBehaviour);
        }
        for (int i = 0; i < anchorRelationships.Count; i++)
            anchorRelationships[i].SetFallbackPropertyOwner(i < zTemplate.anchorRelationships.Count ? zTemplate.anchorRelationships[i] : null);
    }

    /// <summary>The first object of the id, or none.</summary>
    public GuesstimateVisualDataObject? FindObject(int zId)
    {
        foreach (var o in visualObjects)
            if (o.id == zId) return o;
        return null;
    }

    /// <summary>Whether every object has a template object of its id and every anchor one at its place, so
    /// nothing of the question reads from a part the template lacks.</summary>
    public bool FitsTemplate(GuesstimateVisualData zTemplate)
    {
        if (anchorRelationships.Count > zTemplate.anchorRelationships.Count) return false;
        foreach (var o in visualObjects)
            if (zTemplate.FindObject(o.id) == null) return false;
        return true;
    }

    public void AddObject(GuesstimateVisualDataObject zObject) => visualObjects.Add(zObject);

    public void AddAnchorRelationship(GuesstimateVisualDataAnchorRelationship zRelationship) => anchorRelationships.Add(zRelationship);

    /// <summary>A new default object, unless the picture already has as many as a picture may have to be read back.</summary>
    public void AddNewObject()
    {
        if (visualObjects.Count >= GuesstimateVisualDataHelper.MAX_VISUAL_OBJECTS) return;
        AddObject(GuesstimateVisualDataFactory.BuildNewObject(GetNewFreeObjectId()));
    }

    public void AddNewAnchorRelationship() => AddAnchorRelationship(GuesstimateVisualDataFactory.BuildNewAnchorRelationship());

    /// <summary>Always 0: the authoring tool gives ids by hand.</summary>
    public int GetNewFreeObjectId() => 0;
}
