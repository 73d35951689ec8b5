namespace Brasko.Game.Shop;

/// <summary>Says that the jar holds no more lollipops.</summary>
public sealed class CupcakeLimit : Popup
{
    protected override Node Content() => Panel("boosts.truck", width: 580,
        Ui.Space(400, 200, Fx.Glow(300), new Image("boosts/Jar"), Ui.Seal("ui.max").At(96, 40)),
        Labels.Body(Phrase.Of("boosts.jar_full", SupportCupcake.MAX_CUPCAKE), 480),
        Buttons.Green("ui.ok", Close));
}
