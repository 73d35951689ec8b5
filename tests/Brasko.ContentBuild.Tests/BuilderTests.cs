/*
 * Checks what a whole build writes, skips, removes and refuses. The constructor builds a small
 * valid content folder once before each test; the test then changes a source and builds again, so
 * what Build returns is only what the change caused. Entries lists what ended up inside a bank or
 * archive.
 */
using System.IO.Compression;
using static Brasko.ContentBuild.Tests.Workshop;

namespace Brasko.ContentBuild.Tests;

public sealed class BuilderTests : IDisposable
{
    /// <summary>
    /// The figure lies in the cake bank but uses a sprite of the ui bank, which lets the tests
    /// check dependence across banks. Sushi has an archive but no sources.
    /// </summary>
    readonly Workshop shop = new Workshop()
        .With("art/ui/kit.svg", Sheet(Square("Panel")))
        .With("art/ui/icons.svg", Sheet(Square("Coin")))
        .With("art/cake/room.svg", Sheet(Square("Oven")))
        .With("figures/cake/oven.json", """{"parts":[{"name":"coin","sprite":"ui/Coin"}]}""")
        .With("archives.json", """{"cake":"remote/cake.pack","sushi":"archives/sushi.pack"}""")
        .With("config/game.json", "{}")
        .With("publish.json", """{"config/game.json":"remote/game.json"}""");

    public BuilderTests() => shop.Build();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Listed_banks_go_to_their_archives()
    {
        Assert.Equal(["room-0.png", "figures/oven.json", "index.json"], Entries("remote/cake.pack"));
        // A listed bank without any sources still gets its archive, holding just an index.
        Assert.Equal(["index.json"], Entries("archives/sushi.pack"));
        Assert.False(File.Exists(shop.Folders.Output("banks/cake.zip")));
    }

    [Fact]
    public void Only_what_changed_or_went_missing_is_built_again()
    {
        // The same text written again gives the file a new time but no new content, and nothing is
        // rebuilt.
        Assert.Empty(shop.With("config/game.json", "{}").Build());
        Assert.Equal(["banks/ui.zip"], shop.With("art/ui/kit.svg", Sheet(Square("Panel", "tan"))).Build());
        // A changed source also renews the copy that publish.json makes of its output.
        Assert.Equal(["config/game.json", "remote/game.json"], shop.With("config/game.json", "[]").Build());

        File.Delete(shop.Folders.Output("text/KO.xml"));
        Assert.Contains("text/KO.xml", shop.Build());
    }

    [Fact]
    public void Outputs_go_when_their_sources_do()
    {
        File.Delete(shop.Folders.Source("art/ui/kit.svg"));
        File.Delete(shop.Folders.Source("publish.json"));
        shop.Build();

        Assert.Equal(["icons-0.png", "index.json"], Entries("banks/ui.zip"));
        Assert.False(File.Exists(shop.Folders.Output("remote/game.json")));
    }

    [Fact]
    public void A_fault_is_reported_until_it_is_mended()
    {
        shop.With("art/ui/icons.svg", Sheet(Square("Gem")));
        shop.AssertFailsAt("figures/cake/oven.json", 1, "ui/Coin");
        // Nothing changed since the last failure, yet the fault must be reported again rather than
        // pass as already handled.
        shop.AssertFailsAt("figures/cake/oven.json", 1, "ui/Coin");

        // The cake archive is not written again, because its figure finds the same sprite name as
        // in the last good build.
        Assert.Equal(["banks/ui.zip"], shop.With("art/ui/icons.svg", Sheet(Square("Coin"))).Build());
    }

    [Theory]
    [InlineData("""{"config/game.json":"../game.json"}""", "leaves the content folder")]
    [InlineData("""{"config/other.json":"remote/game.json"}""", "nothing builds")]
    public void A_bad_copy_is_refused(string list, string words) =>
        shop.With("publish.json", list).AssertFailsAt("publish.json", 1, words);

    string[] Entries(string bank)
    {
        using var zip = ZipFile.OpenRead(shop.Folders.Output(bank));
        // Names keep the order they have in the archive, so the comparisons above check that order
        // too.
        return [.. zip.Entries.Select(entry => entry.FullName)];
    }
}
