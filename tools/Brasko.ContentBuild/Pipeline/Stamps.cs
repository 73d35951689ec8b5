using System.Security.Cryptography;
using System.Text;

namespace Brasko.ContentBuild;

/// <summary>
/// Remembers what each job was last made from, one small file per job, so that an interrupted build loses nothing.
/// Contents count, not dates: switching branches and back rebuilds only what differs.
/// </summary>
sealed class Stamps(string folder)
{
    readonly DirectoryInfo directory = Directory.CreateDirectory(folder);

    public static string Of(Job job) =>
        Hash(string.Join('\n', job.Inputs.Select(input => input + Hash(File.ReadAllBytes(input))).Append(job.Version)));

    public bool Holds(Job job, string stamp) => File.Exists(FileOf(job)) && File.ReadAllText(FileOf(job)) == stamp;

    public void Record(Job job, string stamp) => File.WriteAllText(FileOf(job), stamp);

    public void Forget(Job job) => File.Delete(FileOf(job));

    string FileOf(Job job) => Path.Join(directory.FullName, Hash(job.Outputs[0]));

    static string Hash(string text) => Hash(Encoding.UTF8.GetBytes(text));

    static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
