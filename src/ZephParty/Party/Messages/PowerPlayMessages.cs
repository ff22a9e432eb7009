using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Mathx;

namespace ZephParty.Party.Messages;

/// <summary>The power play and player records of the power play and trivia phases, and their pools.</summary>
public static class PowerPlayMessages
{
    private static readonly MessageRecordPools pools = new(zF =>
    {
        zF.AddPool<PowerPlay>(6);
        zF.AddPool<PowerPlayPlayer>(6);
    });

    /// <summary>One power play the player may deploy; its list position is the console's slot index.</summary>
    public sealed class PowerPlay : IPoolItem
    {
        public int DisplayIndex = -1;
        public Messages.PowerPlay.PowerType PowerType = Messages.PowerPlay.PowerType.kInvalid;
        public Messages.PowerPlay.PowerTarget PowerTarget = Messages.PowerPlay.PowerTarget.kInvalid;
        public List<int> PowerPlayTargets = new();
        public bool New = false;
        public int TargetCount = -1;

        public bool GetIsValid() => DisplayIndex != -1;

        public void Reset()
        {
            DisplayIndex = -1;
            PowerType = Messages.PowerPlay.PowerType.kInvalid;
            PowerTarget = Messages.PowerPlay.PowerTarget.kInvalid;
            if (PowerPlayTargets == null) PowerPlayTargets = new();
            else PowerPlayTargets.Clear();
            New = false;
            TargetCount = -1;
        }
    }

    /// <summary>One player of the game as the power play and trivia phases list them.</summary>
    public sealed class PowerPlayPlayer : IPoolItem
    {
        public int SlotIndex = -1;
        public string Name = "";
        public string ImageGUID = "";
        public Color32 Colour = new(255, 255, 255, 255);
        public bool Self = false;
        public bool Away = false;

        public bool GetIsValid() => SlotIndex != -1 && !string.IsNullOrEmpty(Name) && !string.IsNullOrEmpty(ImageGUID);

        public void Reset()
        {
            SlotIndex = -1;
            Name = "";
            ImageGUID = "";
            Colour = new Color32(255, 255, 255, 255);
            Self = false;
            Away = false;
        }
    }

    public static void Initialise() => pools.Initialise();

    public static PowerPlay GetPowerPlayMember()
        => pools.GetMember<PowerPlay>();

    public static PowerPlayPlayer GetPowerPlayPlayerMember()
        => pools.GetMember<PowerPlayPlayer>();

    public static void ReturnMember(object zItem) => pools.ReturnMember(zItem);

    internal static void ReturnAll<T>(List<T>? zItems) where T : class => pools.ReturnAll(zItems);

    /// <summary>Every player present and valid; a missing entry counts as invalid.</summary>
    internal static bool AllPlayersValid(List<PowerPlayPlayer>? zPlayers)
    {
        if (zPlayers == null) return true;
        foreach (PowerPlayPlayer player in zPlayers)
        {
            if (player == null || !player.GetIsValid()) return false;
        }
        return true;
    }
}
