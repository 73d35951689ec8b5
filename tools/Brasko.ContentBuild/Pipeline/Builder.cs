/*
 * Plans and runs the jobs stage by stage, skipping a job whose stamp still holds and whose outputs
 * all exist. Plan runs on one thread and Update on several, which is why problems and written are
 * concurrent queues while wanted is a plain set. The next stage starts only while no problem is
 * recorded. The three collections are never cleared, so a Builder serves for one Run: a second
 * would find its outputs already claimed.
 */
using System.Collections.Concurrent;

namespace Brasko.ContentBuild;

/// <summary>Brings the built content up to date with its sources.</summary>
public sealed class Builder(Folders folders)
{
    readonly ConcurrentQueue<Problem> problems = [];
    readonly ConcurrentQueue<string> written = [];
    readonly HashSet<string> wanted = [];

    public BuildResult Run()
    {
        using var turn = WaitForTurn(folders.Cache(".lock"));
        var stamps = new Stamps(folders.Cache("stamps"));
        // TakeWhile is lazy, so the test comes just before each stage, and a stage is planned only
        // after the one before it has finished writing.
        foreach (var stage in Steps.Stages.TakeWhile(_ => problems.IsEmpty))
        {
            // Jobs differ greatly in length, so each thread takes one at a time.
            var jobs = Partitioner.Create(Plan(stage), EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(jobs, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, job => Update(job, stamps));
        }
        if (problems.IsEmpty)
            RemoveOrphans();
        // Problems compare by value, so a fault that two jobs find at the same line is shown once.
        return new BuildResult([.. problems.Distinct().OrderBy(p => p.At.File).ThenBy(p => p.At.Line)], [.. written]);
    }

    List<Job> Plan(Step[] stage)
    {
        List<Job> jobs = [];
        foreach (var step in stage)
            Succeeds(_ => jobs.AddRange(step(folders).Select(Claim)));
        return jobs;
    }

    Job Claim(Job job) => job.Outputs.FirstOrDefault(output => !wanted.Add(output)) is { } taken
        ? throw new SourceLine(job.Inputs.FirstOrDefault(taken)).Error($"{taken} is also made from another source")
        : job;

    void Update(Job job, Stamps stamps)
    {
        // The stamp is taken before the job runs, so an input edited meanwhile no longer matches
        // it and the next build runs the job again.
        string stamp = Stamps.Of(job);
        if (stamps.Holds(job, stamp) && job.Outputs.All(File.Exists))
            return;

        // The stamp goes before the outputs are touched and returns only after success, so a build
        // stopped halfway cannot pass for a finished one.
        stamps.Forget(job);
        foreach (string output in job.Outputs)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(output)!);
            // Writing over the old file would also change its hard links under a running game.
            File.Delete(output);
        }
        if (!Succeeds(job.Run))
            return;

        stamps.Record(job, stamp);
        foreach (string output in job.Outputs)
            written.Enqueue(output);
    }

    bool Succeeds(Action<Problems> work)
    {
        var found = Problems.Collect(work);
        foreach (var problem in found)
            problems.Enqueue(problem);
        return found.Count == 0;
    }

    /// <summary>
    /// This needs wanted to hold the outputs of every stage. After a failed run it may not, and
    /// good files of unplanned stages would be deleted.
    /// </summary>
    void RemoveOrphans()
    {
        var present = Folders.FilesIn(folders.Output("")).Concat(Folders.FilesIn(folders.Cache("sheets")));
        foreach (string orphan in present.Except(wanted))
            File.Delete(orphan);
    }

    /// <summary>Two builds at once, such as an editor's and a terminal's, take turns.</summary>
    static FileStream WaitForTurn(string lockFile)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(lockFile)!);
        var giveUp = DateTime.UtcNow.AddMinutes(10);
        while (true)
        {
            try
            {
                return File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < giveUp)
            {
                Thread.Sleep(100);
            }
        }
    }
}
