/*
 * Checks how the sync key list is expanded into rows of JSON, and that a bad row is reported at
 * its line.
 */
namespace Brasko.ContentBuild.Tests;

public sealed class SyncKeyTests : IDisposable
{
    const string Header = "category,type,keys\n";

    readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Patterns_are_spelt_out_into_rows()
    {
        // The last braces vary fastest, giving a9, a10, b9, b10, and the range counts in numbers.
        shop.With("sync-keys.csv", Header + "5,int,{a|b}{9..10}\n9998,text,Day").Build();

        Assert.Equal(
            """[["a9","a9",0,5,0,0],["a10","a10",0,5,0,0],["b9","b9",0,5,0,0],["b10","b10",0,5,0,0],["Day","Day",2,9998,0,0]]""",
            File.ReadAllText(shop.Folders.Output("GameConfig/server_data_config_sync.txt")));
    }

    [Theory]
    [InlineData("1,int,Level{2..3}", "Level2 is listed twice")]
    [InlineData("1,bool,Done", "type")]
    [InlineData("9999,int,Done", "category")]
    [InlineData("1,int,Done{a|b", "braces")]
    public void A_bad_row_fails_with_its_line(string row, string words) =>
        shop.With("sync-keys.csv", Header + "1,int,Level{1..2}\n" + row).AssertFailsAt("sync-keys.csv", 3, words);
}
