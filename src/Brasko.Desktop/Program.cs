/*
 * Turns the command line into AppOptions and hands them to Launcher.Run, whose 0 or 1 becomes the
 * exit code; a value that a validator rejects ends in an error message and the game is not
 * started.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using Brasko.Desktop;

// DoNotVerify gives the folder's path even when it does not exist yet; without it the path would
// come back empty and the data would land in a Brasko folder under the working directory.
Option<string> dataDir = new("--data-dir")
{
    Description = "Where the profile and the log are kept.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify), "Brasko"),
};
dataDir.Validators.Add(result =>
{
    if (!Usable.IsFolder(result.GetValueOrDefault<string>())) result.AddError("--data-dir needs the path of a folder.");
});
Option<bool> offline = new("--offline") { Description = "Play as if there were no connection." };
Option<string?> server = new("--server") { Description = "The address of a game server, in place of the built-in one." };
// Leaving the option out gives null, which passes.
server.Validators.Add(result =>
{
    if (result.GetValueOrDefault<string?>() is { } address && !Usable.IsServer(address))
        result.AddError($"--server needs an http or https address, such as http://127.0.0.1:8080, not \"{address}\".");
});
Option<bool> dev = new("--dev") { Description = "Switch on the developer panels and shortcuts." };

var command = new RootCommand("Brasko, a cooking game. F11 or Alt+Enter switches to full screen.")
{
    dataDir, offline, server, dev,
};
command.SetAction(line => Launcher.Run(new AppOptions
{
    DataDir = Path.GetFullPath(line.GetValue(dataDir)!),
    IsOffline = line.GetValue(offline),
    ServerUrl = line.GetValue(server),
    IsDev = line.GetValue(dev),
}));
ParseResult parsed = command.Parse(args);

// A value that cannot be used is told in its own line; the usage text would bury it.
if (parsed.Action is ParseErrorAction refusal) refusal.ShowHelp = false;
// With a null timeout the library does not handle Ctrl+C or SIGTERM itself, which leaves both to
// Launcher.CloseInOrder, so the frame loop ends normally and App.Stop runs.
return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
