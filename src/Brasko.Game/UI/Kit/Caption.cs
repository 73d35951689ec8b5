using System.Globalization;

namespace Brasko.Game.UI;

/// <summary>A label that follows a change of language, until its <see cref="Label.Text"/> is written directly.</summary>
public class Caption : Label
{
    string said = "";

    public Caption(Phrase phrase, float fontSize) : base("", fontSize) => Phrase = phrase;

    public Phrase Phrase
    {
        get;
        set
        {
            field = value;
            Text = said = value.ToString();
        }
    }

    /// <summary>The number that is showing, or 0. Writing the same number again costs nothing.</summary>
    public int Number
    {
        get => int.TryParse(Text, CultureInfo.InvariantCulture, out int number) ? number : 0;
        set
        {
            if (!int.TryParse(Text, CultureInfo.InvariantCulture, out int number) || number != value) Phrase = value;
        }
    }

    /// <summary>Counts from the number that is showing, also while the game is paused.</summary>
    public Tween CountTo(int number, float seconds = 1) =>
        this.Count(Number, number, seconds, value => Number = (int)MathF.Round(value))
            .Unscaled().OnComplete(() => Number = number);

    internal void Retranslate()
    {
        if (Text == said) Phrase = Phrase;
    }
}
