using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Util;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The power play catalogue: presentation keys, the in-app server's targeting, which power plays the phone
/// never draws, how a combined power play splits into effects, and whether a power play choice may be sent.</summary>
public static class PartyGameAbilitiesHelper
{
    /// <summary>One catalogue entry; every presentation key of the power play ends in <see cref="assetKeySuffix"/>.</summary>
    public sealed class PowerPlayDefinition
    {
        public readonly PowerPlay.PowerType powerType;
        public readonly string assetKeySuffix;
        public readonly PowerPlay.PowerTarget standaloneGameTargeting;

        public PowerPlayDefinition(PowerPlay.PowerType zPowerType, string zAssetKeySuffix, PowerPlay.PowerTarget zStandaloneGameTargeting)
        {
            powerType = zPowerType;
            assetKeySuffix = zAssetKeySuffix;
            standaloneGameTargeting = zStandaloneGameTargeting;
        }
    }

    public const string NAME_KEY = "PowerPlayName_";
    public const string DESCRIPTION_KEY = "PowerPlayDescription_";
    public const string ICON_KEY = "PowerPlayIcon_";

    private static readonly PowerPlayDefinition[] powerPlayDefinitions =
    {
        new(PowerPlay.PowerType.kBet, "Bet", PowerPlay.PowerTarget.kOthers),
        new(PowerPlay.PowerType.kBomb, "Bomb", PowerPlay.PowerTarget.kOthers),
        new(PowerPlay.PowerType.kFreeze, "Freeze", PowerPlay.PowerTarget.kOthers),
        new(PowerPlay.PowerType.kOverload, "Conceal", PowerPlay.PowerTarget.kOthers),
        new(PowerPlay.PowerType.kPaint, "Paint", PowerPlay.PowerTarget.kOthers),
        new(PowerPlay.PowerType.kFlashpoints, "Flashpoints", PowerPlay.PowerTarget.kAll),
        new(PowerPlay.PowerType.kGloop_Freeze, "PaintFreeze", PowerPlay.PowerTarget.kOthers),
        new(PowerPlay.PowerType.kFreeze_Bomb, "FreezeBomb", PowerPlay.PowerTarget.kOthers),
        new(PowerPlay.PowerType.kGloop_Nibblers, "PaintConceal", PowerPlay.PowerTarget.kOthers),
    };

    private static readonly PowerPlayDefinition invalidDefinition = new(PowerPlay.PowerType.kInvalid, "Invalid", PowerPlay.PowerTarget.kInvalid);

    /// <summary>Never in a list the phone draws itself.</summary>
    public static readonly IReadOnlyList<PowerPlay.PowerType> UnusedPowerPlayExclusions = new[]
    {
        PowerPlay.PowerType.kBuddyup, PowerPlay.PowerType.kDuel, PowerPlay.PowerType.kInvalid, PowerPlay.PowerType.kMask,
    };

    /// <summary>Also left out of the icon spin of a newly awarded slot.</summary>
    public static readonly IReadOnlyList<PowerPlay.PowerType> NewPowerPlaySpinExclusion = new[]
    {
        PowerPlay.PowerType.kFreeze_Bomb, PowerPlay.PowerType.kGloop_Freeze, PowerPlay.PowerType.kGloop_Nibblers,
        PowerPlay.PowerType.kFlashpoints, PowerPlay.PowerType.kBet,
    };

    public static IReadOnlyList<PowerPlayDefinition> PowerPlayDefinitions => powerPlayDefinitions;

    public static PowerPlayDefinition InvalidDefinition => invalidDefinition;

    /// <summary>The first entry of that type; power plays without an entry get the invalid definition.</summary>
    public static PowerPlayDefinition GetDefinition(PowerPlay.PowerType zType)
    {
        foreach (PowerPlayDefinition definition in powerPlayDefinitions)
            if (definition.powerType == zType) return definition;
        return invalidDefinition;
    }

    public static string GetAssetKey(PowerPlayDefinition zDefinition, string zKeyWithoutSuffix) => zKeyWithoutSuffix + zDefinition.assetKeySuffix;

    public static string GetNameStringIdForAbility(PowerPlay.PowerType zType) => GetAssetKey(GetDefinition(zType), NAME_KEY);

    public static string GetDescriptionStringIdForAbility(PowerPlay.PowerType zType) => GetAssetKey(GetDefinition(zType), DESCRIPTION_KEY);

    public static string GetSpriteNameForAbility(PowerPlay.PowerType zType) => GetAssetKey(GetDefinition(zType), ICON_KEY);

    public static PowerPlay.PowerTarget GetStandaloneGameTargetingForAbility(PowerPlay.PowerType zType) => GetDefinition(zType).standaloneGameTargeting;

