/*
 * Shows one answer and plays its intro, selection, correct-link and wrong-link animations. Init
 * comes first: it ties the tile to an answer and a slot and starts the intro. In each refresh the
 * container calls ManageLinkingVisuals, or RefreshViewWithScreenState after the activity, to start
 * whichever link animation is due, and then RefreshView to advance what is running. No phase is
 * stored: the steps ask the timelines what has run and start the next part. Each timeline
 * container is optional, and its animations are left out when it is missing.
 */
using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.Link;

/// <summary>One answer tile: its text, touch area and animations. It plays what the container tells it from the
/// link results and never writes state.</summary>
public class LinkingScreenAnswerView : Component
{
    public Widget? widget;
    public Widget? collisionWidget;
    public Label? answerText;
    public SceneObject? centrePositionMarker;
    public LinkingScreenAnswerTransitionTimelineContainer? transitionTimelines;
    public LinkingScreenAnswerWrongLinkTimelineContainer? wrongLinkTimelines;
    public LinkingScreenAnswerInteractionEffectTimelineContainer? interactionTimelines;
    public int representedAnswerId = -1;
    public int displayIndex = -1;

    public int RepresentedAnswerId => representedAnswerId;

    public int DisplayIndex => displayIndex;

    public void Init(int zRepresentedAnswerId, Vector3 zWorldPositionToStartAt, string zText, int zDisplayIndex, float zStartingAngle)
    {
        representedAnswerId = zRepresentedAnswerId;
        displayIndex = zDisplayIndex;
        // Position and tilt are set before the intro starts, so it plays from the slot's starting
        // point.
        Transform.Position = zWorldPositionToStartAt;
        Transform.LocalRotation = EngineMath.Euler(0f, 0f, zStartingAngle);
        if (answerText != null) RTLHelper.SetLabelText(zText, answerText);
        transitionTimelines?.introTimeline.StartPlaying();
    }

    public bool HasFinishedEntranceAnim => transitionTimelines?.HasIntroFinished ?? true;

    /// <summary>
    /// Without transition timelines this stays false, so the container's refreshes do not remove
    /// the tile.
    /// </summary>
    public bool HasCorrectLinkOutroFinished => transitionTimelines?.HasCorrectOutroFinished ?? false;

    /// <summary>The correct outro is in progress.</summary>
    public bool IsCorrectLinkRunning => transitionTimelines?.IsCorrectOutroInProgress ?? false;

    public bool IsWrongLinkAnyRunning(bool zIsPersonal) => wrongLinkTimelines?.IsAnyRunning(zIsPersonal) ?? false;

    public bool IsWrongLinkAnyReadyForRunningEnd(bool zIsPersonal) => wrongLinkTimelines?.IsReadyForEnd(zIsPersonal) ?? false;

    /// <summary>Picks the link animation for this frame; see the container for who counts as involved.</summary>
    public void ManageLinkingVisuals(bool zIsInvolved, eLinkResultType zResultType, LinkingScreenAnswerSlotView? zSlot, LinkQuestionPartyActivityState zActivity, bool zIsRunning)
    {
        switch (zResultType)
        {
            case eLinkResultType.CORRECT:
                if (!zIsInvolved)
                {
                    if (!IsCorrectLinkRunning) return;
                    // The link no longer runs for this tile, so only the second half of its exit
                    // may still start.
                    zIsRunning = false;
                }
                CorrectOutroStep(zSlot, PartnerSlot(zActivity), zIsRunning);
                break;
            case eLinkResultType.WRONG:
                WrongLinkStep(zSlot, zIsInvolved, zIsRunning);
                break;
            // With no link left, a wrong-link opening that has finished is followed by its closing
            // part, the other pair being tried before the personal one. NONE with a running link
            // matches no case and changes nothing.
            case eLinkResultType.NONE when !zIsRunning:
                if (IsWrongLinkAnyReadyForRunningEnd(false)) WrongLinkStep(zSlot, false, false);
                else if (IsWrongLinkAnyReadyForRunningEnd(true)) WrongLinkStep(zSlot, true, false);
                break;
        }
    }

    /// <summary>After the activity: the last link's exit from the screen state's slots.</summary>
    public void RefreshViewWithScreenState(LinkingScreenAnswerSlotView? zSlot, int zOtherSlot)
    {
        // No activity is left to say whether the link runs, so it counts as running until the
        // first half has finished. The next call then starts the second half.
        bool running = !(transitionTimelines?.BeginFinished ?? true);
        CorrectOutroStep(zSlot, zOtherSlot, running);
    }

