/*
 * Presses Escape in the map, in a kitchen and on a bare canvas, and checks when the pause popup
 * opens, what it stops and what closing it brings back. The popup's effect is read from static
 * state: the level's seconds, the game state, the time scale and the master volume. The kitchen
 * tests share a helper that pauses a timed level, and the last test sends real mouse taps to see
 * that a rush cannot quit the game.
 */
namespace Brasko.Game.Tests;

public sealed class BackKeyTests
{
    sealed class AnyScreen : SceneUIHandle;

    [Fact]
    public void The_back_key_opens_one_pause_popup_and_only_when_nothing_holds_it_back() => Game.Run(game =>
    {
        int PopupsAfterPress()
        {
            game.Press(Key.Escape).Step();
            return Scenes.FindAll<UIPauseHandle>().Count();
        }

        // With a DataManager but no SceneUIHandle on the canvas, the key opens nothing.
        Scenes.Canvas.Spawn(new DataManager());
        Assert.Equal(0, PopupsAfterPress());

        Scenes.Canvas.Spawn(new AnyScreen());
        Action<bool>[] holds =
        [
            on => DataManager.lockShowPause = on,
            on => GameSupportUI.playingEffectIAP = on,
            on => TutorialMap.isTutorialMap = on,
        ];
        foreach (var hold in holds)
        {
            // Each hold is raised alone and lowered again; one left on would make the final count
            // fail.
            hold(true);
            Assert.Equal(0, PopupsAfterPress());
            hold(false);
        }

        // The second press finds the popup already open and must leave the count at one.
        Assert.Equal((1, 1), (PopupsAfterPress(), PopupsAfterPress()));
    });

    [Fact]
    public void The_back_key_leaves_its_reasons_in_the_log_only_on_a_testers_device() => Game.Run(game =>
    {
        game.SeedMap(20).StartOnMap();
        List<string> written = [];
        // Listening starts after the map is up, so only lines caused by the key and the popup are
        // collected.
        Log.Written += (_, line) => written.Add(line);
        game.Press(Key.Escape).Wait(1).Tap("UIPauseHandle/No").Wait(1);
        Assert.Empty(written);

        GameSetting.isTester = true;
        game.Press(Key.Escape).Wait(1);
        Assert.Contains(written, line => line.Contains("playingEffectIAP"));
    });

    [Fact]
    public void In_a_kitchen_staying_resumes_only_a_level_that_the_back_key_paused() => Game.Run(game =>
    {
        int secondsLeft = PauseALevelByTheBackKey(game);
        game.Wait(5);
        // Five seconds pass without the level losing one, and the sound stays muted.
        Assert.Equal((secondsLeft, 0f), (GameSetting.TIME_LEVEL, Audio.MasterVolume));

        game.Tap("UIPauseHandle/No").Wait(2);
        Assert.True(GameSetting.TIME_LEVEL < secondsLeft);

        // Here the Pause button stopped the level first, so No returns to that pause: time still
        // stands at 0, while the volume comes back to 1.
        game.Tap("Pause").Wait(1).Press(Key.Escape).Wait(1).Tap("UIPauseHandle/No").Wait(1);
        Assert.Equal((GameSetting.GameState.isPause, 0f, 1f), (GameSetting._gameState, Time.Scale, Audio.MasterVolume));
    });

    [Fact]
    public void Hiding_the_pause_popup_resumes_the_level_as_no_does_but_without_the_close_sound() => Game.Run(game =>
    {
        int secondsLeft = PauseALevelByTheBackKey(game);
        // Clearing drops the sounds of the opening, leaving only what the hiding plays.
        game.Sounds.Clear();

        Scenes.Find<UIPauseHandle>()!.OnHide();
        game.Wait(2);
        Assert.DoesNotContain(game.Sounds, clip => clip.Contains("sound_button_closed"));
        Assert.Empty(Scenes.FindAll<UIPauseHandle>());
        Assert.True(GameSetting.TIME_LEVEL < secondsLeft);
        Assert.Equal((false, 1f), (DataManager.showPauseUI, Audio.MasterVolume));
    });

    /// <summary>A timed level with a customer waiting, paused by the back key; the seconds it has left.</summary>
    static int PauseALevelByTheBackKey(GameDriver game)
    {
        Scenes.Canvas.Spawn(new DataManager());
        // Type 2 is one of the types with a timer, which the callers need, as they compare the
        // seconds left.
        game.StageLevel(type: 2, goal: 500).WaitForCustomer();
        game.Press(Key.Escape).Wait(1);
        return GameSetting.TIME_LEVEL;
    }

    /// <summary>
    /// Escape, pressed as the other hand taps on over the map at a rush's pace: the question comes up under the pointer, and
    /// its Yes, which ends the game, is held as every leaving button of a popup that came up by itself is, until the finger
    /// has stopped; the journal says so of each tap.
    /// </summary>
    [Fact]
    public void The_quit_question_takes_no_tap_on_its_Yes_from_a_rush_that_runs_on_across_its_opening() => Game.Run(game =>
    {
        // The popup is opened once just to learn where Yes lies, then closed, so that the rush can
        // aim at the spot before the question is there.
        game.SeedMap(20).StartOnMap().Press(Key.Escape).Wait(1);
        Vector2 yes = game.Find("UIPauseHandle/Yes").WorldBounds.Center;
        game.Tap("UIPauseHandle/No").Wait(1);
        var mouse = new WindowMouse(game);
        TapJournal.SwitchOn();

        mouse.Rush(() => yes, seconds: 1);
        game.Press(Key.Escape);
        // Entries before this count belong to taps made before the popup opened and are skipped
        // below.
        int opened = TapJournal.Entries.Count;
        mouse.Rush(() => yes, seconds: 4);
        Assert.False(App.QuitRequested, "the game ended on a tap of the rush");
        Assert.All(TapJournal.Entries.Skip(opened), entry => Assert.Equal(Refusals.Hold, entry.Refusal));

        // Two frames beyond LookSeconds make the pause long enough to count as one at any frame
        // rate.
        game.Wait((float)Rush.LookSeconds + 2f / game.FramesPerSecond);
        mouse.Click(yes);
        Assert.True(App.QuitRequested, "Yes after a pause ends the game");
    });
}
