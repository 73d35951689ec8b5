namespace Brasko.Game.UI;

/// <summary>A translated label that keeps one style in every language.</summary>
public sealed class TranslateUtilities(string key = "") : LabelStyler(key)
{
    public void onSetText() => SetFont(fontUse, fontSizeNormal);

    public void onSetDefaultColor(FONT_USE role) => txtToSet.Color = role == FONT_USE.NICE ? Color.Rgb(0xffc300) : Color.White;
}