    /// <summary>
    /// The slot of the paired answer, or -1 without a usable pair. If this tile shows answer 2, the
    /// mapping pairs 2 with 7 and answer 7 stands in slot 4, the result is 4.
    /// </summary>
    private int PartnerSlot(LinkQuestionPartyActivityState zActivity)
    {
        if (zActivity.AnswerPairMapping is not { } mapping || !mapping.TryGetValue(representedAnswerId, out int partner)) return -1;
        return partner >= 0 && partner < zActivity.NumAnswers ? zActivity.Answers[partner].IndexInDisplayArea : -1;
    }

    /// <summary>
    /// Called on every refresh, yet each half starts once, because a half that is running or
    /// finished fails its test. If the link stops while the first half still plays, neither branch
    /// acts until that half is over.
    /// </summary>
    private void CorrectOutroStep(LinkingScreenAnswerSlotView? zSlot, int zOtherSlot, bool zIsRunning)
    {
        var t = transitionTimelines;
        if (t == null) return;
        if (zIsRunning && !t.BeginFinished && !t.BeginRunning)
        {
            // Both tiles of the pair aim for the point halfway between their slots, so they meet:
            // slots at x -200 and 200 give 0.
            var midway = zSlot != null ? zSlot.GetOutroMidwayPointInWorld(zOtherSlot) : Transform.Position;
            if (t.correctLinkMidwayMoveActor != null)
            {
                t.correctLinkMidwayMoveActor.SetFromLocal(new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y));
                t.correctLinkMidwayMoveActor.SetToWorld(midway);
            }
            t.correctLinkOutroBeginTimeline.StartPlaying();
        }
        else if (!t.EndRunning && !t.EndFinished && t.BeginFinished && !zIsRunning)
        {
            if (t.correctLinkCentreMoveActor != null)
            {
                // The second half starts from where the first one left the tile, so there is no
                // jump.
                t.correctLinkCentreMoveActor.SetFromLocal(new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y));
                t.correctLinkCentreMoveActor.SetToWorld(centrePositionMarker?.Transform.Position ?? Transform.Position);
            }
            t.correctLinkOutroEndTimeline.StartPlaying();
        }
    }

    /// <summary>
    /// Plays the opening part while the wrong link runs and the closing part once it has stopped
    /// and the opening has finished. zPersonal picks the pair for the linked tiles or the pair for
    /// the others.
    /// </summary>
    private void WrongLinkStep(LinkingScreenAnswerSlotView? zSlot, bool zPersonal, bool zIsRunning)
    {
        var w = wrongLinkTimelines;
        if (w == null) return;
        if (zIsRunning && !w.Start(zPersonal).HasFinished() && !w.Start(zPersonal).IsRunning())
        {
            if (zPersonal && w.wrongLinkTimelineActor != null && zSlot != null)
            {
                var marker = centrePositionMarker?.Transform.Position ?? Transform.Position;
                // A fraction of the way from the marker to the slot: with the marker at x 100, the
                // slot at x 300 and the default 0.1, the aim is 200 * 0.1 = 20. It is an offset,
                // not a position, so it is converted as a vector.
                var aim = (zSlot.WorldPosition - marker) * zSlot.ProportionToGoToCentre;
                var parent = Transform.Parent;
                var localAim = parent != null ? parent.InverseTransformVector(aim) : aim;
                w.wrongLinkTimelineActor.SetFromLocal(Vector2.Zero);
                w.wrongLinkTimelineActor.SetToLocal(new Vector2(localAim.X, localAim.Y));
            }
            w.StartStart(zPersonal);
        }
        else if (!w.End(zPersonal).HasFinished() && !zIsRunning && w.Start(zPersonal).HasFinished() && !w.End(zPersonal).IsRunning())
        {
            w.StartEnd(zPersonal);
        }
    }

    /// <summary>Advances this frame's animations and sets the tile's depth.</summary>
    public void RefreshView(bool zIsSelected, int zDepth)
    {
        // Selection, transition and wrong-link animations advance independently, so a tile can
        // play one of each in the same frame.
        interactionTimelines?.Refresh(zIsSelected);
        transitionTimelines?.Advance();
        wrongLinkTimelines?.Advance();
        if (widget != null) widget.Depth = zDepth;
    }

    /// <summary>Whether the screen point lies on the tile's touch area.</summary>
    public bool ContainsScreenPoint(Vector2 zScreenPosition)
    {
        var area = collisionWidget ?? widget;
        if (area == null) return false;
        var camera = GuiCamera.FindCameraForLayer(SceneObject.Layer, World);
        if (camera == null) return false;
        // The test is made in the touch area's own space, so the tile's tilt is taken into
        // account. The edges count as inside: with X -100 and Z 100, a local x of 100 hits and 101
        // misses.
        var local = area.Transform.InverseTransformPoint(camera.ScreenToWorld(zScreenPosition));
        var r = area.DrawingDimensions;
        return local.X >= r.X && local.X <= r.Z && local.Y >= r.Y && local.Y <= r.W;
    }
}
