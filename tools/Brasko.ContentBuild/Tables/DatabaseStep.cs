namespace Brasko.ContentBuild;

/// <summary>Builds each folder of tables into a SQLite file.</summary>
static class DatabaseStep
{
    /// <summary>What a database must satisfy beyond well-formed cells. Rules see only tables that were read whole.</summary>
    static readonly Dictionary<string, Action<Database, Problems>> Rules = new()
    {
        ["levels"] = LevelRules.Check,
    };

    public static IEnumerable<Job> Plan(Folders folders)
    {
        foreach (string name in folders.Subfolders("data"))
        {
            string[] tables = folders.Sources($"data/{name}", "*.csv");
            string output = folders.Output($"data/{name}.db");
            if (tables.Length > 0)
                yield return new Job(tables, [output], problems => Build(folders.Source($"data/{name}"), output, problems));
        }
    }

    static void Build(string folder, string output, Problems problems)
    {
        var database = new Database(folder, problems);
        if (!problems.Any)
            Rules.GetValueOrDefault(Path.GetFileName(folder))?.Invoke(database, problems);
        if (!problems.Any)
            database.Save(output);
    }
}
