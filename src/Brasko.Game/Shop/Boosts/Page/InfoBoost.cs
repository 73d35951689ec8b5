namespace Brasko.Game.Shop;

/// <summary>Says what a good of the boost page does, or when it unlocks.</summary>
public sealed class InfoBoost(Sprite? icon, Phrase title, Phrase textContent) : Popup
{
    public static InfoBoost? instance { get => field.IfAlive(); private set; }

    protected override bool ClosesOnBackdrop => true;

    protected override Node Content() => Panel(title, width: 580,
        BoostLooks.Showcase(BoostLooks.Exhibit(icon)),
        Labels.Body(textContent, 480, 26).Named("Info"),
        Buttons.Green("ui.ok", Close));

    protected override void OnOpen() => instance = this;
}
