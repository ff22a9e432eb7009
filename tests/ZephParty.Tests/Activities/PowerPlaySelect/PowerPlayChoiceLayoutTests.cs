using System.Numerics;
using ZephParty.Activities;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Visuals;
using ZephParty.Party.Handlers;
using static ZephParty.Party.Messages.PowerPlay.PowerTarget;
using static ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.Tests.Activities.PowerPlaySelect;

/// <summary>What a player sees of the targets on the power play choice of the app's master scene: round portraits in
/// their round frames, and an away player's tag clear of the ring, in a round and in the finale.</summary>
public sealed class PowerPlayChoiceLayoutTests : ActivitySceneTest
{
    private PowerPlaySelectScreenView View => Scene.Find<PowerPlaySelectScreenView>();

    private static (Vector2 Min, Vector2 Max) Box(Widget zWidget)
    {
        var corners = zWidget.WorldCorners.Select(zC => new Vector2(zC.X, zC.Y)).ToList();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 4)]
    [InlineData(false, 8)]
    public void PortraitsAreRoundAndAnAwayTagStaysOffTheRing(bool zFinale, int zPlayers)
    {
        // Everyone but the local player (slot 0) is away, so every target shows its tag.
        var players = Enumerable.Range(0, zPlayers)
            .Select(zI => (AbilityDeployTarget?)new AbilityDeployTarget(zI, "face-" + zI, Color.White, "P" + zI, zI == 0, zI != 0)).ToArray();
        var slot = new AbilityDeploySlot(kFreeze, kOthers, Enumerable.Range(1, zPlayers - 1).ToList(), false, 1, 0);
        var slots = zFinale ? new AbilityDeploySlot?[] { null, slot, null } : new AbilityDeploySlot?[] { slot, null, null };
        Run.App.Hub.HandleReceivedEvent(new BeginPowerPlayPhaseMessageReceivedEventArgs(players, slots, zFinale));
        Frames(ActivitySceneRun.INTRO_FRAMES);
        View.slotContainer!.slots[zFinale ? 1 : 0].button!.ExternalOnClick();
        Frames(ActivitySceneRun.INTRO_FRAMES);

        var ring = Box(View.slotCircle!.basicWidget!);
        var targets = View.targeting!.targets!.Views.Where(zT => zT.SceneObject.ActiveInHierarchy).ToList();
        Assert.Equal(zPlayers - 1, targets.Count);
        foreach (var target in targets)
        {
            Assert.Equal(1f, target.photoDisplay!.Material!.GetFloat(GuiShaderCatalogue.ROUND_PROPERTY));
            Assert.True(target.awayLabel!.ActiveInHierarchy);
            var (min, max) = Box(target.awayLabel.GetComponentInChildren<Sprite>()!);
            bool overlaps = min.X < ring.Max.X && ring.Min.X < max.X && min.Y < ring.Max.Y && ring.Min.Y < max.Y;
            Assert.False(overlaps, "an away tag lies on the ring");
        }
        // However the arc scales, no portrait is drawn over another target's tag.
        int topPortrait = targets.Max(zT => zT.photoDisplay!.Depth);
        Assert.All(targets, zT => Assert.True(zT.awayLabel!.GetComponentInChildren<Sprite>()!.Depth > topPortrait, "a portrait draws over an away tag"));
    }
}
