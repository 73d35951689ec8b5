/*
 * Checks which clips the game plays and how loud the mix comes out. The first two tests and the
 * last one read the log of played clips in game.Sounds, either as a set of distinct names or by
 * its latest entry. The settings test instead renders samples with Audio.Mix and compares peaks,
 * because a muted sound can only be told from its amplitude.
 */
using System.Reflection;

namespace Brasko.Game.Tests;

public class SoundTests
{
    [Fact]
    public void Every_named_effect_plays_a_clip_of_its_own() => Game.Run(game =>
    {
        // Property accessors and inherited methods are filtered out. The rest are invoked without
        // arguments, so a public effect that takes a parameter would break this test.
        MethodInfo[] effects = [.. typeof(SoundManager)
            .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => !method.IsSpecialName)];
        foreach (MethodInfo effect in effects) effect.Invoke(SoundManager.instance, null);
        Assert.DoesNotContain("sounds/sound_RecycleBin", game.Sounds);

        // Clips that start late still enter the count of 32, whereas the recycle-bin check above
        // is made before any time passes.
        game.Wait(0.6f);
        Assert.Equal(32, game.Sounds.Distinct().Count());
    });

    [Theory]
    [InlineData(9, "Bun1 Meat PanMeat0", "Chesse", "sound_cheese")]
    [InlineData(9, "Bun1 Meat PanMeat0", "Tomato", "sound_tomato")]
    [InlineData(190, "BunPizza", "Sauce", "sound_tapKetchup")]
    [InlineData(190, "BunPizza", "Mozarella", "sound_tomato")]
    public void A_topping_sounds_like_itself(int level, string made, string topping, string clip) =>
        Game.AtLevel(level, 1, game =>
        {
            game.Make(made).Tap(topping);
            Assert.Equal($"sounds/{clip}", game.Sounds[^1]);
        });

    [Fact]
    public void The_settings_change_what_is_mixed() => Game.Run(game =>
    {
        static float Loudness()
        {
            var mix = new Vector2[Audio.SampleRate / 2];
            Audio.Mix(mix);
            return mix.Max(frame => Math.Abs(frame.X));
        }

        float Effect(Action play)
        {
            // The second of waiting lets the previous effect fade, so the peak belongs to the one
            // just played.
            game.Wait(1);
            play();
            return Loudness();
        }

        Scenes.Canvas.Add(new BackgroudMusic(), new SettingControler());
        game.Wait(2);
        Assert.True(Loudness() > 0.01f);
        game.Tap("SliderMusic/TurnOff").Wait(1);
        Assert.Equal(0, Loudness());

        float full = Effect(SoundManager.instance.Sound_cash), fullGem = Effect(SoundManager.instance.Sound_CollectGem);
        game.Tap("SliderSound/Slider");
        Assert.Equal(full / 2, Effect(SoundManager.instance.Sound_cash), 0.01f);
        // The gem sound ignores the half-way setting that halves the cash sound, yet falls silent
        // with it at zero.
        Assert.Equal(fullGem, Effect(SoundManager.instance.Sound_CollectGem), 0.01f);

        game.Tap([.. Enumerable.Repeat("SliderSound/Minus", 5)]);
        Assert.Equal(0, Effect(SoundManager.instance.Sound_CollectGem));
        game.Tap("SliderSound/TurnOn");
        Assert.Equal((1, 0), (Prefs.GetFloat("SoundSetting"), Prefs.GetFloat("MusicSetting", 1)));
    });

    [Fact]
    public void Each_kitchen_has_its_own_tune_but_the_first_levels_keep_the_burger_tune() => Game.Run(game =>
    {
        string TuneIn(Restaurant restaurant, int level)
        {
            GameSetting.Num_Levels = level;
            Scenes.Register(restaurant.KitchenScene, "Kitchen", canvas => canvas.Add(new BackgroudMusic()));
            Scenes.Load(restaurant.KitchenScene);
            game.Step(3);
            Assert.True(BackgroudMusic.Intance!.audioSouce is { IsPlaying: true, Loop: true });
            return game.Sounds[^1];
        }

        Assert.Equal(9, Restaurant.All.Select(restaurant => TuneIn(restaurant, restaurant.FirstLevel)).Distinct().Count());
        // The scene is the pizza kitchen, but level 12 still yields the burger tune, so the level
        // number outranks the scene.
        Assert.Equal("music/soundBurger", TuneIn(Restaurant.Pizza, 12));
    });
}
