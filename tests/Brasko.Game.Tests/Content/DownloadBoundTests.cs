using SkiaSharp;
using static Brasko.Game.Tests.TestFiles;

namespace Brasko.Game.Tests;

/// <summary>Every file that the game fetches is bound by what its honest answer needs, and nothing past that is kept.</summary>
public sealed class DownloadBoundTests
{
    const int MiB = 1 << 20;

    static void Download(GameDriver game)
    {
        var chain = new DownloadChain();
        chain.Start(version: 0);
        game.WaitUntil(() => chain.IsDone);
    }

    static bool IsTooLarge(GameDriver game) => game.Warnings.Any(line => line.Contains("larger than"));

    // Each answer is sound in every other way: only its size gives it away, so that the bound alone refuses it.
    [Theory]
    [InlineData("level table")]
    [InlineData("promotions table")]
    [InlineData("settings list")]
    public void A_table_or_list_larger_than_any_honest_one_is_broken_off_and_the_old_one_kept(string file) => Game.Run(game =>
    {
        (string name, string kept, byte[] answer) = file switch
        {
            "level table" => (Levels, GameConstan.dataName,
                Edited($"CREATE TABLE Padding (Bytes); INSERT INTO Padding VALUES (zeroblob({DownloadChain.MostLevelBytes}))")),
            "promotions table" => (Promotions, GameConstan.dataPromoteName, Edited(
                $"CREATE TABLE Padding (Bytes); INSERT INTO Padding VALUES (zeroblob({DownloadChain.MostPromotionBytes}))",
                "promotions")),
            _ => (TestFiles.Settings, GameConstan.dataPlistName,
                List(("numberCoinReward", "9"), ("WhatNewText", new string('x', LiveSettings.MostBytes)))),
        };
        Download(game);
        string path = Path.Combine(App.DataDir, kept);
        byte[] honest = File.ReadAllBytes(path);

        Server.Replaced[name] = answer;
        Download(game);
        Assert.True(IsTooLarge(game));
        Assert.Equal(honest, File.ReadAllBytes(path));
        Assert.Equal([kept], Directory.GetFiles(App.DataDir, kept + "*").Select(Path.GetFileName));
        // What the profile keeps of the list is the list in use, and no larger than one can be.
        Assert.InRange(Prefs.GetString(GameConstan.KEY_CONTENT_PLIST).Length, 1, LiveSettings.MostBytes);
        Assert.NotEqual("9", Prefs.GetString("numberCoinReward"));
    });

    [Fact]
    public void A_list_that_an_earlier_build_kept_larger_than_any_is_not_read_and_not_kept() => Game.Run(game =>
    {
        Server.Replaced[TestFiles.Settings] = null;
        Prefs.SetString(GameConstan.PATH_PLIST, Path.Combine(App.DataDir, GameConstan.dataPlistName));
        byte[] large = List(("numberCoinReward", "9"), ("WhatNewText", new string('x', 30 * MiB)));
        File.WriteAllBytes(Prefs.GetString(GameConstan.PATH_PLIST), large);
        Prefs.SetString(GameConstan.KEY_CONTENT_PLIST, System.Text.Encoding.UTF8.GetString(large));

        Download(game);
        Assert.InRange(Prefs.GetString(GameConstan.KEY_CONTENT_PLIST).Length, 1, LiveSettings.MostBytes);
        Assert.Equal("5", Prefs.GetString("AdsShowEvery"));
        Assert.NotEqual("9", Prefs.GetString("numberCoinReward"));
    });

    [Fact]
    public void An_answer_goes_to_the_disk_as_it_arrives_and_is_never_held_whole() => Game.Run(game =>
    {
        // Served from the disk, 4,096 times the bound: at first only its length is known, as of a host's answer. It is
        // that large so that the tests running beside this one, whose allocations the count takes in, stay far below it.
        long length = 4096L * LiveSettings.MostBytes;
        string name = $"oversized-{Guid.NewGuid():N}.plist";
        string served = Assets.PathOf($"remote/{name}");
        using (FileStream file = File.Create(served)) file.SetLength(length);
        try
        {
            GameConstan.LINK_PLIST = $"{GameConstan.FileHost}/{name}";
            long allocated = GC.GetTotalAllocatedBytes(precise: true);
            Download(game);
            Assert.True(IsTooLarge(game));
            // The count is the process's, with the game's frames and the tests beside this one in it: holding the answer
            // would take 256 MiB, reading it as text five times that again.
            Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, length / 2);
            Assert.Empty(Directory.GetFiles(App.DataDir, GameConstan.dataPlistName + "*"));
        }
        finally
        {
            File.Delete(served);
        }
    });

    [Theory]
    [InlineData("as the panel draws it", null)]
    [InlineData("more bytes than such a picture can be", "larger than")]
    [InlineData("more pixels than the panel needs", "larger than")]
    [InlineData("its pixels garbled", "does not decode whole")]
    public void The_coming_soon_picture_is_kept_only_within_what_its_panel_needs(string picture, string? refusal) =>
        Game.Run(game =>
        {
            Server.Replaced["BrComing.png"] = picture switch
            {
                "as the panel draws it" => Png(880, 480, noise: false),
                // Within the sides, and noise: it packs to no less than its pixels.
                "more bytes than such a picture can be" => Png(2000, 1000, noise: true),
                "more pixels than the panel needs" => Png(DownloadPicture.MostSide + 1, 16, noise: false),
                // Its header as the panel's: only decoding it whole shows that the panel would draw a hole.
                _ => ArtArchive.Garbled(Png(880, 480, noise: true)),
            };
            game.SeedMap(20).StartOnMap().Wait(2);
            Sprite? kept = UIMapHandle.Instance!.spriteComingSoon;
            Assert.Equal(refusal is null, kept is not null);
            if (kept is not null) Assert.Equal(new Vector2(880, 480), kept.Size);
            Assert.Equal(refusal is not null, game.Warnings.Any(line => refusal is not null && line.Contains(refusal)));

            // The panel shows the picture, or the building site in its place.
            game.Tap("Restaurants").Wait(1).Tap("Soon").WaitFor("UIComingSoon");
            Image shown = game.Find("UIComingSoon").AllInChildren<Image>()
                .First(image => image.Sprite?.Path is "Picture" or "map/BuildingSite");
            Assert.Equal(kept ?? Assets.Sprite("map/BuildingSite"), shown.Sprite);
        });

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_tune_larger_than_any_we_ship_is_broken_off(int bytesOver, bool kept) => Game.Run(game =>
    {
        byte[] tune = File.ReadAllBytes(Assets.PathOf("sounds/sound_cash.wav"));
        Array.Resize(ref tune, (int)DownloadAudio.MostBytes + bytesOver);
        Server.Replaced["menu.wav"] = tune;
        Scenes.Canvas.Spawn(new DownloadAudio(GameConstan.FileHost + "/menu.wav"));
        game.Wait(3);
        Assert.Equal(kept, File.Exists(Path.Combine(App.DataDir, "MenuMusic.ogg")));
        Assert.Equal(!kept, IsTooLarge(game));
    });

    static byte[] Png(int width, int height, bool noise)
    {
        using var pixels = new SKBitmap(width, height);
        pixels.Erase(SKColors.Orange);
        if (noise)
        {
            var random = new Random(5);
            Span<byte> bytes = pixels.GetPixelSpan();
            random.NextBytes(bytes);
        }
        using SKData encoded = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}
