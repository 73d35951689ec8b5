using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Brasko.ContentBuild;

/// <summary>One sprite of a sheet.</summary>
/// <param name="Size">In logical units.</param>
/// <param name="Scale">Pixels per logical unit in the atlas.</param>
/// <param name="Slice">Left, top, right and bottom borders of a nine-slice sprite.</param>
sealed record Symbol(string Id, XElement Element, SourceLine At, SKSize Size, float Scale, float[]? Slice)
{
    /// <summary>
    /// Symbols of one group share pages of their own. A sprite that a popup shows beside those of other sheets gets a
    /// small page, so that opening the popup does not bring in every sheet's large scenery page.
    /// </summary>
    public string Group { get; init; } = "";

    public const float DefaultScale = 2;

    public SKSizeI PixelsAt(float scale) => new(WholePixels(Size.Width * scale), WholePixels(Size.Height * scale));

    public static Symbol Read(XElement element, SourceLine at)
    {
        string id = (string?)element.Attribute("id") ?? throw at.Error("a symbol needs an id");
        if (Numbers(element, "viewBox") is not [_, _, > 0 and var width, > 0 and var height])
            throw at.Error($"'{id}' needs a viewBox of four numbers, with a width and height above 0");
        if ((Numbers(element, "data-scale") ?? [DefaultScale]) is not [> 0 and var scale])
            throw at.Error($"the data-scale of '{id}' must be one number above 0");

        float[]? slice = Numbers(element, "data-slice");
        bool fits = slice is [>= 0, >= 0, >= 0, >= 0] && slice[0] + slice[2] <= width && slice[1] + slice[3] <= height;
        if (slice is not null && !fits)
            throw at.Error($"the data-slice of '{id}' must be \"left top right bottom\" and fit in its viewBox");
        string group = (string?)element.Attribute("data-page") ?? "";
        if (!group.All(char.IsAsciiLetterLower))
            throw at.Error($"the data-page of '{id}' must be a word of small letters");
        return new Symbol(id, element, at, new SKSize(width, height), scale, slice) { Group = group };
    }

    static int WholePixels(float length) => Math.Max(1, (int)MathF.Round(length));

    // A word that is no number becomes NaN, which fails every comparison above.
    static float[]? Numbers(XElement element, string attribute) => element.Attribute(attribute)?.Value
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)
        .ToArray();
}
