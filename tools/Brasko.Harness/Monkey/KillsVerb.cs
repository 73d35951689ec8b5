using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brasko.Harness;

/// <summary>
/// Kills a process in which the monkey buys, wins and upgrades. That process announces each state before it goes to the
/// disk, so the profile that is left must be one of them. Its profile writes can be held open, and half the kills are then
/// aimed at one; a journal left beside the profile shows that a kill landed inside a write.
/// </summary>
static class KillsVerb
{
    const string WritingMark = "writing";

    public static Command Command()
    {
        Option<int> count = new("--count") { DefaultValueFactory = _ => 200 };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<int> atOnce = new("--at-once")
        {
            Description = "How many games are killed side by side.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        Option<int> hold = new("--hold-writes")
        {
            Description = "Milliseconds for which each profile write is held open before it commits; 0 holds none.",
            DefaultValueFactory = _ => 20,
        };
        Option<string?> victim = new("--victim-in") { Hidden = true };
        var command = new Command("kills", "Kills the running game at random moments and checks the profile that is left.")
        {
            count, seed, atOnce, hold, victim,
        };
        command.SetAction(line =>
        {
            int holdMs = line.GetValue(hold);
            if (line.GetValue(victim) is { } folder)
            {
                MonkeyRun.Play(line.GetValue(seed), minutes: 6000, folder, launched: _ =>
                {
                    Prefs.Committing += () => Console.WriteLine(Fingerprint());
                    if (holdMs > 0) Prefs.InsideWrite = () => HoldWrite(holdMs);
                });
                return 0;
            }
            var kills = Enumerable.Range(line.GetValue(seed), line.GetValue(count)).AsParallel()
                .WithDegreeOfParallelism(line.GetValue(atOnce)).Select(run => Kill(run, holdMs)).ToList();
            int sound = kills.Count(kill => kill.IsSound), inside = kills.Count(kill => kill.WasInsideWrite);
            Console.WriteLine($"kills: {sound} of {kills.Count} left a profile that the game had passed through; "
                + $"{inside} landed inside a profile write");
            return sound == kills.Count ? 0 : 1;
        });
        return command;
    }

    static void HoldWrite(int milliseconds)
    {
        Console.WriteLine(WritingMark);
        Thread.Sleep(milliseconds);
    }

    static (bool IsSound, bool WasInsideWrite) Kill(int seed, int holdMs)
    {
        using var player = new Playthrough();
        using Process victim = Process.Start(new ProcessStartInfo(Environment.ProcessPath!,
            [typeof(KillsVerb).Assembly.Location, "kills", "--seed", $"{seed}", "--hold-writes", $"{holdMs}", "--victim-in",
                player.DataDir]) { RedirectStandardOutput = true })!;

        // Just after a state is announced is when it is being written; a held write is aimed at once it says so.
        var dice = new Random(seed);
        bool aims = holdMs > 0 && dice.Next(2) == 0;
        List<string> states = [];
        for (int writes = dice.Next(10, 120); states.Count < writes && victim.StandardOutput.ReadLine() is { } state;)
            if (state != WritingMark) states.Add(state);
        while (aims && victim.StandardOutput.ReadLine() is { } state && state != WritingMark) states.Add(state);
        Thread.Sleep(dice.Next(aims ? holdMs : 6));
        victim.Kill();
        states.AddRange(victim.StandardOutput.ReadToEnd().Split('\n'));
        victim.WaitForExit();

        // A write in progress has its journal beside the profile; the monkey's full disk is a folder of that name.
        bool wasInside = File.Exists(Path.Combine(player.DataDir, "profile.db-journal"));
        bool isSound = false;
        Monkey.SetDiskRefuses(player.DataDir, false);
        player.Run(_ => isSound = Prefs.Health == ProfileHealth.Sound
            && (Prefs.Keys.Count == 0 || states.Contains(Fingerprint())));
        if (!isSound) Console.WriteLine($"seed {seed} left a damaged or mixed profile");
        return (isSound, wasInside);
    }

    static string Fingerprint() => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n',
        Prefs.Keys.Order(StringComparer.Ordinal)
            .Select(key => string.Create(CultureInfo.InvariantCulture, $"{key}={Prefs.Get(key)}"))))));
}
