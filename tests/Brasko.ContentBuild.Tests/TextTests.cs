/*
 * Checks how text tables with a column for each language become one XML file per language, and
 * which rows are refused. Texts that read the same as the English need an entry in
 * same-as-english.list, and the last tests cover both sides of that rule. FirstEntry reads a built
 * file back.
 */
using System.Xml;
using static Brasko.ContentBuild.Tests.Workshop;

namespace Brasko.ContentBuild.Tests;

public sealed class TextTests : IDisposable
{
    readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Each_language_gets_its_column()
    {
        // In this raw string \n is a backslash and an n, which the build must turn into a real
        // line break. Doubled quotes become one, and the space at the end of the last cell
        // survives.
        shop.With("text/map.csv", TextHeader + """"556,a,"<b>Ja, ""gut""</b>\nso",c,d,e,f,g,h,i,Да """").Build();

        Assert.Equal(("556", "<b>Ja, \"gut\"</b>\nso"), FirstEntry("DE"));
        Assert.Equal(("556", "Да "), FirstEntry("RU"));
    }

    [Theory]
    [InlineData("no,a,b,c,d,e,f,g,h,i", "10 cells")]
    [InlineData("no,a,b,c,d,,f,g,h,i,j", "FR cell")]
    [InlineData("no,\"a,b,c,d,e,f,g,h,i,j", "quote")]
    [InlineData("yes,a,b,c,d,e,f,g,h,i,j", "map.csv(2)")]
    [InlineData("no,{0},{0},{0},{0:N0},{0},{0},{1},{0},{0},{0}", "JA text")]
    public void A_bad_row_fails_with_its_line(string row, string words) => shop
        .With("text/map.csv", TextHeader + "yes,a,b,c,d,e,f,g,h,i,j")
        .With("text/shop.csv", TextHeader + "# Offers\n\n" + row)
        .AssertFailsAt("text/shop.csv", 4, words);

    /// <summary>
    /// Passes when Build finds no fault. "Score: {0}" is allowed for FR alone, and "+{0}" needs no
    /// entry because it has no words to translate.
    /// </summary>
    [Fact]
    public void A_text_may_read_as_in_english_only_where_the_list_says() => shop
        .With("text/map.csv", TextHeader + "logo,Brasko,Brasko,Brasko,Brasko,Brasko,Brasko,Brasko,Brasko,Brasko,Brasko\n" +
            "score,Score: {0},b {0},c {0},d {0},Score: {0},f {0},g {0},h {0},i {0},j {0}\n" +
            "plus,+{0},+{0},+{0},+{0},+{0},+{0},+{0},+{0},+{0},+{0}")
        .With("text/same-as-english.list", "EN,languages\nBrasko,DE CN ES FR IT JA KO PT RU\nScore: {0},FR\n")
        .Build();

    /// <summary>
    /// The fault is placed where it can be mended: at the text when a language is missing from the
    /// list, but at the list when an entry is not needed or names an unknown language.
    /// </summary>
    [Theory]
    [InlineData("EN,languages\nBrasko,DE CN ES FR IT JA KO PT\n", "text/map.csv", 2, "RU text of 'logo' is still the English")]
    [InlineData("EN,languages\nBrasko,DE CN ES FR IT JA KO PT RU\nVIP,DE\n", "text/same-as-english.list", 3, "take it off")]
    [InlineData("EN,languages\nBrasko,DE CN ES FR IT JA KO PT RU XX\n", "text/same-as-english.list", 2, "'XX'")]
    public void English_left_in_another_column_fails(string list, string path, int line, string words) => shop
        .With("text/map.csv", TextHeader + "logo,Brasko,Brasko,Brasko,Brasko,Brasko,Brasko,Brasko,Brasko,Brasko,Brasko")
        .With("text/same-as-english.list", list)
        .AssertFailsAt(path, line, words);

    [Fact]
    public void Languages_must_stand_in_order() =>
        shop.With("text/map.csv", TextHeader.Replace("DE,CN", "CN,DE")).AssertFailsAt("text/map.csv", 1, "header");

    (string Key, string Text) FirstEntry(string language)
    {
        var document = new XmlDocument();
        document.Load(shop.Folders.Output($"text/{language}.xml"));
        // Node 0 is the XML declaration and node 1 the root. Only the first entry is read, so a
        // test should write a single row.
        var entry = document.ChildNodes[1]!.FirstChild!["TextKey"]!;
        return (entry.GetAttribute("name"), entry.InnerText);
    }
}
