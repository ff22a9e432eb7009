namespace ZephParty.Engine.Scenes;

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene (roots kept across loads survive).</summary>
    Single,
    /// <summary>Adds the scene beside the loaded ones.</summary>
    Additive,
}
