/*
 * Makes picture data in two ways. New pictures, objects and anchor relationships start from fixed
 * default properties, none of them locked. Pictures built from a template take only its unlocked
 * properties, as clones, and reach the locked ones through fallbacks set at the end. The methods
 * keep no state, and every build returns fresh containers that the caller may change.
 */
namespace ZephParty.Activities.Guess.Visuals;

/// <summary>Builds new pictures and questions from templates, for the authoring tool and the tests.</summary>
public static class GuesstimateVisualDataFactory
{
    /// <summary>
    /// The version stamp matters: GuesstimateVisualDataHelper.CreateDataFromJson refuses a text
    /// whose version differs from this constant, so a picture without it could be written but not
    /// read back.
    /// </summary>
    public static GuesstimateVisualData BuildBlankVisualData() => new() { dataVersion = GuesstimateVisualDataConstants.DATA_FORMAT_VERSION };

    /// <summary>
    /// A null name is stored as an empty text. A count of zero or less adds no objects, and no
    /// anchor relationships are made here.
    /// </summary>
    public static GuesstimateVisualData BuildNewVisualData(string zName, int zNumObjects)
    {
        var data = BuildBlankVisualData();
        data.globalOptions.properties.Add(new GuesstimateVisualDataStringProperty(GuesstimateVisualData.GlobalOptions.NAME, zName ?? ""));
        data.globalOptions.properties.Add(new GuesstimateVisualDataBoolProperty(GuesstimateVisualData.GlobalOptions.SCALE_WITH_HEIGHT, false));
        for (int i = 0; i < zNumObjects; i++) data.AddObject(BuildNewObject(0));
        return data;
    }

    /// <summary>
    /// Each property's class must match the getter that reads its key. SIZE is read with
    /// GetFloatPropertyValue, for example, so an int property under that key would count as absent.
    /// </summary>
    public static GuesstimateVisualDataObject BuildNewObject(int zId)
    {
        var o = new GuesstimateVisualDataObject { id = zId };
        o.properties.Add(new GuesstimateVisualDataFloatProperty(GuesstimateVisualDataObject.POS_X, 0f));
        o.properties.Add(new GuesstimateVisualDataFloatProperty(GuesstimateVisualDataObject.POS_Y, 0f));
        // Pivots count from 0 to 1 starting at the bottom left, so 0.5 and 0.5 mean the middle of
        // the image.
        o.properties.Add(new GuesstimateVisualDataFloatProperty(GuesstimateVisualDataObject.PIVOT_X, 0.5f));
        o.properties.Add(new GuesstimateVisualDataFloatProperty(GuesstimateVisualDataObject.PIVOT_Y, 0.5f));
        o.properties.Add(new GuesstimateVisualDataFloatProperty(GuesstimateVisualDataObject.SIZE, 400f));
        o.properties.Add(new GuesstimateVisualDataFloatProperty(GuesstimateVisualDataObject.STRETCH, 0f));
        o.properties.Add(new GuesstimateVisualDataStringProperty(GuesstimateVisualDataObject.IMAGE, ""));
        var s = o.scalingBehaviour.properties;
        s.Add(new GuesstimateVisualDataBoolProperty(GuesstimateVisualDataObjectScalingBehaviour.SHOULD_SCALE_X, false));
        s.Add(new GuesstimateVisualDataBoolProperty(GuesstimateVisualDataObjectScalingBehaviour.SHOULD_SCALE_Y, false));
        s.Add(new GuesstimateVisualDataBoolProperty(GuesstimateVisualDataObjectScalingBehaviour.AUTO_SIZE, false));
        s.Add(new GuesstimateVisualDataFloatProperty(GuesstimateVisualDataObjectScalingBehaviour.SIZE_AT_MAX, 1000f));
        var c = o.counterBehaviour.properties;
        c.Add(new GuesstimateVisualDataBoolProperty(GuesstimateVisualDataObjectCounterBehaviour.IS_COUNTER, false));
        c.Add(new GuesstimateVisualDataBoolProperty(GuesstimateVisualDataObjectCounterBehaviour.COUNTER_IS_VERTICAL, false));
        c.Add(new GuesstimateVisualDataIntProperty(GuesstimateVisualDataObjectCounterBehaviour.COUNTER_FIRST, 1));
        c.Add(new GuesstimateVisualDataIntProperty(GuesstimateVisualDataObjectCounterBehaviour.COUNTER_LAST, 0));
        c.Add(new GuesstimateVisualDataIntProperty(GuesstimateVisualDataObjectCounterBehaviour.COUNTER_STRIPING_DO, 1));
        c.Add(new GuesstimateVisualDataIntProperty(GuesstimateVisualDataObjectCounterBehaviour.COUNTER_STRIPING_SKIP, 0));
        c.Add(new GuesstimateVisualDataIntProperty(GuesstimateVisualDataObjectCounterBehaviour.COUNTER_NUM_PER_LINE, 0));
        c.Add(new GuesstimateVisualDataBoolProperty(GuesstimateVisualDataObjectCounterBehaviour.COUNTER_SCALE_TO_FILL, false));
        return o;
    }

