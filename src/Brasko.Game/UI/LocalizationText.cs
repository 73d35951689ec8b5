namespace Brasko.Game.UI;

// TODO(ui): a placeholder for what Core calls.
public static class LocalizationText
{
    public static string GetText(string key) => key;
}
