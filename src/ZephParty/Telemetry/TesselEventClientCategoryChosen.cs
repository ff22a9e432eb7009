namespace ZephParty.Telemetry;

public class TesselEventClientCategoryChosen : TesselCustomData
{
    // Public and declared here, so it is written as the first key of every category event.
    public const string NO_CATEGORY = "none";

    public string? chosen_category;
    public string? category_1;
    public string? category_2;
    public string? category_3;
    public string? category_4;
    public float time_to_choose;

    public TesselEventClientCategoryChosen() : base(DataType.ClientPartyGameActivityCategoryChoice) { }
}
