namespace ZephParty.Harness.Automation;

/// <summary>Taps one given target, or the first one when the given one is not there.</summary>
public class PowerPlaySelectSpecificTargetTapSpoof : PowerPlaySelectTapSpoof
{
    public int choosenTarget;

    public int ChoosenTarget { get => choosenTarget; set => choosenTarget = value; }

    public override void SelectTap(int zNumOptions)
    {
        if (tapOptions.Count == 0) return;
        if (choosenTarget < 0 || choosenTarget >= tapOptions.Count) choosenTarget = 0;
        TargetWidget = tapOptions[choosenTarget];
        hasMadeASelection = true;
    }
}
