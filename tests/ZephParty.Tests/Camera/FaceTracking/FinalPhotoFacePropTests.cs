/*
 * Checks that the final photo screen takes the costume as on only in the SHOWING_AVATAR state, and
 * not while it is being removed, awaited or built.
 */
using ZephParty.Camera.FaceTracking;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Engine.Scenes;
using ZephParty.PassPlay.FinalPhoto;

namespace ZephParty.Tests.Camera.FaceTracking;

public sealed class FinalPhotoFacePropTests
{
    [Theory]
    [InlineData(FaceVisibility.eState.SHOWING_AVATAR, true)]
    [InlineData(FaceVisibility.eState.REMOVE_AVATAR, false)]
    [InlineData(FaceVisibility.eState.WAIT, false)]
    [InlineData(FaceVisibility.eState.INSTANTIATE_AVATAR, false)]
    public void TheFinalPhotoScreenCountsTheCostumeAsOnOnlyOnceTheSwapIsDone(FaceVisibility.eState zState, bool zShowing)
    {
        var previous = EngineWorld.Current;
        var world = new EngineWorld();
        // The current world and the root object's Instance are process-wide, so both are set for
        // the call and put back in the finally block, even if the assertion fails.
        EngineWorld.Current = world;
        try
        {
            var o = new SceneObject("face tracking", world);
            var root = o.AddComponent<FaceDetectionRootObject>();
            FaceDetectionRootObject.Instance = root;
            root.visibility = o.AddComponent<FaceVisibility>();
            // The state is written directly, so no frames are needed to reach it.
            root.visibility.showState = zState;
            Assert.Equal(zShowing, PassPlayFinalPhotoScreenView.IsFacePropShowing());
        }
        finally
        {
            FaceDetectionRootObject.Instance = null;
            EngineWorld.Current = previous;
        }
    }
}
