namespace Brasko.Game.UI;

/// <summary>The game's text styles. A text shrinks to fit the width that it is given; 0 means no limit.</summary>
public static class Labels
{
    /// <summary>White with a brown outline: titles, numbers and whatever stands on a picture.</summary>
    public static Caption Title(Phrase text, float size = 32, float width = 0) => new Caption(text, size)
        .Within(width).Outlined(Palette.Outline, size / 8.5f).Shadowed(Palette.Outline, size / 15);

    /// <summary>A title in yellow, for what is won or earned.</summary>
    public static Caption Gold(Phrase text, float size = 32, float width = 0) => Title(text, size, width).Tinted(Palette.Yellow);

    /// <summary>One heavy brown line on a panel.</summary>
    public static Caption Heading(Phrase text, float size = 26, float width = 0) =>
        new Caption(text, size).Within(width).Tinted(Palette.Body);

    /// <summary>Brown sentences on a panel, wrapped.</summary>
    public static Caption Body(Phrase text, float width, float size = 24, float height = 0) =>
        new Caption(text, size) { Weight = FontWeight.Bold }.Wrapped(width, height).Tinted(Palette.Body);
}
