using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Guess.Visuals;

/// <summary>The picture of a guess question: one view per object, stacked in list order (the first on top), and
/// anchors that keep objects pinned to points of others as their sizes follow the slider.</summary>
public class GuesstimateVisualView : Component
{
    public const int FIRST_OBJECT_DEPTH_STEP = 5, LAST_OBJECT_DEPTH = 10;

    /// <summary>Pins the object of one id to a point of the object of another.</summary>
    [Serializable]
    public class Anchor
    {
        public int objectId = -1;
        public int targetId = -1;
        public Vector2 anchorPoint = Vector2.Zero;
    }

    public Widget? thisContainer;
    public Widget? innerContainer;
    public int? innerContainerOriginalHeight;
    /// <summary>Look: the room kept between the picture and the edges of the frame that clips it.</summary>
    public float fitMargin = 12f;
    // The inner container's scale as the picture's own rule sets it, before it is shrunk to fit the frame.
    private float fittedScale = 1f;
    public GuesstimateVisualImageView? imageTemplate;
    public GuesstimateVisualCounterView? counterTemplate;
    public List<GuesstimateVisualObjectView> objectViews = new();
    public List<Anchor> anchors = new();

    public IReadOnlyList<GuesstimateVisualObjectView> ObjectViews => objectViews;

    /// <summary>Builds the object views and anchors anew; no data removes every view.</summary>
    public void Populate(GuesstimateVisualData? zData, IGuesstimateTextureProvider? zTextureProvider)
    {
        if (zData == null)
        {
            EnsureAllViewsRemoved();
            return;
        }
        FitInnerContainer(zData.globalOptions.ScaleWithHeight == true);

        EnsureAllViewsRemoved();
        var holder = innerContainer != null ? innerContainer.SceneObject : SceneObject;
        int n = zData.visualObjects.Count;
        for (int i = 0; i < n; i++)
        {
            var data = zData.visualObjects[i];
            GuesstimateVisualObjectView? template = data.IsCounter ? counterTemplate : imageTemplate;
            if (template == null || !template.IsAlive) continue;
            var clone = template.SceneObject.InstantiateClone(holder);
            clone.EnsureActive(true);
            var view = clone.GetComponent<GuesstimateVisualObjectView>();
            if (view == null)
            {
                clone.Destroy();
                continue;
            }
            view.Populate(data, FIRST_OBJECT_DEPTH_STEP * (n - 1 - i) + LAST_OBJECT_DEPTH, zTextureProvider);
            objectViews.Add(view);
        }

        anchors.Clear();
        foreach (var relationship in zData.anchorRelationships)
            anchors.Add(new Anchor
            {
                objectId = relationship.ObjectNumber ?? -1,
                targetId = relationship.TargetNumber ?? -1,
                anchorPoint = new Vector2(relationship.AnchorX ?? 0f, relationship.AnchorY ?? 0f),
            });
    }

    /// <summary>A picture that scales with height keeps the inner container's first height and is scaled to the
    /// frame; any other gets the frame's height at scale 1.</summary>
    private void FitInnerContainer(bool zScaleWithHeight)
    {
        if (innerContainer == null) return;
        innerContainerOriginalHeight ??= innerContainer.Height;
        int frameHeight = thisContainer?.Height ?? innerContainer.Height;
        if (zScaleWithHeight)
        {
            int height = innerContainerOriginalHeight.Value;
            innerContainer.Height = height;
            float s = height != 0 ? (float)frameHeight / height : 1f;
            innerContainer.Transform.LocalScale = new Vector3(s, s, s);
            fittedScale = s;
        }
        else
        {
            innerContainer.Height = frameHeight;
            innerContainer.Transform.LocalScale = Vector3.One;
            fittedScale = 1f;
        }
    }

    /// <summary>Shrinks the picture about its floor when it would grow past the frame that clips it (a full grid of
    /// coins at the top of the range), so no part is cut flat by the frame; it grows back to its own size when the
    /// value falls.</summary>
    private void KeepInsideFrame()
    {
        if (innerContainer == null || GetComponent<Panel>() is not { HasClipping: true } clip || objectViews.Count == 0) return;
        var frame = clip.WorldCorners;
        var origin = innerContainer.Transform.Position;
        float scale = innerContainer.Transform.LocalScale.X;
        if (scale <= 0f || fittedScale <= 0f) return;
        float margin = fitMargin * MathF.Abs(clip.Transform.LossyScale.Y);
        float top = MathF.Max(frame[1].Y, frame[2].Y) - margin, left = MathF.Min(frame[0].X, frame[1].X) + margin, right = MathF.Max(frame[2].X, frame[3].X) - margin;
        // The picture's reach from its origin at the current scale, as a share of the room the frame leaves.
        float need = 0f;
        foreach (var view in objectViews)
        {
            if (view == null || !view.IsAlive) continue;
            var low = view.GetPositionOfAnchorPointInWorld(Vector2.Zero);
            var high = view.GetPositionOfAnchorPointInWorld(Vector2.One);
            if (top > origin.Y) need = MathF.Max(need, (MathF.Max(low.Y, high.Y) - origin.Y) / (top - origin.Y));
            if (right > origin.X) need = MathF.Max(need, (MathF.Max(low.X, high.X) - origin.X) / (right - origin.X));
            if (origin.X > left) need = MathF.Max(need, (origin.X - MathF.Min(low.X, high.X)) / (origin.X - left));
        }
        if (need <= 0f || !float.IsFinite(need)) return;
        float wanted = MathF.Min(fittedScale, scale / need);
        if (MathF.Abs(wanted - scale) > 0.0001f) innerContainer.Transform.LocalScale = new Vector3(wanted, wanted, wanted);
    }

    public void RefreshView(float zChosenValue, float zMinimum, float zMaximum, float zCorrectValue)
    {
        float p = EngineMath.InverseLerp(zMinimum, zMaximum, zChosenValue);
        for (int i = 0; i < objectViews.Count; i++)
            if (objectViews[i] != null && objectViews[i].IsAlive) objectViews[i].RefreshView(zChosenValue, zCorrectValue, p);
        // After every object has its new size, in order, so a later anchor sees where earlier ones put things.
        for (int i = 0; i < anchors.Count; i++)
        {
            var anchor = anchors[i];
            var moved = TryGetObjectViewById(anchor.objectId);
            var target = TryGetObjectViewById(anchor.targetId);
            if (moved == null || target == null || moved == target) continue;
            moved.Transform.Position = target.GetPositionOfAnchorPointInWorld(anchor.anchorPoint);
        }
        KeepInsideFrame();
    }

    public GuesstimateVisualObjectView? TryGetObjectViewById(int zId)
    {
        foreach (var view in objectViews)
            if (view != null && view.IsAlive && view.ObjectId == zId) return view;
        return null;
    }

    public void EnsureAllViewsRemoved()
    {
        for (int i = objectViews.Count - 1; i >= 0; i--) EnsureViewRemoved(i);
    }

    public void EnsureViewRemoved(int zIndex)
    {
        if (zIndex < 0 || zIndex >= objectViews.Count) return;
        var view = objectViews[zIndex];
        if (view != null && view.IsAlive) view.SceneObject.Destroy();
        objectViews.RemoveAt(zIndex);
    }
}
