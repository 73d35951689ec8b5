/*
 * Hosts the game server on loopback and takes orders from standard input while it runs. The
 * command prints the host's address, then waits on one completion source that either "quit" or an
 * interrupt completes. TakeOrders runs beside that wait and turns mail lines into letters through
 * ReadLetter.
 */
using System.CommandLine;

namespace Brasko.Harness;

static class ServeVerb
{
    const string MailForm = "mail USER info|gift|important|force TITLE | TEXT | GIFT-JSON";

    // By the number of the mail type.
    static readonly string[] MailKinds = ["info", "gift", "important", "force"];

    public static Command Command()
    {
        Option<int> port = new("--port") { Description = "A free one unless given." };
        Option<string?> dataDir =
            new("--data-dir") { Description = "Keep the server's state here instead of in a throw-away folder." };
        var command = new Command("serve", $"Hosts the game server on loopback until \"quit\" or Ctrl+C. Also reads: {MailForm}")
        {
            port, dataDir,
        };
        command.SetAction(async (line, interrupted) =>
        {
            // Disposal runs in reverse order, so the host goes before the folder that holds its
            // database.
            using var folder = new Playthrough(line.GetValue(dataDir));
            var server = new GameServer(Path.Combine(folder.DataDir, "server.db"));
            using var host = new LoopbackHost(server.Answer, line.GetValue(port));
            Console.WriteLine(host.Url);

            // Started in the background it has no input, and has to serve on all the same.
            var quit = new TaskCompletionSource();
            // Both an interrupt and "quit" may arrive; TrySetResult lets the second pass without
            // throwing.
            interrupted.Register(() => quit.TrySetResult());
            _ = Task.Run(() => TakeOrders(server, quit));
            await quit.Task;
            Console.WriteLine("ok");
        });
        return command;
    }

    /// <summary>From the words "KIND TITLE | TEXT | GIFT-JSON".</summary>
    public static Letter ReadLetter(string[] words)
    {
        // The position is the type, so "gift" gives 1. No words at all gives -1 and throws here,
        // before the slice below could.
        int type = Array.IndexOf(MailKinds, words.FirstOrDefault());
        if (type < 0) throw new PlayFailure($"A mail is one of: {string.Join(", ", MailKinds)}");
        // At most three parts, so a "|" inside the gift's JSON stays in it.
        string[] parts = string.Join(' ', words[1..]).Split('|', 3, StringSplitOptions.TrimEntries);
        return new Letter(type, parts[0], parts.ElementAtOrDefault(1) ?? "", parts.ElementAtOrDefault(2) ?? "");
    }

    static void TakeOrders(GameServer server, TaskCompletionSource quit)
    {
        // End of input gives null and ends the loop without completing quit.
        while (Console.ReadLine()?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { } words)
        {
            if (words is ["quit"]) quit.TrySetResult();
            else if (words is ["mail", var user, var kind, ..] && int.TryParse(user, out int userId) && MailKinds.Contains(kind))
                Console.WriteLine($"mail {server.PostMail(userId, ReadLetter(words[2..]))}");
            else Console.WriteLine($"Say \"quit\" or \"{MailForm}\".");
        }
    }
}
