using System.Globalization;

namespace Brasko.Game.UI;

/// <summary>What a caption says, in whichever language is current. A string converts as a text key, an int as a number.</summary>
public readonly struct Phrase
{
    readonly Func<string>? say;

    Phrase(Func<string> say, string? key = null) => (this.say, Key) = (say, key);

    public string? Key { get; }

    public static implicit operator Phrase(string key) => key == "" ? default : new(() => Look(key), key);
    public static implicit operator Phrase(int number) => Plain(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>A text key whose placeholders are filled in.</summary>
    public static Phrase Of(string key, params object[] arguments) =>
        new(() => string.Format(CultureInfo.InvariantCulture, Look(key), arguments), key);

    /// <summary>A text that is shown as it stands.</summary>
    public static Phrase Plain(string text) => new(() => text);

    /// <summary>A text that is put together anew after each change of language.</summary>
    public static Phrase From(Func<string> compose) => new(compose);

    public override string ToString() => say?.Invoke() ?? "";

    static string Look(string key)
    {
        if (!LocalizationText.Content.ContainsKey(key)) Log.Error($"There is no text \"{key}\".");
        return LocalizationText.GetText(key);
    }
}
