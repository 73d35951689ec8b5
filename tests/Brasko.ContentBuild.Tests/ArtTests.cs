/*
 * Checks how SVG sheets become sprites on PNG pages, and which faults in sheets and figures are
 * refused. Each test writes sources into its own Workshop and builds them; Load then reads a
 * sprite's index entry and its page back from the built "ui" bank, so the sheets it looks at must
 * lie under art/ui. Sizes in the sheets are in units, while rectangles and pixels in the bank are
 * at two pixels a unit unless data-scale says otherwise. The tests of bad input instead expect a
 * single problem at a given line.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using SkiaSharp;
using static Brasko.ContentBuild.Tests.Workshop;

namespace Brasko.ContentBuild.Tests;

public sealed class ArtTests : IDisposable
{
    readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void A_symbol_becomes_a_padded_sprite_at_twice_its_size()
    {
        shop.With("art/ui/kit.svg", Sheet("""
            <defs><g id="half"><rect x="-10" y="-5" width="10" height="10" fill="currentColor"/></g></defs>
            <symbol id="Flag" viewBox="-10 -5 20 10" data-slice="1 2 3 4">
              <use href="#half" color="red"/><use href="#Blue" y="-5"/>
            </symbol>
            """ + Square("Blue", "blue"))).Build();

        // The size stays in units, 20 by 10, while the box on the page measures 40 by 20 pixels.
        var (sprite, page, box) = Load("Flag");
        Assert.Equal(("[20,10]", "[1,2,3,4]"), (sprite["size"]!.ToJsonString(), sprite["slice"]!.ToJsonString()));
        Assert.Equal(new SKSizeI(40, 20), box.Size);
        // The red half spans x from -10 to 0, which is pixel columns 0 to 19 of the box; blue
        // starts at column 20. The viewBox's negative origin must be taken off for this to hold.
        Assert.Equal(SKColors.Red, page.GetPixel(box.Left + 19, box.Top));
        Assert.Equal(SKColors.Blue, page.GetPixel(box.Left + 20, box.Top));
        // Right and Bottom are exclusive, so this is the second pixel outside the box. The padding
        // repeats the edge colour for two pixels, and the third is transparent again.
        Assert.Equal(SKColors.Blue, page.GetPixel(box.Right + 1, box.Bottom + 1));
        Assert.Equal(0, page.GetPixel(box.Right + 2, box.Top).Alpha);
    }

    [Fact]
    public void A_sprite_tells_where_it_is_mostly_opaque_and_where_anything_shows_at_all()
    {
        // A patch in a corner of an empty canvas, with a faint shadow to its right, as a figure's part lies on its canvas.
        shop.With("art/ui/parts.svg", Sheet("""
            <symbol id="Arm" viewBox="0 0 50 40">
              <rect x="5" y="5" width="10" height="8" fill="red"/><rect x="15" y="5" width="6" height="8" fill="black" opacity="0.2"/>
            </symbol>
            """ + Square("Full"))).Build();

        var (arm, _, _) = Load("Arm");
        // Left, top, right and bottom in sprite pixels. The red patch from 5 to 15 units gives 10
        // to 30; the shadow reaches 21 units, so only "shown" goes on to 42.
        Assert.Equal(("[10,10,30,26]", "[10,10,42,26]"), (arm["ink"]!.ToJsonString(), arm["shown"]!.ToJsonString()));
        // An opaque square shows nothing beyond its ink, and the entry is then left out.
        Assert.Null(Load("Full").Sprite["shown"]);
    }

    [Fact]
    public void Sprites_spill_onto_further_pages_without_touching()
    {
        (string Colour, int Size)[] squares = [("#ff0000", 1100), ("#00ff00", 1050), ("#0000ff", 90), ("#ffff00", 7)];
        // At two pixels a unit the largest two are 2200 and 2100 pixels wide. Together they need
        // 4300, more than a page's 4096, so a second page is needed.
        shop.With("art/ui/big.svg", Sheet(string.Concat(squares.Select(s => Square($"S{s.Size}", s.Colour, s.Size))))).Build();

        Assert.All(squares, square =>
        {
            var (_, page, box) = Load($"S{square.Size}");
            Assert.InRange(Math.Max(page.Width, page.Height), 1, 4096);
            // Both corners of the two-pixel padding must still have the sprite's own colour; a
            // neighbour packed too close would have painted over one of them.
            Assert.Equal(SKColor.Parse(square.Colour), page.GetPixel(box.Left - 2, box.Top - 2));
            Assert.Equal(SKColor.Parse(square.Colour), page.GetPixel(box.Right + 1, box.Bottom + 1));
        });
    }

    [Fact]
    public void A_page_stays_small_enough_to_upload_while_a_popup_opens()
    {
        // Each square becomes 1000 by 1000 pixels. Two on one page would take at least 2,000,000
        // pixels, over the 1,600,000 allowed below, so each needs a page to itself.
        shop.With("art/ui/goods.svg", Sheet(string.Concat(Enumerable.Range(0, 4).Select(i => Square($"G{i}", "red", 500)))))
            .Build();

        var pages = Enumerable.Range(0, 4).Select(i => Load($"G{i}").Page).ToList();
        Assert.All(pages, page => Assert.InRange(page.Width * page.Height, 1, 1600 * 1000));
    }

    [Fact]
    public void A_page_group_keeps_its_sprites_apart_from_the_rest_of_the_sheet()
    {
        // Replace finds the ids only in the single quotes that Square writes; with other quotes
        // the attributes would silently not be added.
        shop.With("art/ui/strip.svg", Sheet(
            Square("Sky", "blue", 300) + Square("Hill", "green", 40) +
            Square("Shop", "red", 40).Replace("id='Shop'", "id='Shop' data-page='card'") +
            Square("Haze", "white", 40).Replace("id='Haze'", "id='Haze' data-scale='1'") +
            Square("Sign", "red", 40).Replace("id='Sign'", "id='Sign' data-page='card' data-scale='1.5'")))
            .Build();

        var (sky, hill, shopPage) = (Load("Sky").Sprite, Load("Hill").Sprite, Load("Shop"));
        Assert.Equal((string?)sky["page"], (string?)hill["page"]);
        Assert.Equal("strip-card-0.png", (string?)shopPage.Sprite["page"]);
        // Art of fewer pixels a unit lies apart, so that the rest can be shrunk to half for a small window.
        Assert.Equal(("strip-x1-0.png", "strip-card-x1.5-0.png"),
            ((string?)Load("Haze").Sprite["page"], (string?)Load("Sign").Sprite["page"]));
        // The shop is 80 pixels wide plus padding. Had the 600-pixel sky landed on its page, the
        // limit of 100 would be broken.
        Assert.InRange(Math.Max(shopPage.Page.Width, shopPage.Page.Height), 1, 100);
    }

    [Theory]
    [InlineData("<g></symbol>", "does not match")]
    [InlineData("<symbol id='B'/>", "viewBox")]
    [InlineData("<symbol id='B' viewBox='0 0 9 9' data-slice='5 0 5 0'/>", "data-slice")]
    [InlineData("<symbol id='B' viewBox='0 0 2100 9'/>", "too large")]
    [InlineData("<g id='A'/>", "already used on line 2")]
    [InlineData("<rect fill='url(#gold)'/>", "'gold'")]
    [InlineData("<g id='loop'><use href='#loop'/></g>", "contains it")]
    [InlineData("<image href='../photo.png'/>", "own elements")]
    [InlineData("<path d='M0 0 L5'/>", "path data")]
    [InlineData("<rect fill='#12345'/>", "no colour")]
    [InlineData("<text>Menu</text>", "no text")]
    [InlineData("<symbol id='B' viewBox='0 0 9 9' data-page='Big page'/>", "data-page")]
    public void A_bad_sheet_fails_with_its_line(string thirdLine, string words) =>
        shop.With("art/ui/kit.svg", Sheet($"{Square("A")}\n{thirdLine}")).AssertFailsAt("art/ui/kit.svg", 3, words);

    [Fact]
    public void Two_sheets_of_a_bank_cannot_share_an_id() => shop
        .With("art/ui/a.svg", Sheet(Square("Coin")))
        .With("art/ui/b.svg", Sheet("\n" + Square("Coin")))
        .AssertFailsAt("art/ui/b.svg", 3, "'Coin'");

    [Theory]
    [InlineData("""{"name":"hat","parent":"neck"}""", "", 2, "no part 'neck'")]
    [InlineData("""{"name":"hat","parent":"hat"}""", "", 2, "own ancestor")]
    [InlineData("""{"name":"hat","sprite":"ui/Hat-{skin}"}""", "", 2, "no sprite 'ui/Hat-b'")]
    [InlineData("""{"name":"hat","x":"4"}""", "", 2, "expected number")]
    [InlineData("""{"name":"hat",}""", "", 2, "trailing comma")]
    [InlineData("""{"name":"hat"}""", """ "cap":{"y":[[0,1]]} """, 4, "no part 'cap'")]
    [InlineData("""{"name":"hat"}""", """ "hat":{"spin":[[0,1]]} """, 4, "\"spin\"")]
    [InlineData("""{"name":"hat"}""", """ "hat":{"y":[[1,0],[0,1]]} """, 4, "order of time")]
    [InlineData("""{"name":"hat"}""", """ "hat":{"sprite":[[0,""],[1,"ui/Cap"]]} """, 4, "no sprite 'ui/Cap'")]
    public void A_bad_figure_fails_with_its_line(string part, string track, int line, string words) => shop
        .With("art/ui/hats.svg", Sheet(Square("Hat-a")))
        .With("figures/map/chef.json", $$"""
            { "skins": ["a", "b"], "parts": [
              {{part}}
            ], "clips": { "idle": { "duration": 1, "tracks": {
              {{track}}
            } } } }
            """)
        .AssertFailsAt("figures/map/chef.json", line, words);

    (JsonNode Sprite, SKBitmap Page, SKRectI Box) Load(string name)
    {
        using var bank = ZipFile.OpenRead(shop.Folders.Output("banks/ui.zip"));
        var sprite = JsonNode.Parse(bank.GetEntry("index.json")!.Open())!["sprites"]![name]!;
        // Left, top, width and height in page pixels, without the padding; the tests reach into
        // the padding by stepping outside this box.
        int[] rect = [.. sprite["rect"]!.AsArray().GetValues<int>()];
        var page = SKBitmap.Decode(bank.GetEntry((string)sprite["page"]!)!.Open());
        return (sprite, page, SKRectI.Create(rect[0], rect[1], rect[2], rect[3]));
    }
}
