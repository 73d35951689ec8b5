namespace Brasko.Game.Tests;

public class DriverTests
{
    [Fact]
    public void A_restart_keeps_the_profile_and_the_clock_but_no_statics()
    {
        using var player = new Playthrough();
        DateTime closedAt = default;
        player.Run(game =>
        {
            Prefs.SetInt("Kept", 7);
            Input.DragThreshold = 99;
            game.Wait(2);
            closedAt = Clock.Now;
        });
        player.Run(_ => Assert.Equal((7, closedAt, 10f), (Prefs.GetInt("Kept"), Clock.Now, Input.DragThreshold)));
    }

    [Fact]
    public void A_logged_error_fails_the_run() =>
        Assert.Contains("no sprite", Assert.ThrowsAny<Exception>(() => Game.Run(_ => Assets.Sprite("ui/Nothing"))).Message);

    [Fact]
    public void A_tap_on_a_covered_node_fails() => Game.Run(game =>
    {
        Scenes.Canvas.Add(new Button().Sized(80, 80).Named("Buy"), new Box(Color.Clear).Stretched().Named("Mask"));
        Assert.Contains("Canvas/Mask", Assert.Throws<PlayFailure>(() => game.Tap("Buy")).Message);
    });
}
