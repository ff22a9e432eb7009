namespace ZephParty.Passplay;

/// <summary>Made by the hub when the scene is created; its constructor touches no state.</summary>
public class PassPlayController
{
    private readonly PassPlayGameController game = new();

    public PassPlayGameController Game => game;
}
