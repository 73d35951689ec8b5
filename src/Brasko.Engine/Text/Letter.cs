using System.Text;

namespace Brasko.Engine;

/// <summary>One character of a label, with the colour that markup gave it.</summary>
readonly record struct Letter(int Character, Fonts.Glyph Glyph, Color? Color)
{
    const string OpenColor = "<color=", CloseColor = "</color>";
    const string NeverFirstInLine = "、。，．！？：；）」』】ー…～ぁぃぅぇぉっゃゅょァィゥェォッャュョ";

    public bool IsSpace => Character == ' ';
    public bool IsLineBreak => Character == '\n';

    const string EndsPhrase = "、。，．！？：；）」』】…";

    // Chinese and Japanese have no spaces: a line may end between almost any two characters.
    public bool IsIdeographic => Character is (>= 0x3000 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);

    bool IsHiragana => Character is >= 0x3041 and <= 0x309f;
    bool IsKatakanaOrKanji => Character is (>= 0x30a1 and <= 0x30fa) or (>= 0x4e00 and <= 0x9fff);

    // Counters that a Chinese or Japanese number takes, and that may take 目 to count in order, as in 3つ目 or 2日目.
    const string Counters = "つ個人回日枚本番度件杯台匹分秒歳位颗关次天张";

    public bool MayBreakBefore(Letter next) => !next.IsSpace
        && (IsSpace || Character == '-' || IsIdeographic || next.IsIdeographic)
        && !NeverFirstInLine.Contains((char)next.Character)
        && !HoldsTo(next);

    bool IsDigit => Character is (>= '0' and <= '9') or (>= '０' and <= '９');

    // A number stays whole with the counter after it and the 第 before it, so that no line ends inside "3つ目" or "第3关".
    bool HoldsTo(Letter next) => (IsDigit && (next.IsDigit || next.IsIdeographic))
        || (Character == '第' && next.IsDigit)
        || (next.Character == '目' && Counters.Contains((char)Character));

    /// <summary>
    /// Whether a Chinese or Japanese line reads well when it ends here: after a punctuation mark, or where a
    /// Japanese particle or ending in hiragana gives way to the next word in katakana or kanji. The honorific
    /// お and ご belong to the word after them.
    /// </summary>
    public bool EndsPhraseBefore(Letter next) => MayBreakBefore(next) && next.IsIdeographic
        && (EndsPhrase.Contains((char)Character)
            || (IsHiragana && next.IsKatakanaOrKanji && Character is not ('お' or 'ご')));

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
