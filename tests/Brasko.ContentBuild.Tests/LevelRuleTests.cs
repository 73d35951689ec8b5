/*
 * Proves that the rules on level tables notice a broken value. Each case copies the shipped tables
 * into a Workshop with one cell changed, runs the builder and looks for a problem that names the
 * table and the rule. The cases depend on the shipped numbers, so a change to those tables can
 * call for another key, column or value here.
 */
using System.Runtime.CompilerServices;

namespace Brasko.ContentBuild.Tests;

public sealed class LevelRuleTests
{
    /// <summary>
    /// The compiler fills in the path of this source file, so the tables are found whatever the
    /// working directory, as long as the source tree is still there.
    /// </summary>
    static string ShippedTables([CallerFilePath] string here = "") =>
        Path.Join(Path.GetDirectoryName(here), "../../content/data/levels");

    /// <summary>Spoils one cell of the shipped tables, in the row that starts with the key.</summary>
    [Theory]
    [InlineData("GamePlayBurger", "4,2,", 6, "99", "more customers than come")]
    [InlineData("GamePlayBurger", "1,2,", 14, "80", "100 on coin goals")]
    [InlineData("GamePlayBurger", "12,1,", 2, "1", "no-burn rule")]
    [InlineData("GamePlayPizza", "161,3,", 2, "8", "first day has no rule")]
    [InlineData("GamePlaySushi", "131,1,", 11, "0", "first day's selectors")]
    [InlineData("GamePlayMexican", "42,1,", 12, "2", "one step at a time")]
    [InlineData("MenuMexican", "41,1,", 23, "1", "needs FoodID2")]
    [InlineData("MenuDonut", "100,1,", 5, "99", "Vanilla2 cannot be made")]
    [InlineData("MenuCakeShop", "20,1,", 14, "1", "outlast one pass")]
    [InlineData("UpgradeCakeShop", "5,1,", 2, "13", "at most 12 seconds")]
    [InlineData("UpgradeBurger", "1,2,", 5, "100", "gives this pan away")]
    [InlineData("DecorateSushi", "2,3,", 3, "100", "either coins or gems")]
    [InlineData("EndlessGamePlayCream", "3,", 3, "1", "goals rise")]
    [InlineData("DailyTask", "30,", 0, "31", "repeated")]
    public void A_broken_rule_is_reported_in_its_table(string table, string key, int column, string value, string words)
    {
        using var workshop = new Workshop();
        foreach (string file in Directory.GetFiles(ShippedTables()))
        {
            bool isSpoilt = Path.GetFileNameWithoutExtension(file) == table;
            // The key ends in a comma so that "1,2," does not also match a row starting with
            // "1,20,". Without a matching row nothing is spoilt, and the expected problem is
            // missing.
            var lines = File.ReadLines(file).Select(line => isSpoilt && line.StartsWith(key) ? Spoil(line) : line);
            workshop.With($"data/levels/{Path.GetFileName(file)}", string.Join('\n', lines));
        }

        var problems = new Builder(workshop.Folders).Run().Problems.Select(problem => problem.ToString());
        // One changed value may break several rules, so further problems are allowed.
        Assert.Contains(problems, problem => problem.Contains($"{table}.csv") && problem.Contains(words));

        // Columns count from zero: for "DailyTask", column 0 turns day 30 into a second 31.
        string Spoil(string line) => string.Join(',', line.Split(',').Select((cell, index) => index == column ? value : cell));
    }
}