    /// <summary>
    /// Starts with object number 1 and target number 2, so the two ends differ, and with the anchor
    /// halfway along both axes.
    /// </summary>
    public static GuesstimateVisualDataAnchorRelationship BuildNewAnchorRelationship()
    {
        var a = new GuesstimateVisualDataAnchorRelationship();
        a.properties.Add(new GuesstimateVisualDataIntProperty(GuesstimateVisualDataAnchorRelationship.OBJECT_NUMBER, 1));
        a.properties.Add(new GuesstimateVisualDataIntProperty(GuesstimateVisualDataAnchorRelationship.TARGET_NUMBER, 2));
        a.properties.Add(new GuesstimateVisualDataFloatProperty(GuesstimateVisualDataAnchorRelationship.ANCHOR_X, 0.5f));
        a.properties.Add(new GuesstimateVisualDataFloatProperty(GuesstimateVisualDataAnchorRelationship.ANCHOR_Y, 0.5f));
        return a;
    }

    /// <summary>A question on the template: it holds copies of what the template leaves open and reads what the
    /// template locks through its fallbacks.</summary>
    public static GuesstimateVisualData BuildVisualDataFromTemplate(GuesstimateVisualData zTemplate, string zTemplateName)
    {
        var data = BuildBlankVisualData();
        // Fallbacks are not written to the JSON text, so GuesstimateVisualDataLibrary uses this
        // name to load the template again when the question is read.
        data.originTemplateName = zTemplateName ?? "";
        CopyUnlockedProperties(zTemplate.globalOptions, data.globalOptions);
        foreach (var o in zTemplate.visualObjects) data.AddObject(BuildObjectFromTemplate(o));
        foreach (var a in zTemplate.anchorRelationships) data.AddAnchorRelationship(BuildAnchorRelationshipFromTemplate(a));
        // Runs after the objects and anchor relationships are added, so that they exist when the
        // fallbacks are set. Without this call the locked values, which were not copied, would
        // read as null.
        data.SetAllFallbacks(zTemplate);
        return data;
    }

    /// <summary>
    /// Keeps the template object's id, by which the two are matched. The fallbacks are not set
    /// here; BuildVisualDataFromTemplate does that for the whole picture.
    /// </summary>
    public static GuesstimateVisualDataObject BuildObjectFromTemplate(GuesstimateVisualDataObject zTemplateObject)
    {
        var o = new GuesstimateVisualDataObject { id = zTemplateObject.id };
        CopyUnlockedProperties(zTemplateObject, o);
        CopyUnlockedProperties(zTemplateObject.scalingBehaviour, o.scalingBehaviour);
        CopyUnlockedProperties(zTemplateObject.counterBehaviour, o.counterBehaviour);
        return o;
    }

    public static GuesstimateVisualDataAnchorRelationship BuildAnchorRelationshipFromTemplate(GuesstimateVisualDataAnchorRelationship zTemplateRelationship)
    {
        var a = new GuesstimateVisualDataAnchorRelationship();
        CopyUnlockedProperties(zTemplateRelationship, a);
        return a;
    }

    /// <summary>
    /// Appends to the target without looking for keys it already holds. Property owners read the
    /// first property of a key, so a copy added behind an existing one would have no effect; the
    /// callers here pass new, empty owners.
    /// </summary>
    public static void CopyUnlockedProperties(GuesstimateVisualDataPropertyOwner zFrom, GuesstimateVisualDataPropertyOwner zTo)
    {
        // Cloning keeps the question's values apart from the template's: a later change to one
        // leaves the other as it was.
        foreach (var p in zFrom.properties)
            if (p != null && !p.locked) zTo.properties.Add(p.Clone());
    }
}
