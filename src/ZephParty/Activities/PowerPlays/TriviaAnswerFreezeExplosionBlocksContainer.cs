/*
 * Gives each authored ice chunk a clone of the block template that can move on its own timeline.
 * Initialise copies the chunk's pose to the clone, moves the chunk inside it and registers the
 * clone's timeline with the main one. The layer explosion view calls it on a fresh copy before
 * starting that copy's timeline; call it once per copy, as each call adds another block for every
 * chunk.
 */
using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The ice chunks of one layer explosion: each chunk gets a flying block of its own, and the explosion's
/// main timeline drives every block's timeline.</summary>
public class TriviaAnswerFreezeExplosionBlocksContainer : Component
{
    public List<Widget> iceBlocks = new();
    public MultipleTimelineControlTimelineActor? mainIceBlockTimeline;
    public TriviaAnswerFreezeExplosionBlockView? blockTemplate;
    public List<TriviaAnswerFreezeExplosionBlockView> blockViews = new();

    public void Initialise()
    {
        if (blockTemplate == null) return;
        foreach (var chunk in iceBlocks)
        {
            if (chunk == null) continue;
            var block = blockTemplate.SceneObject.InstantiateClone<TriviaAnswerFreezeExplosionBlockView>(SceneObject);
            if (block == null) continue;
            blockViews.Add(block);
            var chunkTransform = chunk.Transform;
            if (block.visuals != null)
            {
                // Copy the pose before the chunk is zeroed below: the block now carries it, so a
                // chunk at (30, 10) is not offset twice.
                block.visuals.Transform.LocalRotation = chunkTransform.LocalRotation;
                block.visuals.Transform.LocalPosition = chunkTransform.LocalPosition;
            }
            if (block.rotationContainer != null)
            {
                chunk.SceneObject.SetParent(block.rotationContainer.SceneObject, false);
                chunkTransform.LocalPosition = Vector3.Zero;
                chunkTransform.LocalRotation = Quaternion.Identity;
            }
            block.visuals?.SceneObject.SetActive(false);
            block.SceneObject.SetActive(true);
            if (block.timeline != null) mainIceBlockTimeline?.RegisterTimeline(block.timeline);
        }
        // Hidden last, so only the clones show.
        blockTemplate.SceneObject.SetActive(false);
    }
}
