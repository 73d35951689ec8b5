namespace Brasko.ContentBuild;

/// <summary>What the game demands of the level database.</summary>
public static class LevelRules
{
    public static void Check(Database levels, Problems problems)
    {
        ShapeRules.Check(levels, problems);
        // The other rules look rows up by key and cells by position, so they need whole tables.
        if (problems.Any)
            return;

        foreach (var kitchen in Kitchen.All)
        {
            PlayRules.Check(kitchen, levels, problems);
            MenuRules.Check(kitchen, levels, problems);
            PriceRules.Check(kitchen, levels, problems);
        }
        LessonRules.Check(levels, problems);
        PriceRules.CheckShared(levels, problems);
    }

    internal static void Require(this Problems problems, bool holds, Row row, string rule)
    {
        if (!holds)
            problems.Add(row.At, rule);
    }

    /// <summary>The row whose first columns hold the given keys.</summary>
    internal static Row Find(this Table table, params int[] keys) =>
        table.Rows.First(row => keys.Index().All(key => row.Int(key.Index) == key.Item));
}
