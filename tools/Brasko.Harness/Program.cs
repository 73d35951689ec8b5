/*
 * Gathers the verbs under one root command, runs the one that the arguments name and returns its
 * exit code, or 1 after a play failure.
 */
using System.CommandLine;
using Brasko.Harness;

var root = new RootCommand("Runs the real game without a window.")
{
    DriveVerb.Command(),
    GalleryVerb.Command(),
    ServeVerb.Command(),
    LevelsVerb.Command(),
    TuneVerb.Command(),
    EndlessVerb.Command(),
    MonkeyVerb.Command(),
    KillsVerb.Command(),
    BenchVerb.Command(),
    CampaignVerb.Command(),
    CoinsVerb.Command(),
    TapsVerb.Command(),
};

try
{
    // The library's own exception handler is switched off so that a play failure reaches the catch
    // below; other exceptions pass through it.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception exception) when (PlayFailure.Is(exception))
{
    Console.WriteLine($"FAILED: {exception.Message}");
    return 1;
}
