/*
 * Runs the monkey over a range of seeds, several at a time, and turns the outcome into an exit
 * code. Each seed gets its own MonkeyRun with a profile of its own, and Survives reduces it to
 * true or false. The verb counts the false ones, prints a summary and returns 0 only when there
 * are none.
 */
using System.CommandLine;

namespace Brasko.Harness;

static class MonkeyVerb
{
    public static Command Command()
    {
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<int> seeds = new("--seeds")
        {
            Description = "So many seeds from that one on.",
            DefaultValueFactory = _ => 1,
        };
        Option<int> atOnce = new("--at-once")
        {
            Description = "How many seeds run side by side.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        Option<float> minutes = new("--minutes") { Description = "Of game time, for each seed.", DefaultValueFactory = _ => 10 };
        Option<string> shots = new("--shots")
        {
            Description = "Where a failure leaves its picture.",
            DefaultValueFactory = _ => "artifacts/monkey",
        };
        var command = new Command("monkey", "Random taps, keys, clock jumps, full disks and restarts.")
        {
            seed, seeds, atOnce, minutes, shots,
        };
        command.SetAction(line =>
        {
            Isolation.Unloads = false;
            int count = line.GetValue(seeds);
            // The range is a start and a count: --seed 5 --seeds 3 plays 5, 6 and 7. Counting
            // forces the parallel query to finish, so the summary comes after the last seed.
            int failed = Enumerable.Range(line.GetValue(seed), count).AsParallel()
                .WithDegreeOfParallelism(line.GetValue(atOnce))
                .Count(each => !Survives(each, line.GetValue(minutes), line.GetValue(shots)!));
            Console.WriteLine($"monkey: {count - failed} of {count} seeds got through {line.GetValue(minutes)} minutes each");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Catches every exception, because one that escaped into the parallel query would end the
    /// whole run instead of failing one seed.
    /// </summary>
    static bool Survives(int seed, float minutes, string shots)
    {
        try
        {
            MonkeyRun.Play(seed, minutes, shots: shots);
            return true;
        }
        catch (Exception exception)
        {
            // A failure during the monkey's play already names its seed and trail, so its message
            // is enough; anything else is printed in full with the seed in front.
            Console.WriteLine(PlayFailure.Is(exception) ? exception.Message : $"seed {seed}: {exception}");
            return false;
        }
    }
}
