using System.IO.Compression;
using System.Text.Json.Nodes;
using static Brasko.Game.Tests.TestFiles;

namespace Brasko.Game.Tests;

public sealed class ArchiveTests
{
    static int Count => Prefs.GetInt(DownloadAsset.CountKey);

    static LocalConnectivity Network => (LocalConnectivity)Outside.Connectivity;

    /// <summary>One small archive stands in for all six.</summary>
    static DownloadAsset Manager(GameDriver game)
    {
        byte[] archive = File.ReadAllBytes(DownloadAsset.PathOf(Restaurant.Burger));
        foreach (var restaurant in Restaurant.All) Server.Replaced[restaurant.ArchiveFile] = archive;
        Scenes.Canvas.Add(new SkeletonIRVExample(), new LoadingAssetBundle(), new DownloadAsset());
        game.Wait(0.1f);
        return DownloadAsset.Instance;
    }

    static void Settle(GameDriver game) => game.Step(2).WaitUntil(() => !DownloadAsset.isDownloading);

    [Fact]
    public void Six_archives_come_in_order_and_one_besides_the_burgers_is_mounted() => Game.Run(game =>
    {
        var manager = Manager(game);
        int repeatedTaps = 0;
        Assert.False(manager.Require(Restaurant.Donut, () => repeatedTaps++));
        manager.CheckDownloadAsset();
        Settle(game);
        Assert.Equal("cakeshop mexican donut subway seafood icream".Split().Select(name => name + ".android"), Requested);
        Assert.Equal((6, 0), (Count, repeatedTaps));

        foreach (var restaurant in new[] { Restaurant.Donut, Restaurant.IceCream })
        {
            Assert.False(manager.Require(restaurant, () => repeatedTaps++));
            Assert.True(game.Shows("LoadingAssetBundle"));
            game.Step(2);
            Assert.True(manager.Require(restaurant, () => repeatedTaps++));
            Assert.Equal([Restaurant.Burger, restaurant], Restaurant.All.Where(DownloadAsset.IsLoaded));
        }
        Assert.Equal((2, false), (repeatedTaps, game.Shows("LoadingAssetBundle")));
    });

    [Fact]
    public void All_but_the_last_fall_back_on_the_games_own_server() => Game.Run(game =>
    {
        Server.UnreachableHosts.Add(new Uri(GameConstan.PartnerFileHost).Host);
        Manager(game).CheckDownloadAsset();
        Settle(game);
        Assert.Equal(5, Count);
    });

