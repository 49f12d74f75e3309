namespace Tarmac.Game.Tests;

/// <summary>The scenes the game registers, for tests that go over every one of them; a new scene is in them by itself.</summary>
internal static class RegisteredScenes
{
    public static TheoryData<string> All()
    {
        using var game = new GameHost();
        return [.. game.Runtime.Scenes.Names];
    }
}
