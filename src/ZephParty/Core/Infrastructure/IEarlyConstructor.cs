namespace ZephParty.Core.Infrastructure;

/// <summary>Required of self-creating singletons. A self-created instance hears <see cref="OnAwake"/> and then
/// <see cref="OnCreate"/>; one placed in the scene hears only <see cref="OnAwake"/>.</summary>
public interface IEarlyConstructor
{
    void OnAwake();
    void OnCreate();
}
