using ZephParty.Engine.Scenes;

namespace ZephParty.PassPlay;

/// <summary>A scene component of the question library's family that does nothing.</summary>
public class PassPlayQuestionDataController : Component
{
}
