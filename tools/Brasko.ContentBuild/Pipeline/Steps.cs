namespace Brasko.ContentBuild;

/// <summary>Plans the jobs for one kind of source.</summary>
public delegate IEnumerable<Job> Step(Folders folders);

public static class Steps
{
    /// <summary>The jobs of a stage run in parallel and may read what earlier stages wrote.</summary>
    public static readonly Step[][] Stages =
    [
        [
            SheetStep.Plan,
            TextStep.Plan,
            DatabaseStep.Plan,
            AudioStep.Plan,
            CopyStep.Plan,
            SyncKeyStep.Plan,
        ],
        [BankStep.Plan],
        [PublishStep.Plan],
    ];
}
