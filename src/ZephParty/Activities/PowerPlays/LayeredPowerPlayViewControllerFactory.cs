namespace ZephParty.Activities.PowerPlays;

/// <summary>Makes the controller of each effect layer; a layer without effect views gives none.</summary>
public static class LayeredPowerPlayViewControllerFactory
{
    public static LayeredPowerPlayViewController? Build(eLayeredPowerPlay zLayer) => zLayer switch
    {
        eLayeredPowerPlay.FREEZE => new LayeredVidadiDozodAvevViewController(),
        eLayeredPowerPlay.BOMB => new LayeredBombPowerPlayViewController(),
        eLayeredPowerPlay.PAINT => new LayeredPaintPowerPlayViewController(),
        eLayeredPowerPlay.CONCEAL => new LayeredConcealPowerPlayViewController(),
        _ => null,
    };

    /// <summary>The per-answer part of a hybrid layer.</summary>
    public static LayeredAnswerPowerPlayViewController? BuildHybridAnswerViewController(eLayeredPowerPlay zLayer) => zLayer switch
    {
        eLayeredPowerPlay.CONCEAL => new LayeredAnswerConcealPowerPlayViewController(),
        eLayeredPowerPlay.PAINT => new LayeredAnswerPaintPowerPlayViewController(),
        _ => null,
    };

    /// <summary>The global part of a hybrid layer.</summary>
    public static LayeredGlobalPowerPlayViewController? BuildHybridGlobalViewController(eLayeredPowerPlay zLayer) => zLayer switch
    {
        eLayeredPowerPlay.CONCEAL => new LayeredGlobalConcealPowerPlayViewController(),
        eLayeredPowerPlay.PAINT => new LayeredGlobalPaintPowerPlayViewController(),
        _ => null,
    };
}
