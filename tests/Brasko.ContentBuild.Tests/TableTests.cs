/*
 * Checks that a CSV table becomes a SQLite table with the right types, and that bad cells are
 * reported at their line. The folder names the database and the file names the table.
 */
using Microsoft.Data.Sqlite;

namespace Brasko.ContentBuild.Tests;

public sealed class TableTests : IDisposable
{
    const string Table = "data/menu/Order.csv";

    readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Cells_keep_their_column_and_type()
    {
        // The comment holds a lone quote, which must not open a quoted cell. Spaces around cells
        // are dropped, while the comma within quotes stays.
        shop.With(Table, "# The chef's 12\" specials\nIndex, Price:real, Name:text\n-7,    2.5,        \"fish, 007\"").Build();

        // Without pooling the file is closed with the connection, so Dispose can delete the
        // folder.
        using var connection = new SqliteConnection($"Data Source={shop.Folders.Output("data/menu.db")};Pooling=false");
        connection.Open();
        using var row = new SqliteCommand("SELECT * FROM \"Order\" WHERE \"Index\" = -7", connection).ExecuteReader();
        Assert.True(row.Read());
        Assert.Equal([-7L, 2.5, "fish, 007"], new[] { row[0], row[1], row[2] });
    }

    /// <summary>
    /// Comment lines count towards the line number. Column names that differ only in case clash.
    /// </summary>
    [Theory]
    [InlineData("Id,Price:real\n1,2\n# dear\n1.5,2", 4, "Id is '1.5'")]
    [InlineData("Id,Price:real\n,2", 2, "Id is ''")]
    [InlineData("Id,Price:real\n1,NaN", 2, "Price is 'NaN'")]
    [InlineData("Id,Price:real\n1,2,5", 2, "3 cells")]
    [InlineData("Id,Price:money", 1, "Price:money")]
    [InlineData("Id,ID", 1, "two columns")]
    public void A_bad_cell_fails_with_its_line(string table, int line, string words) =>
        shop.With(Table, table).AssertFailsAt(Table, line, words);
}
