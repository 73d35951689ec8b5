using System.Text;

namespace Brasko.Engine;

/// <summary>One character of a label, with the colour that markup gave it.</summary>
readonly record struct Letter(int Character, Fonts.Glyph Glyph, Color? Color)
{
    const string OpenColor = "<color=", CloseColor = "</color>";
    const string NeverFirstInLine = "、。，．！？：；）」』】ー…～ぁぃぅぇぉっゃゅょァィゥェォッャュョ";

    public bool IsSpace => Character == ' ';
    public bool IsLineBreak => Character == '\n';

    // Chinese and Japanese have no spaces: a line may end between almost any two characters.
    bool IsIdeographic => Character is (>= 0x3000 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);

    public bool MayBreakBefore(Letter next) => !next.IsSpace
        && (IsSpace || Character == '-' || IsIdeographic || next.IsIdeographic)
        && !NeverFirstInLine.Contains((char)next.Character);

    /// <summary>Reads a text with &lt;color=#rrggbb&gt; markup.</summary>
    public static void Parse(ReadOnlySpan<char> text, FontWeight weight, List<Letter> letters)
    {
        Color? color = null;
        while (!text.IsEmpty)
        {
            int tagEnd = text[0] == '<' ? text.IndexOf('>') : -1;
            if (text.StartsWith(CloseColor)) color = null;
            else if (tagEnd > 0 && text.StartsWith(OpenColor)
                && Engine.Color.TryParse(text[OpenColor.Length..tagEnd].Trim('"'), out Color parsed))
                color = parsed;
            else
            {
                Rune.DecodeFromUtf16(text, out Rune rune, out int length);
                letters.Add(new Letter(rune.Value, Fonts.Find(weight, Rune.IsControl(rune) ? ' ' : rune.Value), color));
                tagEnd = length - 1;
            }
            text = text[(tagEnd + 1)..];
        }
    }
}
