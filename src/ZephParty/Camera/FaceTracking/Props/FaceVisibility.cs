using ZephParty.Camera.ArEffects;
using ZephParty.Camera.FaceDetectionTest;
using ZephParty.Camera.FaceTracking.Diagnostics;
using ZephParty.Core.Logging;
using ZephParty.Core.State;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.PassPlay.FinalPhoto;

namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>Decides which prop set the tracked face wears, swaps sets with a short pause, shows the props only while
/// a face is found (the effects always), and releases the sets no longer shown after a delay.</summary>
public class FaceVisibility : Component
{
    public enum eState
    {
        REMOVE_AVATAR = 0,
        INSTANTIATE_AVATAR = 1,
        SHOWING_AVATAR = 2,
        WAIT = 3,
    }

    public enum eVisibilityType
    {
        NONE = 0,
        ALL = 1,
        SELECTION = 2,
        DEBUG = 3,
    }

    public const string VISIBILITY_TYPE_CHEAT = "FaceDetection/Visibility/Type";
    /// <summary>Real seconds a set stays loaded after it was last taken off the face.</summary>
    public const float REMOVE_DELAY = 0.5f;

    public eState showState = eState.SHOWING_AVATAR;
    /// <summary>Seconds the props stay on the face's last place after the face is lost: a blink or a missed
    /// detection does not take the costume off, so a photo taken then still wears what the player saw.</summary>
    public float faceLostGrace = 0.4f;
    private float sinceFace = float.PositiveInfinity;
    public float switchWait = 0.7f;
    public float switchTimer;
    public eVisibilityType visibilityType = eVisibilityType.NONE;
    public List<FaceVisibilitySelectionContainer> visibilityChoicesContainers = new();
    public FaceVisibilitySelectionContainer? currentVisibilitySelection;
    /// <summary>Slots are emptied rather than removed, and empty ones are used first.</summary>
    public List<RemoveFaceVis?> avatarsToRemove = new();
    public FaceDetectionRootObject? root;

    public eState ShowState => showState;
    public eVisibilityType VisibiltyType => visibilityType;
    public bool DrawDebug => visibilityType is eVisibilityType.ALL or eVisibilityType.DEBUG;
    public bool DrawSelection => visibilityType is eVisibilityType.ALL or eVisibilityType.SELECTION;

    private float RealTime => World?.Time.RealtimeSinceStartup ?? 0f;

    public void DoSetup()
    {
        StaticCheatObject.RegisterEnumSliderCheat(VISIBILITY_TYPE_CHEAT, typeof(eVisibilityType), zV => SetVisibilityType((eVisibilityType)zV),
            () => (int)CheatGetVisibilityType(), "");
        if (!visibilityChoicesContainers.Exists(zC => zC.propType == ePropType.INVALID))
            visibilityChoicesContainers.Add(FaceVisibilitySelectionContainer.StaticInvalid);
        HideProps();
        HideEffects();
        Clean();
    }

    private void Clean()
    {
        foreach (var container in visibilityChoicesContainers) container.ForceRemove();
        avatarsToRemove.Clear();
    }

    /// <summary>One step of the swap machine, with the set wanted now.</summary>
    public void DoUpdate() => DoUpdate(GetChosenAvatar(), IsFacePlaced(root?.FaceDetails?.FaceDetected == true, root?.HeadInfo), World?.Time.DeltaTime ?? 0f);

    /// <summary>A face counts for the props once the head rig stands on it: a face box reported before its landmarks
    /// leaves the head unplaced, and props shown then stand where the rig starts (a crown on the chin).</summary>
    public static bool IsFacePlaced(bool zFaceDetected, HeadInfo? zHead) => zFaceDetected && zHead is { faceSize: > 0f };

    public void DoUpdate(ePropType zChosen, bool zFaceFound, float zDeltaTime)
    {
        if (currentVisibilitySelection != null && currentVisibilitySelection.propType != zChosen) showState = eState.REMOVE_AVATAR;
        switch (showState)
        {
            case eState.REMOVE_AVATAR:
                HideProps();
                HideEffects();
                if (currentVisibilitySelection != null) QueueRemoveVisibilitySelectionContainer(currentVisibilitySelection);
                currentVisibilitySelection = null;
                showState = eState.WAIT;
                break;
            case eState.WAIT:
                switchTimer += zDeltaTime;
                if (switchTimer >= switchWait)
                {
                    switchTimer = 0f;
                    showState = eState.INSTANTIATE_AVATAR;
                }
                break;
            case eState.INSTANTIATE_AVATAR:
                InstantiateChosen(zChosen);
                showState = eState.SHOWING_AVATAR;
                break;
            case eState.SHOWING_AVATAR:
                if (currentVisibilitySelection == null)
                {
                    showState = eState.INSTANTIATE_AVATAR;
                    break;
                }
                sinceFace = zFaceFound ? 0f : sinceFace + zDeltaTime;
                if (sinceFace <= faceLostGrace) ShowProps();
                else HideProps();
                ShowEffects();
                currentVisibilitySelection.DoUpdate();
                break;
        }
    }

    private void InstantiateChosen(ePropType zChosen)
    {
        currentVisibilitySelection = ContainerFor(zChosen);
        UnQueueRemove(currentVisibilitySelection);
        currentVisibilitySelection.Load();
    }

    /// <summary>The first set of the type. A type the scene has no set for gets an empty set of its own (logged), so
    /// it shows nothing and is not taken for a change of character on every frame.</summary>
    private FaceVisibilitySelectionContainer ContainerFor(ePropType zPropType)
    {
        var found = visibilityChoicesContainers.Find(zC => zC.propType == zPropType);
        if (found != null) return found;
        Dbg.LogWarning("FaceVisibility: no prop set for " + zPropType + "; showing none");
        var empty = FaceVisibilitySelectionContainer.StaticInvalid;
        empty.propType = zPropType;
        visibilityChoicesContainers.Add(empty);
        return empty;
    }