    /// <summary>The single effects of a chosen power play: a combined one splits, any other is itself alone.</summary>
    public static List<PowerPlay.PowerType> ConvertPowerPlayChoiceIntoEffects(PowerPlay.PowerType zType) => zType switch
    {
        PowerPlay.PowerType.kGloop_Freeze => new() { PowerPlay.PowerType.kPaint, PowerPlay.PowerType.kFreeze },
        PowerPlay.PowerType.kFreeze_Bomb => new() { PowerPlay.PowerType.kFreeze, PowerPlay.PowerType.kBomb },
        PowerPlay.PowerType.kGloop_Nibblers => new() { PowerPlay.PowerType.kPaint, PowerPlay.PowerType.kOverload },
        _ => new() { zType },
    };

    /// <summary>Every power type but the exclusions, shuffled with the shared random source. The list passed in
    /// gains the always-excluded types it lacked.</summary>
    public static List<PowerPlay.PowerType> GetShuffledPowerPlayList(List<PowerPlay.PowerType> zExclusions)
    {
        var all = new List<PowerPlay.PowerType>(Enum.GetValues<PowerPlay.PowerType>());
        foreach (PowerPlay.PowerType unused in UnusedPowerPlayExclusions)
            if (!zExclusions.Contains(unused)) zExclusions.Add(unused);
        RemoveExcludedPowerTypes(all, zExclusions);
        ListUtil.Shuffle(all);
        return all;
    }

    /// <summary>A copy of the fixed list is extended, so the fixed list itself never grows.</summary>
    public static List<PowerPlay.PowerType> GetShuffledPowerPlayList(IReadOnlyList<PowerPlay.PowerType> zExclusions)
        => GetShuffledPowerPlayList(new List<PowerPlay.PowerType>(zExclusions));

    /// <summary>Each exclusion removes the first equal element, if any.</summary>
    public static void RemoveExcludedPowerTypes(List<PowerPlay.PowerType> zList, IReadOnlyList<PowerPlay.PowerType> zExclusions)
    {
        foreach (PowerPlay.PowerType exclusion in zExclusions) zList.Remove(exclusion);
    }

    public static int DetermineNumFreezeBarriers(int zNumFreezesActive) => zNumFreezesActive * PartyGameConstants.NUM_FREEZE_BARRIERS_PER_POWER_PLAY;

    public static int GetPaintLayerDepthAddition(int zLayerIndex) => zLayerIndex * 5;

    /// <summary>Sorts from the highest layer to the lowest.</summary>
    public static int SortLayeredPowerPlays(eLayeredPowerPlay zA, eLayeredPowerPlay zB) => ((int)zB).CompareTo((int)zA);

    /// <summary>An answer whose ice still stands is hidden whatever the layer; otherwise the layer decides. An
    /// exploding bomb holds every answer, so they look held as paint does until they take taps again.</summary>
    public static eTriviaAnswerButtonVisibility DetermineButtonVisiblityBasedOnPowerPlays(int zLayer, TriviaAnswerActiveAbilitiesState? zAnswerAbilities)
    {
        var freeze = zAnswerAbilities?.GetAbilityStateOfType<TriviaFreezeActiveAbilityState>(PowerPlay.PowerType.kFreeze);
        if (freeze != null && freeze.FreezeBarriersLeft > 0) return eTriviaAnswerButtonVisibility.HIDDEN;
        if (zLayer == (int)eLayeredPowerPlay.PAINT || zLayer == (int)eLayeredPowerPlay.BOMB) return eTriviaAnswerButtonVisibility.DISABLED;
        if (zLayer == (int)eLayeredPowerPlay.FREEZE) return eTriviaAnswerButtonVisibility.HIDDEN;
        return eTriviaAnswerButtonVisibility.NORMAL;
    }

    public static bool HasAbility(ePowerPlaySelectScreenStage zStage)
        => zStage == ePowerPlaySelectScreenStage.SELECTING_TARGET || zStage == ePowerPlaySelectScreenStage.CONFIRM;

    public static bool IsChoiceValidForSending(DeployAbilityPartyActivityState zState) => IsChoiceValidForSending(zState, out _);

    /// <summary>No power play is a valid choice; a power play is valid while every chosen target is one the slot
    /// allows, and complete when it has as many as the slot takes.</summary>
    public static bool IsChoiceValidForSending(DeployAbilityPartyActivityState zState, out bool zIsComplete)
    {
        zIsComplete = false;
        AbilityDeployChoice choice = zState.Choice;
        if (!choice.HasAbility) return true;
        if (choice.AbilitySlotIndex >= zState.AbilitySlots.Count) return false;
        AbilityDeploySlot slot = zState.AbilitySlots[choice.AbilitySlotIndex];
        if (choice.NumTargets > 0)
        {
            foreach (int target in choice.TargetSlotIndices)
                if (!slot.ValidTargetIndices.Contains(target)) return false;
            zIsComplete = choice.NumTargets == slot.TargetCount;
            return true;
        }
        if (slot.TargetCount != 0) return false;
        zIsComplete = true;
        return true;
    }

    /// <summary>The current choice when it may be sent, else an empty choice (no power play, no targets).</summary>
    public static AbilityDeployChoice GetValidatedChoiceForSending(DeployAbilityPartyActivityState zState)
        => IsChoiceValidForSending(zState) ? zState.Choice : new AbilityDeployChoice();
}
