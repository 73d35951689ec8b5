using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brasko.Harness;

/// <summary>
/// Kills a process in which the monkey buys, wins and upgrades. That process announces each state before it goes to the
/// disk, so the profile that is left must be one of them.
/// </summary>
static class KillsVerb
{
    public static Command Command()
    {
        Option<int> count = new("--count") { DefaultValueFactory = _ => 200 };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<int> atOnce = new("--at-once")
        {
            Description = "How many games are killed side by side.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        Option<string?> victim = new("--victim-in") { Hidden = true };
        var command = new Command("kills", "Kills the running game at random moments and checks the profile that is left.")
        {
            count, seed, atOnce, victim,
        };
        command.SetAction(line =>
        {
            if (line.GetValue(victim) is { } folder)
            {
                MonkeyRun.Play(line.GetValue(seed), minutes: 6000, folder,
                    launched: _ => Prefs.Committing += () => Console.WriteLine(Fingerprint()));
                return 0;
            }
            int sound = Enumerable.Range(line.GetValue(seed), line.GetValue(count)).AsParallel()
                .WithDegreeOfParallelism(line.GetValue(atOnce)).Count(LeavesSoundProfile);
            Console.WriteLine($"kills: {sound} of {line.GetValue(count)} left a profile that the game had passed through");
            return sound == line.GetValue(count) ? 0 : 1;
        });
        return command;
    }

    static bool LeavesSoundProfile(int seed)
    {
        using var player = new Playthrough();
        using Process victim = Process.Start(new ProcessStartInfo(Environment.ProcessPath!,
            [typeof(KillsVerb).Assembly.Location, "kills", "--seed", $"{seed}", "--victim-in",
                player.DataDir]) { RedirectStandardOutput = true })!;

        // Just after a state is announced is when it is being written.
        var dice = new Random(seed);
        List<string> states = [];
        for (int writes = dice.Next(10, 120); states.Count < writes && victim.StandardOutput.ReadLine() is { } state;)
            states.Add(state);
        Thread.Sleep(dice.Next(6));
        victim.Kill();
        states.AddRange(victim.StandardOutput.ReadToEnd().Split('\n'));
        victim.WaitForExit();

        bool isSound = false;
        Monkey.SetDiskRefuses(player.DataDir, false);
        player.Run(_ => isSound = Prefs.Health == ProfileHealth.Sound
            && (Prefs.Keys.Count == 0 || states.Contains(Fingerprint())));
        if (!isSound) Console.WriteLine($"seed {seed} left a damaged or mixed profile");
        return isSound;
    }

    static string Fingerprint() => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n',
        Prefs.Keys.Order(StringComparer.Ordinal)
            .Select(key => string.Create(CultureInfo.InvariantCulture, $"{key}={Prefs.Get(key)}"))))));
}