    [Theory]
    [InlineData("truncated")]
    [InlineData("not found")]
    [InlineData("connection lost")]
    public void A_failed_download_stops_the_chain_until_it_is_asked_again(string fault) => Game.Run(game =>
    {
        var manager = Manager(game);
        byte[] archive = Server.Replaced["cakeshop.android"]!;
        Server.Replaced["cakeshop.android"] = fault switch { "truncated" => archive[..^100], "not found" => null, _ => archive };
        manager.CheckDownloadAsset();
        Network.SetOnline(fault != "connection lost");
        Settle(game);
        Assert.Equal(0, Count);

        Server.Replaced["cakeshop.android"] = archive;
        Network.SetOnline(true);
        game.Wait(0.1f);
        manager.Require(Restaurant.CakeShop, () => { });
        // A failure is told and tried again from there; without a connection there was none.
        if (fault != "connection lost") game.Wait(1).Tap("PopupDownloadFailed/Retry");
        Settle(game);
        Assert.Equal(6, Count);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_archive_that_has_gone_missing_is_fetched_anew(bool isOnline) => Game.Run(game =>
    {
        var manager = Manager(game);
        Network.SetOnline(isOnline);
        game.Wait(0.1f);
        Prefs.SetInt(DownloadAsset.CountKey, 6);

        manager.Require(Restaurant.Donut, () => Assert.Fail("The tap went on without its archive."));
        Settle(game);
        Assert.Equal((6, isOnline), (Count, DownloadAsset.IsDownloaded(Restaurant.Donut)));
        Assert.Equal(isOnline, File.Exists(DownloadAsset.PathOf(Restaurant.Donut)));
        Assert.False(game.Shows("LoadingAssetBundle"));
    });

    [Theory]
    [InlineData("damaged")]
    [InlineData("missing")]
    public void Only_an_archive_that_is_damaged_or_missing_is_fetched_again(string fault) => Game.Run(game =>
    {
        game.SeedMap(20).StartOnMap().WaitUntil(() => Count == 6);
        string path = DownloadAsset.PathOf(Restaurant.CakeShop);
        var others = Restaurant.All.Where(restaurant => restaurant.DownloadOrder > 1).Select(DownloadAsset.PathOf).ToArray();
        byte[][] kept = [.. others.Select(File.ReadAllBytes)];
        if (fault == "damaged")
        {
            byte[] damaged = File.ReadAllBytes(path);
            damaged[damaged.Length / 2] ^= 0xFF;
            File.WriteAllBytes(path, damaged);
        }
        else File.Delete(path);
        int asked = Requested.Length;

        // The cake shop's is the first of the six: every later one is sound and stays as it is.
        game.TapLevel(20).WaitUntil(() => !DownloadAsset.isDownloading);
        Assert.Equal(["cakeshop.android"], Requested[asked..]);
        Assert.Equal(kept, others.Select(File.ReadAllBytes));
        Assert.Equal(6, Count);
        game.TapLevel(20).WaitFor("LevelScreen");
    });

    [Fact]
    public void Archives_outlast_a_restart_but_not_a_new_build_of_the_art()
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            Manager(game).CheckDownloadAsset();
            Settle(game);
        });
        player.Run(game =>
        {
            Manager(game);
            Assert.Equal(6, Count);
            File.WriteAllText(ArchiveEdition.NotePath, "an earlier build's");
        });
        player.Run(game =>
        {
            Assert.False(Manager(game).Require(Restaurant.CakeShop, () => Assert.Fail("The old archive was mounted.")));
            Settle(game);
            Assert.Equal((6, 6), (Count, Requested.Count()));
        });
    }

    [Fact]
    public void The_maps_downloads_go_on_by_themselves_when_the_connection_returns() => Game.Run(game =>
    {
        Network.SetOnline(false);
        game.Preset(13).StartOnMap();
        Assert.Equal(0, Count);

        Network.SetOnline(true);
        game.WaitUntil(() => Count == 2);
        Network.SetOnline(false);
        game.Wait(3);
        Assert.Equal(2, Count);

        Network.SetOnline(true);
        game.WaitUntil(() => Count == 6);
    });

    [Fact]
    public void The_maps_banner_says_why_a_kitchen_is_not_there_and_a_failed_download_can_be_tried_again() => Game.Run(game =>
    {
        string Banner() => game.TextOf("Download/Status");
        byte[] archive = File.ReadAllBytes(DownloadAsset.ShippedPathOf(Restaurant.CakeShop));
        byte[] damaged = [.. archive];
        damaged[damaged.Length / 2] ^= 0xFF;
        Server.Replaced["cakeshop.android"] = damaged;
        Network.SetOnline(false);
        game.SeedMap(20).StartOnMap();
        Assert.Equal(LocalizationText.GetText("map.download_waiting"), Banner());

        Network.SetOnline(true);
        game.WaitUntil(() => DownloadAsset.isDownloading).Wait(0.1f);
        Assert.Equal(LocalizationText.GetText("map.downloading"), Banner());
        game.WaitUntil(() => !DownloadAsset.isDownloading);
        Assert.Equal((0, LocalizationText.GetText("map.download_failed")), (Count, Banner()));

        // The banner's button asks again; so does a tap on a level of that restaurant, as it would without a connection.
        game.Tap("Download/Retry").WaitUntil(() => !DownloadAsset.isDownloading);
        Assert.Equal((2, LocalizationText.GetText("map.download_failed")), (Requested.Count(name => name == "cakeshop.android"), Banner()));
        game.TapLevel(20);
        Assert.True(game.Shows("PopupDownloadFailed"));
        Server.Replaced["cakeshop.android"] = archive;
        game.Tap("PopupDownloadFailed/Retry").WaitUntil(() => Count == 6);
        Assert.False(game.Shows("PopupDownloadFailed"));
        game.TapLevel(20).WaitFor("LevelScreen");
    });

    [Fact]
    public void A_kept_archive_that_does_not_read_as_art_is_fetched_anew_and_the_map_offers_to_try_again() => Game.Run(game =>
    {
        byte[] hostile = ArtArchive.Edited(ArtArchive.CakeShop,
            index => index["sprites"]!.AsObject().First().Value!["size"] = new JsonArray(64));
        game.SeedMap(20).StartOnMap().WaitUntil(() => Count == 6);
        Assert.False(game.Shows("Download/Status"));
        // Damaged on the disk, or kept by a build that looked less closely; and the server now serves the same.
        File.WriteAllBytes(DownloadAsset.PathOf(Restaurant.CakeShop), hostile);
        Server.Replaced["cakeshop.android"] = hostile;

        // The tap reads the archive, sets it aside and fetches it again, and the map says that that failed too.
        game.TapLevel(20).WaitUntil(() => !DownloadAsset.isDownloading);
        Assert.Equal((false, LocalizationText.GetText("map.download_failed")),
            (DownloadAsset.IsDownloaded(Restaurant.CakeShop), game.TextOf("Download/Status")));
        Assert.Equal(hostile, File.ReadAllBytes(DownloadAsset.PathOf(Restaurant.CakeShop) + DownloadAsset.DamagedSuffix));

        Server.Replaced["cakeshop.android"] = ArtArchive.CakeShop;
        game.Tap("Download/Retry").WaitUntil(() => DownloadAsset.IsDownloaded(Restaurant.CakeShop));
        Assert.False(game.Shows("Download/Status"));
        game.TapLevel(20).WaitFor("LevelScreen");
    });

    [Theory]
    [InlineData("many entries over one stream", "download")]
    [InlineData("many entries over one stream", "disk")]
    [InlineData("two entries over one stream", "download")]
    [InlineData("more in all than any art", "download")]
    [InlineData("more in all than any art", "disk")]
    public void An_archive_that_unpacks_beyond_any_art_is_refused_unread(string kind, string from) => Game.Run(game =>
    {
        const int MiB = 1 << 20;
        byte[] hostile = kind switch
        {
            // 52 entries of 64 MB from 64 KB on the wire: gigabytes to unpack, and every checksum right.
            "many entries over one stream" => CraftedZip.Bomb(52, 64 * MiB),
            "two entries over one stream" => CraftedZip.Bomb(2, MiB),
            _ => CraftedZip.Apart(2, ArchiveCheck.MostUnpackedBytes / 2 + 1),
        };
        AssertRefusedWhenOffered(game, hostile, from);
    });

    /// <summary>The hostile archive, served or found on the disk, is refused as damage, and a sound one then takes its place.</summary>
    static void AssertRefusedWhenOffered(GameDriver game, byte[] hostile, string from)
    {
        var manager = Manager(game);
        Offer(game, manager, hostile, from);
        AssertRefused(game, manager, hostile, from);
    }

    /// <summary>
    /// Serves the archive as the cake shop's, or puts it where the game keeps the cake shop's and asks for that kitchen,
    /// with a sound archive served from then on.
    /// </summary>
    static void Offer(GameDriver game, DownloadAsset manager, byte[] archive, string from)
    {
        string path = DownloadAsset.PathOf(Restaurant.CakeShop);
        if (from == "download")
        {
            Server.Replaced["cakeshop.android"] = archive;
            manager.CheckDownloadAsset();
        }
        else
        {
            // Kept by an earlier build, which looked less closely: it is checked again when its kitchen opens.
            Directory.CreateDirectory(DownloadAsset.Folder);
            File.WriteAllBytes(path, archive);
            Prefs.SetInt(DownloadAsset.CountKey, 1);
            Server.Replaced["cakeshop.android"] = ArtArchive.CakeShop;
            manager.Require(Restaurant.CakeShop, () => Assert.Fail("The tap went on with that archive."));
        }
        Settle(game);
    }

    /// <summary>
    /// A refused download is not kept and the player is asked to try again; a refused archive on the disk is set aside as
    /// it was and fetched anew. Either way the kitchen then opens with a sound archive.
    /// </summary>
    static void AssertRefused(GameDriver game, DownloadAsset manager, byte[] archive, string from)
    {
        string path = DownloadAsset.PathOf(Restaurant.CakeShop);
        Assert.False(DownloadAsset.IsLoaded(Restaurant.CakeShop));
        if (from == "download")
        {
            Assert.Equal((0, false, true), (Count, File.Exists(path), DownloadAsset.hasFailed));
            Server.Replaced["cakeshop.android"] = ArtArchive.CakeShop;
            manager.CheckDownloadAsset();
            Settle(game);
        }
        else Assert.Equal(archive, File.ReadAllBytes(path + DownloadAsset.DamagedSuffix));
        Assert.Equal(6, Count);

        bool opened = false;
        manager.Require(Restaurant.CakeShop, () => opened = true);
        game.Step(2);
        Assert.True(opened && DownloadAsset.IsLoaded(Restaurant.CakeShop));
    }

    [Theory]
    [InlineData("a short rect", "download")]
    [InlineData("a short rect", "disk")]
    [InlineData("a short size", "download")]
    [InlineData("a short size", "disk")]
    [InlineData("a short slice", "download")]
    [InlineData("a short slice", "disk")]
    [InlineData("a short ink box", "download")]
    [InlineData("a short ink box", "disk")]
    [InlineData("a null page", "download")]
    [InlineData("a null page", "disk")]
    [InlineData("a page it does not hold", "download")]
    [InlineData("a page it does not hold", "disk")]
    [InlineData("a rect of words", "download")]
    [InlineData("a rect of words", "disk")]
    [InlineData("more sprites than any art", "download")]
    [InlineData("more sprites than any art", "disk")]
    public void An_archive_whose_index_does_not_read_as_art_is_refused_and_fetched_anew(string fault, string from) =>
        Game.Run(game =>
        {
            byte[] hostile = ArtArchive.Edited(ArtArchive.CakeShop, index =>
            {
                // Every checksum stays right: only what the index says is wrong, and only of one sprite of a hundred.
                var sprites = index["sprites"]!.AsObject();
                var sprite = sprites.Last().Value!.AsObject();
                if (fault == "more sprites than any art")
                {
                    // Each one sound, and a few megabytes that pack to little would take a gigabyte as sprites.
                    int copies = Assets.MostIndexBytes / sprite.ToJsonString().Length + 1;
                    for (int i = 0; i < copies; i++) sprites[$"Copy{i}"] = sprite.DeepClone();
                    return;
                }
                (string member, JsonNode? value) = fault switch
                {
                    "a short rect" => ("rect", new JsonArray(0, 0, 8)),
                    "a short size" => ("size", new JsonArray(8)),
                    "a short slice" => ("slice", new JsonArray(4, 4, 4)),
                    "a short ink box" => ("ink", new JsonArray(0, 0, 8)),
                    "a null page" => ("page", (JsonNode?)null),
                    "a page it does not hold" => ("page", JsonValue.Create("nowhere-0.png")),
                    _ => ("rect", new JsonArray("left", "top", "width", "height")),
                };
                sprite[member] = value;
            });
            AssertRefusedWhenOffered(game, hostile, from);
            // Mounted all the same, it is refused as a whole rather than breaking off halfway.
            string copy = Path.Combine(App.DataDir, "hostile.zip");
            File.WriteAllBytes(copy, hostile);
            Assert.False(Assets.Mount("hostile", copy));
        });

    [Theory]
    [InlineData("at the most", "download", true)]
    [InlineData("a pixel more", "download", false)]
    [InlineData("a pixel more", "disk", false)]
    [InlineData("every sprite on a page of the largest side", "download", false)]
    [InlineData("every sprite on a page of the largest side", "disk", false)]
    public void An_archive_whose_pages_decode_to_more_than_any_art_is_refused(string pages, string from, bool kept) =>
        Game.Run(game =>
        {
            const int Side = 4096;
            long pagesAtMost = ArchiveCheck.MostDecodedPixels / (Side * Side);
            byte[] archive = pages switch
            {
                "at the most" => ArtArchive.OfPages([.. Enumerable.Repeat((Side, Side), (int)pagesAtMost)]),
                "a pixel more" => ArtArchive.OfPages([.. Enumerable.Repeat((Side, Side), (int)pagesAtMost), (1, 1)]),
                // A few kilobytes on the wire that would hold a gigabyte once drawn.
                _ => ArtArchive.OfPages([.. Enumerable.Repeat((Side, Side), 16)]),
            };
            Assert.InRange(archive.Length, 1, 64 << 10);
            var manager = Manager(game);
            Offer(game, manager, archive, from);
            if (kept) Assert.Equal((6, true), (Count, File.Exists(DownloadAsset.PathOf(Restaurant.CakeShop))));
            else AssertRefused(game, manager, archive, from);
        });

    [Theory]
    [InlineData("download")]
    [InlineData("disk")]
    public void An_archive_whose_page_is_cut_short_is_refused_and_fetched_anew(string from) => Game.Run(game =>
    {
        // The page keeps its header and a third of its pixels, and its checksum is right: only decoding it shows the loss.
        byte[] hostile = ArtArchive.WithEntry(ArtArchive.CakeShop, "stations-0.png", png => png[..(png.Length / 3)]);
        AssertRefusedWhenOffered(game, hostile, from);
    });

    [Theory]
    [InlineData("a page's height halved", "download")]
    [InlineData("a page's height halved", "disk")]
    [InlineData("a box past the page's right edge", "download")]
    [InlineData("a box left of the page", "disk")]
    public void An_archive_whose_sprite_lies_past_its_page_is_refused_and_fetched_anew(string fault, string from) =>
        Game.Run(game =>
        {
            // Every page decodes whole and every checksum is right: only the sprites' boxes against the pages' sizes show
            // that the sponges in the oven would not be drawn.
            byte[] hostile = fault switch
            {
                "a page's height halved" => ArtArchive.WithEntry(ArtArchive.CakeShop, "cakes-0.png",
                    png => ArtArchive.WithHeight(png, ArtArchive.SizeOf(png).Height / 2)),
                _ => ArtArchive.Edited(ArtArchive.CakeShop, index =>
                {
                    var rect = index["sprites"]!["SpongeCooking"]!["rect"]!.AsArray();
                    int width = ArtArchive.SizeOf(ArtArchive.CakeShop, "cakes-0.png").Width;
                    // One pixel out.
                    rect[0] = fault == "a box left of the page" ? -1 : width - (int)rect[2]! + 1;
                }),
            };
            AssertRefusedWhenOffered(game, hostile, from);
        });

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_download_larger_than_any_archive_is_broken_off(int bytesOver, bool kept) => Game.Run(game =>
    {
        // Sound in every other way: only its size gives it away.
        byte[] archive = ArtArchive.Padded(ArtArchive.CakeShop, ArchiveCheck.MostDownloadBytes + bytesOver);
        Assert.Equal(ArchiveCheck.MostDownloadBytes + bytesOver, archive.Length);
        var manager = Manager(game);
        Server.Replaced["cakeshop.android"] = archive;
        manager.CheckDownloadAsset();
        Settle(game);
        Assert.Equal((kept ? 6 : 0, kept), (Count, File.Exists(DownloadAsset.PathOf(Restaurant.CakeShop))));
        Assert.Equal(kept, !game.Warnings.Any(warning => warning.Contains($"larger than {ArchiveCheck.MostDownloadBytes}")));
    });

    [Fact]
    public void A_file_larger_than_asked_for_is_broken_off_unread() => Game.Run(game =>
    {
        // Served from the disk, 64 times the bound: at first only its length is known, as of a host's answer. It is that
        // large so that the tests running beside this one, whose allocations the count takes in, stay far below it.
        const long Length = 64L * ArchiveCheck.MostDownloadBytes;
        const float Bound = (float)ArchiveCheck.MostDownloadBytes / Length;
        string name = $"oversized-{Guid.NewGuid():N}.android";
        string path = Assets.PathOf($"remote/archives/{name}");
        using (FileStream file = File.Create(path)) file.SetLength(Length);
        try
        {
            (bool arrived, string? failure, float share) = (false, null, 0);
            string into = Path.Combine(App.DataDir, name);
            long allocated = GC.GetTotalAllocatedBytes(precise: true);
            Server.Download($"{GameConstan.FileHost}/{name}", into, ArchiveCheck.MostDownloadBytes, () => arrived = true,
                error => failure = error, progress => share = progress);
            game.WaitUntil(() => arrived || failure is not null);
            Assert.Equal((false, true), (arrived, failure?.Contains("larger than") == true));
            // Broken off as soon as the bound was passed, and nothing past it written.
            Assert.InRange(share, 0.8f * Bound, Bound);
            Assert.InRange(new FileInfo(into).Length, 1, ArchiveCheck.MostDownloadBytes);
            // Not held whole meanwhile. The count is the process's, with the game's frames and the tests beside this one in
            // it, so it is held only to a quarter of the answer, which holding it would take whole.
            Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, Length / 4);
        }
        finally
        {
            File.Delete(path);
        }
    });

    [Fact]
    public void Every_archive_we_build_passes_the_check_with_room_for_the_art_to_grow() => Game.Run(_ =>
    {
        foreach (var restaurant in Restaurant.All)
        {
            string path = DownloadAsset.ShippedPathOf(restaurant);
            using (var zip = ZipFile.OpenRead(path))
            {
                Assert.InRange(zip.Entries.Sum(entry => entry.Length), 1, ArchiveCheck.MostUnpackedBytes / 2);
                Assert.InRange(Assets.DecodedPixels(zip), 1, ArchiveCheck.MostDecodedPixels / 2);
                Assert.InRange(zip.GetEntry("index.json")!.Length, 1, Assets.MostIndexBytes / 2);
            }
            Assert.InRange(new FileInfo(path).Length, 1, ArchiveCheck.MostDownloadBytes / 2);
            Assert.True(ArchiveCheck.IsSound(path), restaurant.ArchiveFile);
        }
    });

    [Fact]
    public void A_picture_is_looked_up_in_the_archive_asked_for_and_is_none_when_absent() => Game.Run(_ =>
    {
        ContentReady.Prepare(Restaurant.Pizza);
        GameSetting.Num_Levels = Restaurant.Burger.FirstLevel;

        Sprite? pizzas = SupportLoadBundle.CheckLoadAssetBundle("Counter", Restaurant.Pizza);
        Sprite? burgers = SupportLoadBundle.CheckLoadAssetBundle("Counter");
        Assert.Same(Assets.FindSprite($"{Restaurant.Pizza.Bank}/Counter"), pizzas);
        Assert.Same(Assets.FindSprite($"{Restaurant.Burger.Bank}/Counter"), burgers);
        Assert.NotSame(burgers, pizzas);
        Assert.Null(SupportLoadBundle.CheckLoadAssetBundle("no-such-picture", Restaurant.Pizza));
        Assert.Null(SupportLoadBundle.CheckLoadAssetBundle("Counter", Restaurant.Donut));
    });
}
