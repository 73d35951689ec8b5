namespace Brasko.ContentBuild;

/// <summary>What the game demands of the level database.</summary>
public static class LevelRules
{
    public static void Check(Database levels, Problems problems)
    {
        // TODO(content): the rules, e.g. foreach (var row in levels["Level"].Rows) problems.Add(row.At, "...").
    }
}
