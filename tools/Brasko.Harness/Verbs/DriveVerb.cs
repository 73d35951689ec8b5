/*
 * Builds a player from the options and lets DriveScript play the commands from standard input on
 * it. The player lives outside the launch loop, so the profile carries over when the script asks
 * for a restart. Each pass through the loop is one launch, and Follow's answer decides whether
 * there is another. All launches read the same Console.In, each from where the one before stopped.
 */
using System.CommandLine;
using Brasko.Desktop;

namespace Brasko.Harness;

static class DriveVerb
{
    public static Command Command()
    {
        Option<string?> dataDir = new("--data-dir")
        {
            Description = "Play on the profile in this folder as it was left, and keep it there; \"preset N\" replaces it. "
                + "Without this, the profile is a new one in a throw-away folder.",
        };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<DateTimeOffset> now = new("--now")
        {
            Description = "The moment the clock starts at, whatever day the profile was last played on.",
            DefaultValueFactory = _ => Playthrough.DefaultNow,
        };
        Option<bool> offline = new("--offline"), dev = new("--dev");
        Option<bool> window = new("--window") { Description = "Also draws every frame in a real window, to be looked at." };
        Option<string?> server = new("--server") { Description = "The address of a game server, as the serve verb prints it." };
        var command = new Command("drive", "Plays the commands on standard input, one a line.")
        {
            dataDir, seed, now, offline, dev, server, window,
        };
        command.SetAction(line =>
        {
            using var player = new Playthrough(line.GetValue(dataDir))
            {
                Seed = line.GetValue(seed),
                Now = line.GetValue(now),
                IsOffline = line.GetValue(offline),
                IsDev = line.GetValue(dev),
                ServerUrl = line.GetValue(server),
            };
            // Kept outside the lambda because a launch both reads it, to learn whether it follows
            // a restart, and sets it for the loop's condition.
            bool restarts = false;
            do player.Run(game =>
            {
                // Between two commands the window keeps the last frame, for a screenshot of the real drawing.
                using GameWindow? shown = line.GetValue(window) ? BenchVerb.OpenWindow() : null;
                // Takes over the frame callback, so it has to step the game itself before it
                // draws; without the step the window would show a game that stands still.
                if (shown is not null) game.Frame = seconds =>
                {
                    App.Step(seconds);
                    shown.Draw();
                };
                // The first launch hands over a game that is not started, so the script can set
                // keys or a preset before its own "start". After a restart the game is started
                // here, and the script goes straight on.
                restarts = DriveScript.Follow(restarts ? game.Start() : game, Console.In);
            });
            while (restarts);
            // Printed only when the script has come to its end; a failure leaves by its exception
            // and skips it.
            Console.WriteLine("ok");
        });
        return command;
    }
}
