using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.PassPlay.Prototype;

/// <summary>One dot per question: the ones before the current in the past colour, the current in the team's colour,
/// the rest in the future colour.</summary>
public class PrototypePassPlayProgressView : Component
{
    public Func<SceneObject, Widget>? spawnDot;
    public Color pastQuestionColor = Color.White;
    public Color futureQuestionColor = Color.White;
    public float spacing = 120f;
    private readonly List<Widget> dots = new();

    public IReadOnlyList<Widget> Dots => dots;

    public void RefreshView(int zCurrentQuestion, int zNumberOfQuestions, Color zTeamColour)
    {
        if (dots.Count != zNumberOfQuestions)
        {
            foreach (var d in dots) d.SceneObject.Destroy();
            dots.Clear();
            for (int i = 0; i < zNumberOfQuestions && spawnDot != null; i++) dots.Add(spawnDot(SceneObject));
        }
        for (int i = 0; i < dots.Count; i++)
        {
            dots[i].Color = i < zCurrentQuestion ? pastQuestionColor : i == zCurrentQuestion ? zTeamColour : futureQuestionColor;
            dots[i].Transform.LocalPosition = new Vector3((i - (dots.Count - 1) / 2f) * spacing, 0f, 0f);
        }
    }
}
