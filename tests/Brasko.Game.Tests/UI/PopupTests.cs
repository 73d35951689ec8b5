/*
 * Follows message boxes, the spinner, the countdown, the leave popup and the loading screen from
 * opening to closing. The tests set Time.Scale to 0 or jump the clock to pin down which time each
 * one runs on, and count callbacks to show that an answer, time-out or scene change happens once.
 * Positions and waits are tuned to the animations, so a changed duration can break them.
 */
namespace Brasko.Game.Tests;

public class PopupTests
{
    [Fact]
    public void A_popup_animates_while_paused_and_shields_the_scene_until_it_has_gone() => Game.Run(game =>
    {
        Time.Scale = 0;
        int sceneTaps = 0, answers = 0;
        // Sorted to 50 and still expected to lie beneath the popup's shield.
        Node station = Scenes.Canvas.Add(Buttons.Square(Icons.Dish, () => sceneTaps++).At(-600, -300).Sorted(50));
        UIMessageBox box = UIManager.Instance.CreateUIMsgBox(Scenes.Canvas);
        box.Init(new() { msg = "Sure?", txtYes = "Yes", chooseYes = () => answers++ });
        Assert.Equal(0, box.panelObject.Scale.X);

        game.Wait(0.8f).TapAt(station.WorldPosition);
        Assert.Equal((1, GameSupportUI.fadeAmount), (box.panelObject.Scale.X, box.imgBlack.Alpha));
        // Init was given no text for this button, so it stays hidden.
        Assert.False(game.Shows("No"));

        // Taken beforehand because the later taps must land on the same spot while the box is
        // closing: the second may not answer again, and the third may not reach the station.
        Vector2 yes = game.Find("Yes").WorldPosition;
        game.TapAt(yes).TapAt(yes).TapAt(station.WorldPosition);
        Assert.Equal((0, 1), (sceneTaps, answers));

        game.Wait(0.2f).Tap(station);
        Assert.True(box.IsDestroyed);
        Assert.Equal(1, sceneTaps);
    });

    [Fact]
    public void Each_message_box_closes_itself_whoever_holds_the_name() => Game.Run(game =>
    {
        static UIMessageBox Open() => UIManager.Instance.CreateUIMsgBox(Scenes.Canvas);

        // Destroyed directly rather than through the manager, which must not hinder the next boxes
        // of that name.
        Open().Node.Destroy();
        game.Step();
        (UIMessageBox first, UIMessageBox second) = (Open(), Open());
        // Close hits the box opened last; the first must stay.
        game.Wait(1).Tap("Close").Wait(0.3f);
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));

        // Deleting by name must still find the first box, although the second was opened under
        // that name after it.
        UIManager.Instance.DeleteUIPopupPool(UIConstant.UI_Message_Box);
        game.Step();
        Assert.True(first.IsDestroyed);
    });

    [Fact]
    public void The_spinner_gives_up_once_after_fifteen_seconds_of_game_time() => Game.Run(game =>
    {
        int timeOuts = 0;
        UILoadingIndicator spinner = UIManager.Instance.CreateLoadIndicator(Scenes.Canvas, 7, () => timeOuts++);
        game.Wait(14);
        Time.Scale = 0;
        // By now 19 seconds have passed but only 14 of game time, so no time-out yet. Three more
        // make 17, past the limit of 15.
        game.Wait(5);
        Assert.Equal(0, timeOuts);

        Time.Scale = 1;
        game.Wait(3);
        Assert.Equal((1, true), (timeOuts, spinner.IsDestroyed));
    });

    [Fact]
    public void The_countdown_leaves_out_the_hours_and_closes_when_it_runs_out() => Game.Run(game =>
    {
        UICountDown countdown = Scenes.Canvas.Spawn(new UICountDown());
        // 3725.9 seconds are 1 hour, 2 minutes and 5.9 seconds; without the hour and the fraction
        // that reads 02:05.
        countdown.OnInit(3725.9);
        Assert.Equal("02:05", game.Wait(0.2f).TextOf("Time"));

        // Two hours exceed the time left, though hardly any frames run. The countdown then hides
        // its node without destroying it.
        game.JumpClock(TimeSpan.FromHours(2)).Wait(0.4f);
        Assert.Equal((false, false), (countdown.Node.Active, countdown.IsDestroyed));
    });

    [Theory]
    [InlineData("No", false)]
    [InlineData("Close", false)]
    [InlineData("Yes", true)]
    public void The_leave_popup_mutes_the_game_until_it_is_answered(string button, bool quits) => Game.Run(game =>
    {
        game.SeedMap(5).StartOnMap().Press(Key.Escape);
        Assert.Equal(0, Audio.MasterVolume);

        game.Wait(1).Tap(button).Wait(0.3f);
        // Yes leaves the sound muted, since the game is quitting; both ways of declining restore
        // the volume to 1.
        Assert.Equal((quits, quits, quits ? 0 : 1), (App.QuitRequested, DataManager.showPauseUI, Audio.MasterVolume));
    });

    [Fact]
    public void The_loading_screen_runs_while_paused_and_hands_over_once() => Game.Run(game =>
    {
        const int Next = 99;
        int builds = 0;
        Scenes.Register(Next, "Next", _ => builds++);
        Scenes.Canvas.Spawn(new BareSceneUI());
        Time.Scale = 0;

        GameSupportUI.OnLoadNextScene(Next);
        // A request made while a load is running is dropped: Next is built once and stays the
        // current scene.
        GameSupportUI.OnLoadNextScene(GameScenes.StartUp);
        game.Wait(1.9f);
        Assert.True(LoadingAnimation.loadingScene && DataManager.lockShowPause);
        Assert.Matches("^9[0-9]%$", game.TextOf("Bar"));

        game.Wait(0.5f);
        Assert.Equal((Next, 1, false), (Scenes.CurrentIndex, builds, LoadingAnimation.loadingScene));
    });
}
