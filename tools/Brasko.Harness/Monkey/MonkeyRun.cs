/*
 * Plays one profile through launch after launch until its game time is used up. Each launch makes
 * the disk take writes again, runs the caller's hook, fills an empty profile and hands the game to
 * a Monkey; between launches the player's clock moves on. One Random serves the seeding, the
 * monkey and the gaps, so an added or reordered draw shifts the choices after it.
 */
namespace Brasko.Harness;

/// <summary>
/// One profile in the monkey's hands, over several launches. The seed also decides how far the profile has come.
/// </summary>
public static class MonkeyRun
{
    static readonly int[] Stages = [1, 3, 5, 6, 7, 8, 10, 13, 16, 20, 41, 60, 71, 101, 131, 150, 161, 191, 221, 250];

    /// <param name="shots">Where a failure leaves its picture.</param>
    /// <param name="launched">Runs at the start of each launch.</param>
    public static void Play(int seed, float minutes, string? dataDir = null, string? shots = null,
        Action<GameDriver>? launched = null)
    {
        using var player = new Playthrough(dataDir) { Seed = seed };
        var dice = new Random(seed);
        for (float left = minutes * 60; left > 0; player.Seed++)
        {
            Monkey.SetDiskRefuses(player.DataDir, false);
            player.Run(game =>
            {
                (game.FramesPerSecond, game.WaitsForDisk) = (30, false);
                // Comes before the seeding, so that a hook on Prefs is in place for those writes
                // too.
                launched?.Invoke(game);
                // Later launches find keys and go on from what was saved. Seed 3 takes index 3,
                // level 6; seed 20 wraps to index 0, level 1. The index needs a seed of zero or
                // more.
                if (Prefs.Keys.Count == 0) Seed(game, Stages[seed % Stages.Length], dice);
                var monkey = new Monkey(game.Start(), dice);
                try
                {
                    monkey.Play(Math.Min(left, dice.Next(120, 900)));
                }
                catch (PlayFailure failure)
                {
                    if (shots is not null) game.Shot(Path.Combine(shots, $"monkey-{seed}.png"));
                    throw new PlayFailure(
                        $"seed {seed}, level {GameSetting.Num_Levels}: {failure.Message}\n  after: {monkey.Trail}");
                }
                left -= (float)Time.UnscaledNow;
                if (dice.Next(3) == 0) game.Kill();
            });
            player.Now += TimeSpan.FromMinutes(dice.Next(2000));
        }
    }

    static void Seed(GameDriver game, int level, Random dice)
    {
        if (level == 1) return;
        game.SeedMap(level);
        // The first factor is 0 or 1, so about half the profiles start with no coins and the
        // others with up to 19,999.
        GameConstan.SetCoin(dice.Next(2) * dice.Next(20_000));
        GameConstan.SetGem(dice.Next(2) * dice.Next(400));
    }
}
