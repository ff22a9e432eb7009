using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.PassPlay.Progress;

/// <summary>The row of round pips: rounds up to the current one in the past colour, the rest in the future colour.</summary>
public class PassPlayProgressView : Component
{
    public Func<SceneObject, PassPlayProgressPipView>? spawnPip;
    public float pipSpacing = 200f;
    public Color pastQuestionColor = Color.White;
    public Color futureQuestionColor = Color.White;
    private readonly List<PassPlayProgressPipView> pips = new();

    public IReadOnlyList<PassPlayProgressPipView> Pips => pips;

    public void BuildProgressList(int zTotalQuestions)
    {
        if (pips.Count == zTotalQuestions) return;
        foreach (var p in pips) p.SceneObject.Destroy();
        pips.Clear();
        for (int i = 0; i < zTotalQuestions && spawnPip != null; i++) pips.Add(spawnPip(SceneObject));
        LayOut();
    }

    public void RefreshView(int zCurrentQuestion)
    {
        for (int i = 0; i < pips.Count; i++) pips[i].Populate(i, i <= zCurrentQuestion ? pastQuestionColor : futureQuestionColor);
        LayOut();
    }

    /// <summary>Round one on the left in every language: team one stands on the left on every screen, and its
    /// first round with it.</summary>
    private void LayOut()
    {
        float step = pipSpacing;
        float start = -(pips.Count - 1) * step / 2f;
        for (int i = 0; i < pips.Count; i++) pips[i].Transform.LocalPosition = new Vector3(start + i * step, 0f, 0f);
    }
}
