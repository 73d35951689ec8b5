/*
 * Restyles a label to suit the current language. With enableAutoBitmapHeader set, OnEnable calls
 * OnSetFontType, which gives English the display font and other languages the plain style.
 * OnSetText follows a different rule: it goes plain for CN, KO and JA alone. Both methods leave
 * the plain style to SetPlain.
 */
namespace Brasko.Game.UI;

/// <summary>A translated label with a display style for English and a plain, outlined one for other languages.</summary>
public sealed class TranslateUtility(string key = "") : LabelStyler(key)
{
    public bool enableAutoBitmapHeader { get; init; }
    public bool enableDefaultColor { get; init; }
    public Color colorToSet { get; init; } = Color.White;
    public int fontSizeBitmap { get; init; } = 24;
    public int fontSizeBitmap2 { get; init; } = 24;

    static bool IsEnglish => LocalizationText.Language == nameof(LANGUAGE.EN);

    /// <summary>
    /// The yellow needs both conditions: a NICE label without enableAutoBitmapHeader stays white.
    /// </summary>
    Color DefaultColor => fontUse == FONT_USE.NICE && enableAutoBitmapHeader ? Color.Rgb(0xfff800) : Color.White;

    public void OnSetFontType(bool isBitmapfont)
    {
        if (!isBitmapfont)
        {
            SetPlain(DefaultColor);
            return;
        }
        if (fontUse is not (FONT_USE.BUTTON or FONT_USE.WIN)) OnEnableShadowOutline(false, fontUse == FONT_USE.HEADER);
        SetFont(fontUse, fontSizeBitmap);
        txtToSet.Color = Color.White;
    }

    public void OnSetText()
    {
        if (LocalizationText.Language is nameof(LANGUAGE.CN) or nameof(LANGUAGE.KO) or nameof(LANGUAGE.JA))
        {
            SetPlain(enableDefaultColor ? DefaultColor : colorToSet);
            return;
        }
        OnEnableShadowOutline(false, false);
        // Languages other than the three above keep the display font; English takes
        // fontSizeBitmap2, the rest fontSizeBitmap.
        SetFont(FONT_USE.WHITE, IsEnglish ? fontSizeBitmap2 : fontSizeBitmap);
        txtToSet.Color = Color.White;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (enableAutoBitmapHeader) OnSetFontType(IsEnglish);
    }

    void SetPlain(Color color)
    {
        SetFont(FONT_USE.CONTENT, fontSizeNormal);
        OnEnableShadowOutline(true, true);
        txtToSet.Color = color;
    }
}
