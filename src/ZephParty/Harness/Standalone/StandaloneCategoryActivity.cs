using ZephParty.Core.Logging;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Harness.Standalone;

/// <summary>The category choice: offers the categories and keeps the phone's pick for the rest of the round.</summary>
public class StandaloneCategoryActivity : StandaloneTimerBaseActivity
{
    public List<StandaloneCategoryActivityChoices> categoryChoices = new();
    private StandalonePartyGameServerState? serverState;

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        serverState = zState;
        sender?.SendStartCategoriesChoiceMessage(categoryChoices.Select(zC => zC.category).ToList());
    }

    // Neither reset nor stopped: asked again every frame until the choice comes.
    public override void TimerFinish() => sender?.SendFinishCategoriesChoiceMessage();

    public override void ReceiveMessage(JSONMessage zMessage)
    {
        if (zMessage is not ClientCategorySelectChoice choice || serverState == null) return;
        var writable = (IWritableStandalonePartyGameServerState)serverState;
        int i = choice.ChosenCategoryIndex;
        if (i < 0 || i >= categoryChoices.Count)
        {
            // An index outside the offered list counts as no choice rather than reading past the list.
            if (i != -1) Dbg.LogWarning("StandaloneCategoryActivity: category index " + i + " is not offered; taken as no choice");
            SetChosenCategory(writable, -1, "", ePartyGameColour.DEFAULT, -1);
        }
        else
        {
            var c = categoryChoices[i];
            SetChosenCategory(writable, i, c.category.DisplayText, c.relatedColourType, c.category.DoorIndex);
        }
        Finish();
    }

    private static void SetChosenCategory(IWritableStandalonePartyGameServerState zState, int zIndex, string zText,
        ePartyGameColour zColour, int zDoor)
    {
        zState.ChosenCategoryIndex = zIndex;
        zState.ChosenCategoryText = zText;
        zState.ChosenCategoryColourType = zColour;
        zState.ChosenCategoryDoorIndex = zDoor;
    }
}
