namespace Brasko.Game.Shop;

/// <summary>What the boosts' buttons and popups share of their look.</summary>
public static class BoostLooks
{
    const float ShowcaseIcon = 140;

    public static Image Exhibit(Sprite? icon = null) => Ui.Icon(icon, ShowcaseIcon);

    /// <summary>A picture on a velvet stand, with a seal that tells how many are on offer.</summary>
    public static Node Showcase(Image exhibit, int number = 0) => Ui.Space(420, 204,
        Fx.Rays(330).At(0, 20),
        Ui.Icon("boosts/Stand", 250).At(0, -62),
        exhibit.At(0, 22),
        Fx.Sparkles(240, 150).At(0, 20),
        number > 0 ? Ui.Seal(Phrase.Plain($"x{number}"), 92).At(112, 30) : null);

    /// <summary>The round button of a boost in the kitchen, with marks on its rim.</summary>
    public static KitButton Socket(Sprite? icon, Action onClick, params Node[] marks) => Buttons.Of(
        new Image("boosts/Socket").Holding([Ui.Icon(icon, 58).At(0, 3), .. marks.Select(mark => mark.At(-30, -24))]), onClick);

    /// <summary>The pop with which a boost's mark greets the start of a level.</summary>
    public static void AnnounceBoost(this Node mark)
    {
        mark.Add(Fx.Stars());
        SoundManager.PlaySound(mark, "boost_badge");
        mark.Scaled(0.8f).ScaleTo(1.1f, 0.5f).Then().ScaleTo(0.9f, 0.5f).Then().ScaleTo(1, 0.2f).Unscaled();
    }

    /// <summary>A quick squash and stretch, also in a paused kitchen.</summary>
    public static void Wiggle(this Node node)
    {
        if (node.IsTweening) return;
        node.ScaleTo(1.03f, 0.97f, 0.1f).Eased(Ease.InBack)
            .Then().ScaleTo(0.97f, 1.03f, 0.15f).Eased(Ease.OutBack)
            .Then().ScaleTo(1, 0.2f).Eased(Ease.OutBack).Unscaled();
    }
}
