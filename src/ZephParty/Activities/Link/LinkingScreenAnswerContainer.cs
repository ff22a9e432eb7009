/*
 * Keeps the linking screen's tiles in step with the link question. RefreshView serves the running
 * activity: it picks each tile's link animation, removes tiles whose exit is over, creates tiles
 * for answers whose slot is free, then advances and layers them. RefreshWithScreenState works from
 * the screen state alone and lets the last correct link finish leaving. Both work on
 * visibleAnswers, where an answer and a slot have at most one tile, and both report emptied slots
 * through AnswerRemovedFromDisplay. ClearTiles empties the list without reporting.
 */
using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Party;

namespace ZephParty.Activities.Link;

/// <summary>The answer tiles on screen: made when an answer is first seen displayed in a free slot, animated from
/// the link results, and destroyed once a correct link's exit has finished; the emptied slots are reported so the
/// activity can refill them.</summary>
public class LinkingScreenAnswerContainer : Component
{
    /// <summary>
    /// These offsets are added to the depth of the tile's slot: a selected tile in a slot of depth
    /// 5 gets 65, a resting one 5. Neighbouring offsets are 10 apart, so the ranking holds only
    /// while slot depths differ by less than 10.
    /// </summary>
    public const int SELECTED_DEPTH_OFFSET = 60;
    public const int NEWEST_CORRECT_LINK_DEPTH_OFFSET = 50;
    public const int CORRECT_LINK_DEPTH_OFFSET = 40;
    public const int WRONG_LINK_DEPTH_OFFSET = 30;

    private readonly WrappedEvent<List<int>> answerRemovedFromDisplay = new();

    public LinkingScreenAnswerView? topTemplate;
    public LinkingScreenAnswerView? bottomTemplate;
    public LinkingScreenAnswerSlotContainer? slotContainer;
    public float outerMaxRotation = 6f;
    public float outerMinRotation = -6f;
    public float innerMaxRotation = 1.5f;
    public float innerMinRotation = -1.5f;
    public List<LinkingScreenAnswerView> visibleAnswers = new();

    /// <summary>
    /// Scratch list shared by both refresh methods and cleared before each use. Listeners get a
    /// copy, so a later refresh cannot change the list they hold.
    /// </summary>
    private readonly List<int> removedSlots = new(2);

    public IListenableEvent<List<int>> AnswerRemovedFromDisplay => answerRemovedFromDisplay;

    public IReadOnlyList<LinkingScreenAnswerView> VisibleAnswers => visibleAnswers;

    public void ComputeMidwayPoints() => slotContainer?.ComputeMidwayPoints();

