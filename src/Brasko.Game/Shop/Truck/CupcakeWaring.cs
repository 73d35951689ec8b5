/*
 * Fills the jar to its limit through CollectCupcake, which also starts the next production, so the
 * part of the batch that doesn't fit is given up.
 */
namespace Brasko.Game.Shop;

/// <summary>A batch would overfill the jar: offers to collect as many as fit.</summary>
public sealed class CupcakeWaring(CupcakeManage truck) : Popup
{
    /// <summary>
    /// With 22 of 25 in the jar there is room for 3; an overfull jar gives 0.
    /// </summary>
    static int Room => Math.Max(0, SupportCupcake.MAX_CUPCAKE - SupportCupcake.GetNumberCupcake());

    public void ClickBtnGet()
    {
        truck.CollectCupcake(Room);
        Close();
    }

    protected override Node Content() => Panel("boosts.truck", width: 580,
        Ui.Space(400, 200, Fx.Glow(300), new Image("boosts/Jar")),
        Labels.Title(Phrase.Of("boosts.jar_count", SupportCupcake.GetNumberCupcake(), SupportCupcake.MAX_CUPCAKE), 32, 480),
        Labels.Body("boosts.jar_nearly_full", 480),
        Buttons.Green(Phrase.Of("boosts.jar_collect", Room), ClickBtnGet, 280).Named("Collect"));
}
