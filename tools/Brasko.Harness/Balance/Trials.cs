namespace Brasko.Harness;

/// <summary>Plays level after level in one run of the game, without drawing and without the map.</summary>
public sealed class Trials(GameDriver game)
{
    public GameDriver Game => game;

    const int FramesPerSecond = 30;

    /// <summary>Runs the work for each restaurant that has levels in the range, side by side, and gathers its lines.</summary>
    public static List<string> ForEachRestaurant(int from, int to, Action<Trials, Restaurant, List<string>> work)
    {
        Isolation.Unloads = false;
        int[] ids = [.. Restaurant.All.Where(r => r.FirstLevel <= to && r.LastLevel >= from).Select(r => r.Id)];
        return [.. ids.Select(id => Task.Factory.StartNew(() => Run(id, work), TaskCreationOptions.LongRunning)).ToArray()
            .SelectMany(task => task.GetAwaiter().GetResult())];
    }

    /// <param name="asWritten">Plays the row of the database rather than the design.</param>
    public LevelResult Play(LevelDesign design, Skill skill, int seed, bool asWritten = false)
    {
        Rng.Seed(HashOf(design, seed));
        return game.OpenLevel(design.Level, design.Class, asWritten ? null : design.Apply).Autoplay(skill);
    }

    /// <summary>Plays a run to its first fault, or to the end of its last stage.</summary>
    public LevelResult PlayEndless(Restaurant restaurant, Skill skill, int seed)
    {
        Rng.Seed(restaurant.Id * 1000 + seed);
        return game.OpenRun(restaurant).Autoplay(skill, until: () => SupportEndless.LevelEndless == SupportEndless.Stages);
    }

    // Neighbouring levels would otherwise draw the same orders on the same seed.
    static int HashOf(LevelDesign design, int seed) => (design.Level * 10 + design.Class) * 1000 + seed;

    static List<string> Run(int restaurantId, Action<Trials, Restaurant, List<string>> work)
    {
        List<string> lines = [];
        using var player = new Playthrough();
        player.Run(game =>
        {
            Restaurant restaurant = Restaurant.ById(restaurantId);
            (game.FramesPerSecond, game.WaitsForDisk) = (FramesPerSecond, false);
            game.Preset(restaurant.LastLevel);
            ContentReady.Prepare(restaurant);
            work(new Trials(game), restaurant, lines);
        });
        return lines;
    }
}
