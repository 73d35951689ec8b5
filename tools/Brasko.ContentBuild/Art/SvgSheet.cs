/*
 * Loads an SVG file, indexes its elements by id and checks them, so that other steps get symbols
 * and references they can follow. Read is the way in: it fills byId in full before Check runs, so
 * an element may refer to one further down. Check gathers the symbols as it goes, so SymbolUsedBy
 * can find them all only once Read is done.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Brasko.ContentBuild;

/// <summary>An SVG file of symbols, checked for the slips that a renderer would pass over in silence.</summary>
sealed partial class SvgSheet
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly Dictionary<string, XElement> byId = [];
    readonly List<Symbol> symbols = [];

    SvgSheet(string file, XElement root) => (File, Root) = (file, root);

    public string File { get; }

    public XElement Root { get; }

    public IReadOnlyList<Symbol> Symbols => symbols;

    /// <summary>
    /// Captures the id alone: url(#a) and url('#a') both give a.
    /// </summary>
    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)""")]
    private static partial Regex UrlReference { get; }

    /// <summary>
    /// Tests the form, not the meaning: #fff, #ffffff80, url(#a) and any single word pass, even a
    /// word that names no colour, while #12345 fails for its five digits.
    /// </summary>
    [GeneratedRegex("^(#([0-9a-f]{3,4}|[0-9a-f]{6}|[0-9a-f]{8})|[a-z]+|[a-z]+\\(.+)$", RegexOptions.IgnoreCase)]
    private static partial Regex Paint { get; }

    /// <summary>Reads a sheet. If it has faults they are reported and it comes back without symbols.</summary>
    public static SvgSheet Read(string file, Problems problems)
    {
        var sheet = new SvgSheet(file, Parse(file));
        foreach (var element in sheet.Root.Descendants())
        {
            if (element.Attribute("id") is { Value: var id } && !sheet.byId.TryAdd(id, element))
                problems.Add(sheet.At(element), $"the id '{id}' is already used on line {sheet.At(sheet.byId[id]).Line}");
        }
        foreach (var element in sheet.Root.Descendants())
            problems.Try(() => sheet.Check(element));
        // Check adds a symbol before it tests the rest of the element, so the list can hold
        // symbols of a faulty sheet; clearing it keeps them from being drawn.
        if (problems.Any)
            sheet.symbols.Clear();
        return sheet;
    }

    /// <summary>The elements that this one names in its own attributes or, for a style sheet, in its rules.</summary>
    public IEnumerable<XElement> TargetsOf(XElement element) => References(element).Select(id => byId[id]);

    public Symbol? SymbolUsedBy(XElement use) =>
        Link(use) is ['#', .. var id] ? symbols.Find(symbol => symbol.Id == id) : null;

    static XElement Parse(string file)
    {
        try
        {
            var root = XElement.Load(file, LoadOptions.SetLineInfo);
            return root.Name == Svg + "svg" ? root : throw new SourceLine(file).Error($"the root must be <svg xmlns=\"{Svg}\">");
        }
        catch (XmlException fault)
        {
            throw new SourceLine(file, Math.Max(1, fault.LineNumber)).Error(fault.Message);
        }
    }

    /// <summary>
    /// Throws at the first fault, so an element reports one at a time.
    /// </summary>
    void Check(XElement element)
    {
        var at = At(element);
        if (element.Name == Svg + "symbol")
            symbols.Add(Symbol.Read(element, at));
        if (element.Name == Svg + "text")
            throw at.Error("pictures hold no text: it would not be translated and would depend on this machine's fonts");
        if (Link(element) is { } link && !link.StartsWith('#'))
            throw at.Error("a sheet can refer only to its own elements, as href=\"#id\"");
        // This must come before TargetsOf is called below, whose lookup in byId would throw a
        // KeyNotFoundException with no source line for a missing id.
        if (References(element).FirstOrDefault(id => !byId.ContainsKey(id)) is { } missing)
            throw at.Error($"nothing in this sheet has the id '{missing}'");
        if (element.Name == Svg + "use" && TargetsOf(element).Intersect(element.AncestorsAndSelf()).Any())
            throw at.Error("this <use> refers to an element that contains it");
        if (element.Attribute("d") is { } data && !IsPathData(data.Value))
            throw at.Error("the path data cannot be read");
        if (element.Attributes().FirstOrDefault(IsBadPaint) is { } paint)
            throw at.Error($"{paint} is no colour");
    }

    static bool IsPathData(string data)
    {
        using var path = SKPath.ParseSvgPathData(data);
        // Skia returns null for path data that it cannot parse.
        return path is not null;
    }

    static bool IsBadPaint(XAttribute attribute) =>
        attribute.Name.LocalName is "fill" or "stroke" or "stop-color" or "color" && !Paint.IsMatch(attribute.Value.Trim());

    /// <summary>
    /// Going by the local name finds both href and xlink:href.
    /// </summary>
    static string? Link(XElement element) => element.Attributes().FirstOrDefault(a => a.Name.LocalName == "href")?.Value;

    static IEnumerable<string> References(XElement element)
    {
        // An element with fill="url(#a)" and href="#b" gives a, then b. The rules of a style
        // element are its text, so that is searched as well.
        var texts = element.Attributes().Select(a => a.Value).Append(element.Name == Svg + "style" ? element.Value : "");
        var ids = texts.SelectMany(text => UrlReference.Matches(text)).Select(match => match.Groups[1].Value);
        return Link(element) is ['#', .. var linked] ? ids.Append(linked) : ids;
    }

    /// <summary>
    /// The line is known because Parse loads with SetLineInfo; without that option it would be 0.
    /// </summary>
    SourceLine At(XElement element) => new(File, ((IXmlLineInfo)element).LineNumber);
}
