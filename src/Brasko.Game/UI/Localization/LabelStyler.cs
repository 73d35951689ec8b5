namespace Brasko.Game.UI;

/// <summary>A translated label whose face, size, outline and shadow are set by rule. Our faces differ only in weight.</summary>
public abstract class LabelStyler(string key) : AutoTranslate(key)
{
    float outlineWidth = 2;
    Vector2 shadowOffset = new(0, -2);

    public FONT_USE fontUse { get; init; }
    public int fontSizeNormal { get; init; } = 24;

    public void OnEnableShadowOutline(bool enableShadow, bool enableOutline)
    {
        txtToSet.ShadowOffset = enableShadow ? shadowOffset : Vector2.Zero;
        txtToSet.OutlineWidth = enableOutline ? outlineWidth : 0;
    }

    public void OnSetStyle(Vector2 outlineDistance, Vector2 shadowDistance, string colorOutLine, string colorShadow)
    {
        (outlineWidth, shadowOffset) = (Math.Max(Math.Abs(outlineDistance.X), Math.Abs(outlineDistance.Y)), shadowDistance);
        txtToSet.OutlineColor = GameSupportUI.HexToColor(colorOutLine);
        txtToSet.ShadowColor = GameSupportUI.HexToColor(colorShadow);
        OnEnableShadowOutline(txtToSet.ShadowOffset != Vector2.Zero, txtToSet.OutlineWidth > 0);
    }

    /// <summary>Every face that this picks from is a display face, so the label turns heavy whatever the role.</summary>
    public void onSetFont(FONT_USE role, bool isBitmapEN) => txtToSet.Weight = FontWeight.ExtraBold;

    protected void SetFont(FONT_USE role, int size) =>
        (txtToSet.Weight, txtToSet.FontSize) = (role == FONT_USE.CONTENT ? FontWeight.Bold : FontWeight.ExtraBold, size);
}
