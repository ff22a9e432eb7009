using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Trivia;

/// <summary>Keeps the trivia answer screen's timer and answers under its top bar: while the spacer stands (vertical
/// scale 1) the content is moved down by the bar's room and shrunk to fit the rest of the screen; with the spacer
/// folded (scale 0) it fills the screen.</summary>
public class TriviaAnswerScreenContentFitter : Component
{
    public SceneObject? spacer;
    public float barRoom;
    public float screenTop;
    public float screenHeight;
    private float fittedFor = float.NaN;

    protected override void Update() => Fit();

    public void Fit()
    {
        float room = barRoom * Math.Clamp(spacer?.Transform.LocalScale.Y ?? 0f, 0f, 1f);
        if (room == fittedFor || screenHeight <= 0f) return;
        fittedFor = room;
        float scale = (screenHeight - room) / screenHeight;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        Transform.LocalPosition = new Vector3(0f, screenTop - room - scale * screenTop, Transform.LocalPosition.Z);
    }
}
