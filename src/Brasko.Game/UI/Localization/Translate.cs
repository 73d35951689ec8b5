/*
 * Looks up the text for a key and puts it on the label; a null label skips the lookup too.
 */
namespace Brasko.Game.UI;

public static class Translate
{
    public static void SetTextItem(Label? label, string key) => label?.Text = LocalizationText.GetText(key);
}