    /// <summary>The face is gone for good (tracking stopped, or the camera swapped to another picture): no grace.</summary>
    public void ForgetFace() => sinceFace = float.PositiveInfinity;

    public void EnsureReset()
    {
        ForgetFace();
        HideProps();
        HideEffects();
        if (currentVisibilitySelection == null) return;
        currentVisibilitySelection.ForceRemove();
        currentVisibilitySelection = null;
    }

    // After every frame's updates, whether or not tracking runs: the sets due are released.
    protected override void LateUpdate() => CleanUp(RealTime);

    public void CleanUp(float zRealTime)
    {
        for (int i = 0; i < avatarsToRemove.Count; i++)
        {
            var pending = avatarsToRemove[i];
            if (pending == null || zRealTime - pending.time <= REMOVE_DELAY) continue;
            pending.selection?.ForceRemove();
            avatarsToRemove[i] = null;
        }
    }

    public void QueueRemoveVisibilitySelectionContainer(FaceVisibilitySelectionContainer zSelection)
    {
        float now = RealTime;
        int empty = -1;
        for (int i = 0; i < avatarsToRemove.Count; i++)
        {
            var pending = avatarsToRemove[i];
            if (pending == null)
            {
                if (empty < 0) empty = i;
                continue;
            }
            if (pending.selection != zSelection) continue;
            pending.time = now;
            return;
        }
        var entry = new RemoveFaceVis(zSelection, now);
        if (empty >= 0) avatarsToRemove[empty] = entry;
        else avatarsToRemove.Add(entry);
    }

    public void UnQueueRemove(FaceVisibilitySelectionContainer zSelection)
    {
        for (int i = 0; i < avatarsToRemove.Count; i++)
            if (avatarsToRemove[i]?.selection == zSelection) avatarsToRemove[i] = null;
    }

    public bool GetIsMorphRelative() => currentVisibilitySelection?.Props.UseRelativeMorph ?? true;

    public float GetCurrentMorphMultiplier() => currentVisibilitySelection?.Props.MorphMultiplier ?? 1f;

    public float GetCurrentOverlayOpacity() => currentVisibilitySelection?.Props.OverlayOpacity ?? 0f;

    public void ShowDebugPoints() => visibilityType = eVisibilityType.DEBUG;

    public void HideDebugPoints() => visibilityType = eVisibilityType.SELECTION;

    public void SetVisibilityType(eVisibilityType zType)
    {
        if (zType == visibilityType) return;
        visibilityType = zType;
        HideProps();
        HideEffects();
        if (currentVisibilitySelection != null) QueueRemoveVisibilitySelectionContainer(currentVisibilitySelection);
        InstantiateChosen(GetChosenAvatar());
        if (DrawSelection)
        {
            ShowProps();
            ShowEffects();
        }
        else
        {
            HideProps();
            HideEffects();
        }
    }

    public eVisibilityType CheatGetVisibilityType() => visibilityType;

    public void ShowProps()
    {
        if (DrawSelection) currentVisibilitySelection?.SetPropsVisibility(true);
    }

    public void ShowEffects()
    {
        if (DrawSelection) currentVisibilitySelection?.SetEffectsVisibility(true);
    }

    public void HideProps() => currentVisibilitySelection?.SetPropsVisibility(false);

    public void HideEffects() => currentVisibilitySelection?.SetEffectsVisibility(false);

    /// <summary>The prop set wanted now: the party avatar in a party game, else the current screen's choice, else the
    /// diagnostics root's.</summary>
    public ePropType GetChosenAvatar()
    {
        if (PartyStateEnquiries.IsInGame()) return PartyGameCharacterHelper.GetFaceDetectionPropTypeForCharacterId(PartyAvatarId());
        var screen = StateManager.Instance?.AppState?.GuiState?.CurrentScreen;
        if (screen == null) return (root as DebugFaceDetectionRootObject)?.ChosenAvatar ?? ePropType.INVALID;
        return ChosenForScreen(screen);
    }

    /// <summary>The local player's avatar, or while a profile is made the one being chosen or locked.</summary>
    private static string? PartyAvatarId()
    {
        var setup = PartyStateObtainer.ObtainGameSetupState(false);
        if (setup != null && setup.IsInProfileCreation)
        {
            var selection = setup.AvatarSelection;
            return selection.CurrentStage is ePartyAvatarSelectionStage.CHOICE_LOCKED or ePartyAvatarSelectionStage.CHOICE_CONFIRMED
                ? selection.LockedAvatarID : selection.SelectedAvatarID;
        }
        return PartyStateObtainer.GetLocalPlayerState(false)?.Avatar;
    }

    public static ePropType ChosenForScreen(GuiScreenState zScreen) => zScreen switch
    {
        FaceDetectionTestScreenState test => test.CurrentProp,
        ArEffectsScreenState ar => ar.CurrentPropType,
        PassPlayFinalPhotoScreenState photo => photo.CurrentState switch
        {
            ePassPlayFinalPhotoState.WINNER_PHOTO => ePropType.PASSPLAY_WINNER,
            ePassPlayFinalPhotoState.LOSER_PHOTO or ePassPlayFinalPhotoState.COMPLETE => ePropType.PASSPLAY_LOSER,
            _ => ePropType.INVALID,
        },
        _ => ePropType.INVALID,
    };
}
