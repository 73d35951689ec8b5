/*
 * Shows the stars held against those needed, and starts a lasting pulse once the restaurant can be
 * unlocked.
 */
namespace Brasko.Game.Map;

/// <summary>The price on a shut gate. It pulses and sparkles once the player can pay it.</summary>
public sealed class UnlockLevel(Restaurant restaurant) : Component
{
    readonly Pill price = new(Icons.Star, "", width: 160);
    readonly Node animationFlight = Fx.Sparkles(220, 220).At(0, -130).Hidden();

    /// <summary>
    /// Stars alone are not enough: the open level must also be exactly this restaurant's first.
    /// </summary>
    public bool EnoughToUnlock() =>
        GameConstan.GetLevelOpen() == restaurant.FirstLevel && GameConstan.GetStar() >= restaurant.StarsToUnlock;

    public void UpdateText()
    {
        price.Caption.Text = $"{GameConstan.GetStar()}/{restaurant.StarsToUnlock}";
        // The text is renewed on every call, but active sparkles mean the pulse already runs, so
        // no second one is started over it.
        if (!EnoughToUnlock() || animationFlight.Active) return;
        animationFlight.Show();
        price.ScaleTo(1.12f, 0.5f).Eased(Ease.InOutSine).Yoyo();
    }

    protected override void Build() => Node.Add(price.Named("Price"), animationFlight);
    protected override void OnFirstFrame() => UpdateText();
}
