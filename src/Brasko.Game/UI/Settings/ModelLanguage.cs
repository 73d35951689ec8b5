/*
 * Builds a tappable card whose flag is found by the enum's text and whose name is found by its
 * number; the card keeps no selected state, so its owner calls OnSetStatus after each change.
 */
namespace Brasko.Game.UI;

/// <summary>The card of one language, named after its code: a flag, and the language's name in its own words.</summary>
public sealed class ModelLanguage : KitButton
{
    /// <summary>
    /// Indexed by the number of the LANGUAGE value, so the order must follow that enum: English is
    /// 0 and Russian is 9.
    /// </summary>
    static readonly (string Own, string English)[] Names =
    [
        ("English", "English"), ("Deutsch", "German"), ("中文", "Chinese"), ("Español", "Spanish"), ("Français", "French"),
        ("Italiano", "Italian"), ("日本語", "Japanese"), ("한국어", "Korean"), ("Português", "Portuguese"), ("Русский", "Russian"),
    ];

    readonly Image tick = Ui.Icon(Icons.TickGreen, 50).At(Anchors.TopRight, -16, -16);

    public ModelLanguage(LANGUAGE language, Action onClick) : base(new Image("ui/Card").Sized(150, 146), onClick)
    {
        (this.language, Name) = (language, language.ToString());
        (string own, string english) = Names[(int)language];
        Face.Add(
            new Image(SettingControler.OnGetFlagSelected(Name)).At(0, 22),
            Labels.Heading(Phrase.Plain(Fonts.CanDraw(own) ? own : english), 22, 130).At(0, -36),
            tick);
    }

    public LANGUAGE language { get; }

    public void OnSetStatus(bool selected)
    {
        ((Image)Face).Sprite = selected ? "ui/CardGold" : "ui/Card";
        tick.SetActive(selected);
    }
}