    /// <summary>The first tile of a selectable answer under the screen point, in the link activity only.</summary>
    public LinkingScreenAnswerView? GetAnswerViewAtScreenPosition(Vector2 zScreenPosition)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.LINK_QUESTION)) return null;
        var activity = PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(false);
        if (activity == null) return null;
        foreach (var tile in visibleAnswers)
        {
            int id = tile.RepresentedAnswerId;
            // The range test comes first because the id indexes Answers; a tile with the unset id
            // -1 is skipped. Where tiles overlap, the earliest in visibleAnswers wins, whatever
            // its depth.
            if (id < 0 || id >= activity.NumAnswers || !activity.Answers[id].CanBeSelected) continue;
            if (tile.ContainsScreenPoint(zScreenPosition)) return tile;
        }
        return null;
    }

    public void RefreshView(LinkQuestionPartyActivityState zState, LinkingScreenState? zScreenState)
    {
        bool blocked = zState.IsInteractionBlocked();
        foreach (var tile in visibleAnswers)
        {
            var answer = zState.Answers[tile.RepresentedAnswerId];
            bool running = zState.IsAnswerRunningLink(answer);
            bool involved;
            eLinkResultType type;
            // A tile in the middle of its exit still counts as involved after the state has
            // stopped running its link; otherwise the second half of the exit would not be
            // started.
            if (running || tile.IsCorrectLinkRunning)
            {
                involved = true;
                type = answer.LastLinkResult?.ResultType ?? eLinkResultType.NONE;
            }
            else if (blocked)
            {
                // While interaction is blocked, tiles outside the link play the other pair of
                // wrong-link animations. Running is forced to true because the opening animation
                // starts only on that.
                involved = false;
                type = eLinkResultType.WRONG;
                running = true;
            }
            else
            {
                involved = false;
                type = answer.HasBeenLinkedCorrectly ? eLinkResultType.CORRECT : eLinkResultType.NONE;
            }
            tile.ManageLinkingVisuals(involved, type, slotContainer?.GetSlot(tile.DisplayIndex), zState, running);
        }

        removedSlots.Clear();
        // Going backwards keeps the indices still to visit valid when a tile is removed; inserting
        // at the front keeps the reported slots in tile order.
        for (int i = visibleAnswers.Count - 1; i >= 0; i--)
        {
            var tile = visibleAnswers[i];
            // State and animation must both be done. The activity may finish displaying an answer
            // while its tile is still moving, and the tile then stays until its exit has played
            // out.
            if (zState.Answers[tile.RepresentedAnswerId].DisplayArea != eLinkQuestionAnswerDisplayArea.FINISHED_DISPLAYING || !tile.HasCorrectLinkOutroFinished) continue;
            removedSlots.Insert(0, tile.DisplayIndex);
            Remove(i);
        }
        if (removedSlots.Count > 0) answerRemovedFromDisplay.Trigger(new List<int>(removedSlots));

        for (int i = 0; i < zState.NumAnswers; i++)
        {
            var answer = zState.Answers[i];
            if (answer.DisplayArea != eLinkQuestionAnswerDisplayArea.DISPLAYING || answer.IndexInDisplayArea == -1) continue;
            // An answer can be assigned a slot that a leaving tile still occupies. It is passed
            // over here and gets its tile on a later refresh, once the slot is empty.
            if (IsShown(i) || IsSlotTaken(answer.IndexInDisplayArea)) continue;
            CreateTile(i, answer);
        }

        // Comes after creation, so a new tile gets its depth and first animation step in the same
        // refresh.
        foreach (var tile in visibleAnswers)
        {
            int id = tile.RepresentedAnswerId;
            bool selected = zScreenState?.IsAProposedAnswer(id) ?? false;
            var type = zState.IsAnswerRunningLink(zState.Answers[id]) ? zState.GetTypeOfResultLink(id) : eLinkResultType.NONE;
            bool newest = zState.IsAnswerNewestCorrectLink(id);
            tile.RefreshView(selected, DepthOffset(tile, selected, type, newest) + SlotDepth(tile));
        }
    }

    /// <summary>After the activity: the last correct link finishes its exit from the screen state.</summary>
    public void RefreshWithScreenState(LinkingScreenState zScreenState)
    {
        var last = zScreenState.LastLinkAnswers;
        if (zScreenState.LastLinkResult == eLinkResultType.CORRECT)
        {
            removedSlots.Clear();
            for (int e = 0; e < last.Count; e++)
            {
                // The index is looked up afresh for each entry, so removing the first tile does
                // not upset the search for the second. An answer without a tile is skipped.
                int index = visibleAnswers.FindIndex(zT => zT.RepresentedAnswerId == last[e].AnswerId);
                if (index < 0) continue;
                var tile = visibleAnswers[index];
                // Entry 0 takes its partner's slot from entry 1, and entry 1 from entry 0. A lone
                // entry passes -1, for which no midway point is recorded, so the tile aims at its
                // own slot.
                int other = last.Count > 1 ? last[e == 0 ? 1 : 0].DisplayIndex : -1;
                tile.RefreshViewWithScreenState(slotContainer?.GetSlot(last[e].DisplayIndex), other);
                if (tile.HasCorrectLinkOutroFinished)
                {
                    removedSlots.Add(tile.DisplayIndex);
                    Remove(index);
                }
            }
            if (removedSlots.Count > 0) answerRemovedFromDisplay.Trigger(new List<int>(removedSlots));
        }
        foreach (var tile in visibleAnswers)
        {
            int id = tile.RepresentedAnswerId;
            bool selected = zScreenState.IsAProposedAnswer(id);
            bool newest = false;
            foreach (var l in last)
                if (l.AnswerId == id) newest = true;
            var type = newest ? zScreenState.LastLinkResult : eLinkResultType.NONE;
            tile.RefreshView(selected, DepthOffset(tile, selected, type, newest) + SlotDepth(tile));
        }
    }

    /// <summary>Destroys every tile; the screen is leaving.</summary>
    public void ClearTiles()
    {
        for (int i = visibleAnswers.Count - 1; i >= 0; i--) Remove(i);
    }

    /// <summary>
    /// The first matching rule wins, so a selected tile outranks a linked one. The tile's own
    /// animations count as well as the link type, which keeps its layer while they play on after
    /// the link has ended. Only the personal wrong-link pair raises a tile; those playing the other
    /// pair stay at 0.
    /// </summary>
    public static int DepthOffset(LinkingScreenAnswerView zTile, bool zSelected, eLinkResultType zType, bool zNewest)
    {
        if (zSelected) return SELECTED_DEPTH_OFFSET;
        if (zType == eLinkResultType.CORRECT || zTile.IsCorrectLinkRunning) return zNewest ? NEWEST_CORRECT_LINK_DEPTH_OFFSET : CORRECT_LINK_DEPTH_OFFSET;
        if (zType == eLinkResultType.WRONG || zTile.IsWrongLinkAnyRunning(true)) return WRONG_LINK_DEPTH_OFFSET;
        return 0;
    }

    /// <summary>
    /// A missing slot or widget counts as depth 0.
    /// </summary>
    private int SlotDepth(LinkingScreenAnswerView zTile) => slotContainer?.GetSlot(zTile.DisplayIndex)?.widget?.Depth ?? 0;

    private bool IsShown(int zAnswer)
    {
        foreach (var t in visibleAnswers)
            if (t.RepresentedAnswerId == zAnswer) return true;
        return false;
    }

    private bool IsSlotTaken(int zSlot)
    {
        foreach (var t in visibleAnswers)
            if (t.DisplayIndex == zSlot) return true;
        return false;
    }

    /// <summary>
    /// The caller has already checked that the answer has no tile and the slot is free; this method
    /// does not check again.
    /// </summary>
    private void CreateTile(int zAnswerIndex, LinkQuestionAnswerState zAnswer)
    {
        int s = zAnswer.IndexInDisplayArea;
        var slot = slotContainer?.GetSlot(s);
        if (slot == null) return;
        bool bottom = zAnswer.TypeGroup == eLinkQuestionAnswerType.BOTTOM;
        var template = bottom ? bottomTemplate : topTemplate;
        var parent = bottom ? slot.transitioningBottomObject : slot.transitioningTopObject;
        // The answer stays out of visibleAnswers, so each later refresh tries again, and logs
        // again, while the template or parent is missing.
        if (template == null || parent == null)
        {
            EngineLog.LogWarning("Linking tile for slot " + s + " has no template or parent; not shown");
            return;
        }
        var clone = template.SceneObject.Clone(parent, "Answer" + zAnswerIndex);
        clone.SetActive(true);
        var tile = clone.GetComponent<LinkingScreenAnswerView>()!;
        // Without a start marker the tile begins at the slot itself.
        var start = slot.transitionStartMarker?.Transform.Position ?? slot.WorldPosition;
        tile.Init(zAnswerIndex, start, zAnswer.Text, s, DrawTilt());
        visibleAnswers.Add(tile);
    }

    /// <summary>A tilt in the outer range pushed out of the inner one by the smaller distance (always added).</summary>
    public float DrawTilt() => ApplyTiltRule(EngineRandom.Range(outerMinRotation, outerMaxRotation));

    public float ApplyTiltRule(float zR)
    {
        if (innerMinRotation < zR && zR < innerMaxRotation)
            zR += MathF.Min(MathF.Abs(innerMaxRotation - zR), MathF.Abs(innerMinRotation - zR));
        return zR;
    }

    private void Remove(int zIndex)
    {
        var tile = visibleAnswers[zIndex];
        visibleAnswers.RemoveAt(zIndex);
        // The tile has already left the list by now, so one that was destroyed elsewhere is simply
        // dropped.
        if (tile.IsAlive) tile.SceneObject.Destroy();
    }
}
