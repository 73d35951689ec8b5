namespace Brasko.Game.Tests;

/// <summary>Starts a story on a game of its own, with an empty profile.</summary>
public static partial class Game
{
    /// <summary>The engine is up and the profile open; <c>game.Start()</c> launches the game.</summary>
    public static void Run(Action<GameDriver> story)
    {
        using var player = new Playthrough();
        player.Run(story);
    }
}
