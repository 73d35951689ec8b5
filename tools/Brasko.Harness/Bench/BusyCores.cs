using System.Diagnostics;

namespace Brasko.Harness;

/// <summary>
/// A load beside the game, as a player's machine has when something else runs: a process of its own that keeps so many
/// processors busy, so that its time is not counted as the game's. It ends with the bench, or when the bench goes away.
/// </summary>
sealed class BusyCores : IDisposable
{
    public const string Option = "--busy-cores";

    readonly Process process;

    public BusyCores(int cores)
    {
        Count = cores;
        string host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardInput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") start.ArgumentList.Add(typeof(BusyCores).Assembly.Location);
        foreach (string word in (string[])["bench", Option, $"{cores}"]) start.ArgumentList.Add(word);
        process = Process.Start(start)!;
        // The threads take a moment to start, and the processors to leave their sleep.
        Thread.Sleep(500);
    }

    public int Count { get; }

    /// <summary>In the process that keeps the processors busy: spins until its standard input closes.</summary>
    public static void Spin(int cores)
    {
        for (int i = 0; i < cores; i++)
            new Thread(static () =>
            {
                double sum = 0;
                while (true) sum = Math.Sqrt(sum + 1.5);
            }) { IsBackground = true }.Start();
        Console.In.ReadToEnd();
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(2000)) process.Kill();
        process.Dispose();
    }
}
