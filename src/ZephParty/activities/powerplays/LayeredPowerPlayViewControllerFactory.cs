namespace ZephParty.Activities.Powerplays;

/// <summary>Seam: the effects' own issue makes a controller for bomb, paint, freeze and conceal; until then no layer
/// has one, so no effect blocks an answer.</summary>
public static class LayeredPowerPlayViewControllerFactory
{
    public static LayeredPowerPlayViewController? Build(eLayeredPowerPlay zLayer) => null;
}
