namespace Brasko.Game.UI;

/// <summary>
/// The chunky button with a lip: an icon, a caption or both. It turns grey while it is not interactable, and also while
/// it offers what the player cannot afford (see <see cref="Affordability"/>).
/// </summary>
public sealed class ToneButton : KitButton
{
    const float Lip = 4.5f, SideMargin = 17, Gap = 6;

    readonly Row content;

    public ToneButton(Tone tone, Phrase text, Sprite? icon, Action? onClick, float width, float height)
        : base(new Image().Stretched(), onClick)
    {
        Name = text.Key ?? icon?.Name ?? "Button";
        Icon = new Image(icon).Fitted(height * 0.6f).Shown(icon is not null);
        Caption = Labels.Title(text, MathF.Round(height * 0.4f));
        content = Face.Add(new Row(Gap, Icon, Caption).At(0, Lip));
        Size = new Vector2(width, height);
        Tone = tone;
    }

    public Image Icon { get; }
    public Caption Caption { get; }
    public Tone Tone { get; set { field = value; OnStateChanged(); } }

    /// <summary>Off while the wallet does not cover what the button offers; it still takes taps.</summary>
    public bool CanAfford
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Caption.Color = Icon.Color = value ? Color.White : Affordability.Tint;
            OnStateChanged();
        }
    } = true;

    /// <summary>Keeps the button grey while <paramref name="covers"/> answers no.</summary>
    public ToneButton Affording(Func<bool> covers)
    {
        if (Get<Affordability>() is { } watch) watch.Covers = covers;
        else Attach(new Affordability(this, covers));
        return this;
    }

    protected override void OnResized()
    {
        base.OnResized();
        if (content is not null) Caption.Within(Width - 2 * SideMargin - (Icon.Active ? Icon.Width + Gap : 0));
    }

    protected override void OnStateChanged()
    {
        Tone shown = Interactable && CanAfford ? Tone : Tone.Grey;
        ((Image)Face).Sprite = $"ui/Button{shown}";
        Caption.OutlineColor = Caption.ShadowColor = Palette.OutlineOf(shown);
    }
}
