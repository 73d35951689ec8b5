namespace Brasko.Game.Map;

static class MapTexts
{
    /// <summary>Two sentences that the tables keep apart.</summary>
    public static Phrase Joined(string first, string second) =>
        Phrase.From(() => $"{LocalizationText.GetText(first)} {LocalizationText.GetText(second)}");
}
