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

    [Fact]
    public void Languages_must_stand_in_order() =>
        shop.With("text/map.csv", TextHeader.Replace("DE,CN", "CN,DE")).AssertFailsAt("text/map.csv", 1, "header");

    (string Key, string Text) FirstEntry(string language)
    {
        var document = new XmlDocument();
        document.Load(shop.Folders.Output($"text/{language}.xml"));
        var entry = document.ChildNodes[1]!.FirstChild!["TextKey"]!;
        return (entry.GetAttribute("name"), entry.InnerText);
    }
}
