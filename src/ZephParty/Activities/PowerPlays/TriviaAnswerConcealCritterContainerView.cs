/*
 * Deals out a fixed pool of scene critters for a conceal and drives the two timelines that move
 * them. SetUpCritters picks who takes part and gives them sprites and faces; StartIntro and
 * StartOutro then choose the timeline, and RefreshView advances it. RefreshView must be called
 * repeatedly, because it also retries the missing portraits and notices the end of the intro. The
 * used lists and the current timeline are the state these methods share.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The crowd of critters: as many as the conceal layers call for, one kind per layer, and a ribbon critter
/// per sender carrying their face. They run in once (the intro) and run off when the question is over (the outro).</summary>
public class TriviaAnswerConcealCritterContainerView : Component
{
    public enum eRunningTimelineMode
    {
        NONE = 0,
        INTRO = 1,
        OUTRO = 2,
    }

    [Serializable]
    public class CritterSprite
    {
        public string spriteName = "";
    }

    public List<TriviaAnswerConcealRibbonCritterView> ribbonCritters = new();
    public List<TriviaAnswerConcealCritterView> allBasicCritters = new();
    public TimelineController? introTimeline, outroTimeline;
    public List<CritterSprite> critterSprites = new();

    private TimelineController? currentTimeline;
    private eRunningTimelineMode currentTimelineMode = eRunningTimelineMode.NONE;
    private bool haveFinishedIntro;
    private readonly List<TriviaAnswerConcealCritterView> usedBasicCritters = new();
    private readonly List<TriviaAnswerConcealRibbonCritterView> usedRibbonCritters = new();
    // Ribbon critters whose sender's portrait had not arrived yet, with its id.
    private readonly List<(TriviaAnswerConcealRibbonCritterView Critter, string Id)> awaitedFaces = new();

    public eRunningTimelineMode CurrentTimelineMode => currentTimelineMode;

    public bool HaveFinishedIntro => haveFinishedIntro;

    public IReadOnlyList<TriviaAnswerConcealCritterView> UsedBasicCritters => usedBasicCritters;

    public IReadOnlyList<TriviaAnswerConcealRibbonCritterView> UsedRibbonCritters => usedRibbonCritters;

    /// <summary>The critter kind for a place in the crowd; the kinds are authored, the layer count is not.</summary>
    private string KindFor(int zIndex) => critterSprites.Count == 0 ? "" : critterSprites[zIndex % critterSprites.Count].spriteName;

    public void SetUpCritters(int zLayers, IReadOnlyList<string> zPortraitIds)
    {
        // Zero layers would make the modulo below divide by zero; at least one keeps it valid,
        // though no critter is used then.
        int n = Math.Max(zLayers, 1);
        // Two layers give 8 + 4 = 12 critters, and the total stops growing at five layers with 20.
        // The loop below also stops at the number of critters in the pool.
        int total = PartyGameConstants.GetTotalNumOfConcealCritters(zLayers);
        usedBasicCritters.Clear();
        for (int k = 0; k < allBasicCritters.Count; k++)
        {
            var critter = allBasicCritters[k];
            bool used = k < total;
            if (used)
            {
                usedBasicCritters.Add(critter);
                // The kinds are dealt in turn: with 3 layers, critters 0, 1, 2, 3 get kinds 0, 1,
                // 2, 0.
                if (critter.critter != null) critter.critter.SpriteName = KindFor(k % n);
            }
            critter.SceneObject.SetActive(used);
        }
        // Shuffles the list itself, so a different set of ribbon critters can be picked at each
        // set-up.
        ListUtil.Shuffle(ribbonCritters);
        usedRibbonCritters.Clear();
        awaitedFaces.Clear();
        for (int k = 0; k < ribbonCritters.Count; k++)
        {
            var critter = ribbonCritters[k];
            bool used = k < zLayers;
            critter.SceneObject.SetActive(used);
            if (!used) continue;
            usedRibbonCritters.Add(critter);
            if (critter.critter != null) critter.critter.SpriteName = KindFor(k);
            // Ribbon critters are counted by layers, not by portraits: a layer with a missing or
            // empty id still gets its critter, but with the ribbon switched off.
            string id = k < zPortraitIds.Count ? zPortraitIds[k] ?? "" : "";
            bool hasFace = id.Length > 0;
            critter.ribbonArea?.SetActive(hasFace);
            if (PowerPlaySenderFace.Show(critter.ribbonFace, id)) awaitedFaces.Add((critter, id));
        }
    }

    public void StartIntro() => StartTimeline(introTimeline, eRunningTimelineMode.INTRO);

    public void StartOutro() => StartTimeline(outroTimeline, eRunningTimelineMode.OUTRO);

    private void StartTimeline(TimelineController? zTimeline, eRunningTimelineMode zMode)
    {
        if (zTimeline == null) return;
        // A current timeline blocks a new one, except that the outro may cut in on the intro. A
        // started outro is not cleared when it ends, so no further start gets past this line.
        if (currentTimeline != null && !(zMode == eRunningTimelineMode.OUTRO && currentTimelineMode == eRunningTimelineMode.INTRO)) return;
        currentTimeline = zTimeline;
        currentTimelineMode = zMode;
        currentTimeline.Initialise();
        currentTimeline.UpdateTransition(World?.Time.DeltaTime ?? 0f);
    }

    public void RefreshView()
    {
        // Critters stay active until the intro has finished and are switched off from the next
        // refresh on.
        foreach (var c in usedBasicCritters) c.RefreshView(!haveFinishedIntro);
        foreach (var c in usedRibbonCritters) c.RefreshView(!haveFinishedIntro);
        // Runs backwards because RemoveAt shifts the later entries down. An entry leaves the list
        // once its portrait is shown.
        for (int i = awaitedFaces.Count - 1; i >= 0; i--)
            if (!PowerPlaySenderFace.Show(awaitedFaces[i].Critter.ribbonFace, awaitedFaces[i].Id)) awaitedFaces.RemoveAt(i);
        if (currentTimeline == null) return;
        if (currentTimeline.Timeline.IsRunning) currentTimeline.UpdateTransition(World?.Time.DeltaTime ?? 0f);
        // Checked after the advance, so the intro is released in the same refresh in which it
        // ends. An intro cut short by the outro does not set haveFinishedIntro.
        if (currentTimeline.Timeline.HasFinished && currentTimelineMode == eRunningTimelineMode.INTRO)
        {
            currentTimeline = null;
            haveFinishedIntro = true;
            currentTimelineMode = eRunningTimelineMode.NONE;
        }
    }
}
