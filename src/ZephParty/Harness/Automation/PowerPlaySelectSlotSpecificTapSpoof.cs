namespace ZephParty.Harness.Automation;

/// <summary>Taps one given slot; -1 never taps, so it is replayed for as long as no slot is chosen.</summary>
public class PowerPlaySelectSlotSpecificTapSpoof : PowerPlaySelectSlotTapSpoof
{
    public int choosenTarget;

    public int ChoosenTarget { get => choosenTarget; set => choosenTarget = value; }

    public override void SelectTap()
    {
        if (tapOptions.Count == 0) return;
        if (choosenTarget == -1)
        {
            hasMadeASelection = false;
            hasDecidedNotToTap = true;
            return;
        }
        // A slot the scene names outside the options is a set-up fault: no tap.
        if (choosenTarget < 0 || choosenTarget >= tapOptions.Count) return;
        TargetWidget = tapOptions[choosenTarget]?.TargetWidget;
        hasMadeASelection = true;
    }
}
