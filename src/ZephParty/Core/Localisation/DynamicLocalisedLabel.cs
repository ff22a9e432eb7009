namespace ZephParty.Core.Localisation;

/// <summary>A label whose string id code sets at run time; it starts on <see cref="initialStringId"/>.</summary>
public class DynamicLocalisedLabel : LocalisedLabel
{
    public string? stringId;
    public string? initialStringId;
    public bool shouldInitialiseStringId = true;

    public override string? StringId => stringId;

    protected override void OnCreate()
    {
        base.OnCreate();
        EnsureStringIdInitialised();
    }

    public void EnsureStringIdInitialised()
    {
        if (!shouldInitialiseStringId) return;
        stringId = initialStringId;
        shouldInitialiseStringId = false;
    }

    /// <summary>Shows the id's text in this frame when the id is new.</summary>
    public void SetText(string? zStringId)
    {
        stringId = zStringId;
        shouldInitialiseStringId = false;
        RefreshTextIfNeeded();
    }
}
