using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>A fill made of discrete objects switched on in order: round the list, from one point outward in both
/// directions, or from both ends. A fill only switches targets on; <see cref="Initialise"/> starts it over.</summary>
public class ObjectFillView : Component
{
    public enum eFillType
    {
        RADIAL_360 = 0,
        HORIZONTAL = 1,
        VERTICAL = 2,
    }

    public eFillType fillType = eFillType.RADIAL_360;
    public List<SceneObject> targets = new();

    public int Quarter => targets.Count / 4;

    public void Initialise()
    {
        foreach (var t in targets) t?.EnsureActive(false);
    }

    public void RefreshFill(float zProportion)
    {
        int k = EngineMath.RoundToInt(targets.Count * zProportion);
        switch (fillType)
        {
            case eFillType.RADIAL_360:
                for (int i = 0; i < k && i < targets.Count; i++) Activate(i);
                break;
            case eFillType.HORIZONTAL:
                FillHorizontal(k / 2);
                break;
            case eFillType.VERTICAL:
                FillVertical(k / 2);
                break;
        }
    }

    private void FillHorizontal(int zHalf)
    {
        if (zHalf <= 0) return;
        int count = targets.Count;
        int a = count - Quarter;
        for (int j = 0; j < zHalf; j++) Activate(a + j < count ? a + j : a + j - count);
        for (int j = a - zHalf; j < a; j++) Activate(j);
    }

    private void FillVertical(int zHalf)
    {
        if (zHalf <= 0) return;
        int count = targets.Count;
        for (int i = 0; i < zHalf; i++) Activate(i);
        for (int i = count - zHalf; i < count; i++) Activate(i);
    }

    // A proportion above 1 would reach past the list; such indices are skipped.
    private void Activate(int zIndex)
    {
        if (zIndex >= 0 && zIndex < targets.Count) targets[zIndex]?.EnsureActive(true);
    }
}
