/*
 * Draws one symbol of a sheet to an image at a given scale. Isolate builds a small SVG document
 * from the symbol, with what Dependencies finds that it refers to, and Draw renders that document
 * onto a surface of the symbol's pixel size. The caller owns the image and must dispose of it.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brasko.ContentBuild;

static class Rasteriser
{
    static readonly XNamespace Svg = SvgSheet.Svg;
    /// <summary>
    /// Isolate sets its own size and viewBox, and XElement throws on a repeated attribute, so
    /// Styling leaves these out. Namespace declarations pass through, which keeps prefixes such as
    /// xlink working.
    /// </summary>
    static readonly XName[] Geometry = ["id", "x", "y", "width", "height", "viewBox", "preserveAspectRatio"];

    public static SKImage Draw(SvgSheet sheet, Symbol symbol, float scale)
    {
        var size = symbol.PixelsAt(scale);
        using var svg = new SKSvg();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        try
        {
            surface.Canvas.DrawPicture(svg.FromSvg(Isolate(sheet, symbol, size).ToString(SaveOptions.DisableFormatting)));
        }
        catch (Exception fault)
        {
            throw symbol.At.Error($"'{symbol.Id}' cannot be drawn: {fault.Message}");
        }
        return surface.Snapshot();
    }

    /// <summary>A document of the symbol and only what it uses, so that a sheet is not parsed whole for each sprite.</summary>
    static XElement Isolate(SvgSheet sheet, Symbol symbol, SKSizeI size)
    {
        // LINQ to XML copies nodes that already have a parent, so the sheet stays as it was and
        // the sizes added below go on the copies.
        var document = new XElement(Svg + "svg",
            Styling(sheet.Root),
            new XAttribute("width", size.Width),
            new XAttribute("height", size.Height),
            new XAttribute("preserveAspectRatio", "none"),
            symbol.Element.Attribute("viewBox"),
            new XElement(Svg + "defs", Dependencies(sheet, symbol.Element)),
            new XElement(Svg + "g", Styling(symbol.Element), symbol.Element.Elements()));

        // Left alone, SVG stretches a used symbol over the whole picture; an artist means its own size.
        foreach (var use in document.Descendants(Svg + "use"))
        {
            if (use.Attribute("width") is null && use.Attribute("height") is null && sheet.SymbolUsedBy(use) is { } used)
                use.Add(new XAttribute("width", used.Size.Width), new XAttribute("height", used.Size.Height));
        }
        return document;
    }

    static IEnumerable<XAttribute> Styling(XElement element) => element.Attributes().Where(a => !Geometry.Contains(a.Name));

    static IEnumerable<XElement> Dependencies(SvgSheet sheet, XElement symbol)
    {
        // Style sheets are taken along without being referred to, since their rules apply by
        // selector. Add is true only the first time, so an element is queued once and circular
        // references come to an end.
        HashSet<XElement> needed = [symbol, .. sheet.Root.Descendants(Svg + "style")];
        var unread = new Queue<XElement>(needed);
        while (unread.TryDequeue(out var element))
        {
            foreach (var target in element.DescendantsAndSelf().SelectMany(sheet.TargetsOf).Where(needed.Add))
                unread.Enqueue(target);
        }
        // An element inside another needed one comes with that ancestor's copy; listing it too
        // would put its id in the document twice.
        return needed.Where(element => element != symbol && !element.Ancestors().Any(needed.Contains));
    }
}
