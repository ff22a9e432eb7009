/*
 * Holds a fixed stack of paint layers over one answer. Wiping hides a layer through SetVisibility
 * and does not remove it, so NumLayers and the layer indices stay the same while NumVisibleLayers
 * falls. The unlocked and cleared checks are both worked out from that visible count.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

/// <summary>Paint layers over one answer, wiped from the top visible one down.</summary>
public class TriviaPaintActiveAbilityState : TriviaAnswerActiveAbilityBaseState, IWritableTriviaPaintActiveAbilityState
{
    private readonly List<PaintLayerActiveAbilityState> paintLayers;

    public TriviaPaintActiveAbilityState(int zNumLayers)
    {
        // A negative capacity would make the List constructor throw; the loop then adds nothing.
        paintLayers = new List<PaintLayerActiveAbilityState>(Math.Max(zNumLayers, 0));
        for (int i = 0; i < zNumLayers; i++) paintLayers.Add(new PaintLayerActiveAbilityState());
    }

    public override PowerPlay.PowerType AbilityType => PowerPlay.PowerType.kPaint;

    public int NumLayers => paintLayers.Count;

    /// <summary>
    /// Recounted on each read. With three visible layers the count 3 unlocks index 2; once that is
    /// hidden, the count 2 unlocks index 1. This relies on layers being hidden from the highest
    /// index down.
    /// </summary>
    public int NumVisibleLayers
    {
        get
        {
            int visible = 0;
            foreach (PaintLayerActiveAbilityState layer in paintLayers)
                if (layer.Visble) visible++;
            return visible;
        }
    }

    public PaintLayerActiveAbilityState? GetLayer(int zLayerIndex)
        => zLayerIndex >= 0 && zLayerIndex < paintLayers.Count ? paintLayers[zLayerIndex] : null;

    public bool IsVisible(int zLayerIndex) => GetLayer(zLayerIndex)?.Visble == true;

    /// <summary>The topmost visible layer (the one to wipe now) and every hidden one above it.</summary>
    public bool IsLayerUnlocked(int zLayerIndex) => zLayerIndex >= NumVisibleLayers - 1;

    public bool IsAllPaintCleared => NumVisibleLayers == 0;

    void IWritableTriviaPaintActiveAbilityState.SetVisibility(int zLayerIndex, bool zVisible)
    {
        PaintLayerActiveAbilityState? layer = GetLayer(zLayerIndex);
        if (layer != null) layer.Visble = zVisible;
    }
}
