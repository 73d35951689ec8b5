/*
 * Compares the truck's present batch and hours with those of the next level and sells the step up.
 * Paying stores the new level, reloads the truck's figures and then ends the running production,
 * so a batch is ready at the new size.
 */
namespace Brasko.Game.Shop;

/// <summary>Sells the truck's next level, which also finishes the running production.</summary>
public sealed class CupcakeUpgrade(CupcakeManage truck) : Popup
{
    /// <summary>
    /// Caps the icons only: a batch of 3 shows 3 lollipops, a batch of 6 shows 4.
    /// </summary>
    const int MostShown = 4;

    public void ClickUpgrade()
    {
        // A price of zero or less charges nothing, in step with the button, which then reads as
        // free.
        int price = Math.Max(0, SupportCupcake.gemUpgrade);
        if (!GemTill.TryChargeOrExplain(price)) return;
        GemTill.Log(EVENT_NAME.UPGRADE_LOLLIPOP_TRUCK, price);
        DataSyncUtils.SetInt(SupportCupcake.LevelKey, SupportCupcake.levelCupcake + 1);
        // Must follow the stored level and precede FinishCountTime, which redraws the batch size
        // and upgrade button from the loaded figures.
        CupcakeManage.LoadDataCupcake();
        truck.FinishCountTime();
        Close();
        // Played on the truck's node, as this popup is already closing.
        SoundManager.PlaySound(truck.Node, "upgrade_effect");
    }

    protected override Node Content()
    {
        (int batch, int nextBatch) = (SupportCupcake.numberCupcakeReward, SupportCupcake.numberCupcakeReward2);
        (int hours, int nextHours) = (SupportCupcake.TIME_CUPCAKE1, SupportCupcake.TIME_CUPCAKE2);
        int price = SupportCupcake.gemUpgrade;
        return Panel("boosts.truck", width: 640,
            new Row(gap: 30,
                Ui.Space(230, 196, Fx.Glow(280), Ui.Icon("map/Truck", 212)),
                Ui.Card(270,
                    Labels.Heading(Phrase.Of("ui.level", SupportCupcake.levelCupcake), 26, 230),
                    new Row(gap: -8, Enumerable.Range(0, Math.Min(batch, MostShown)).Select(_ => Ui.Icon(Icons.Lollipop, 62))),
                    new Amount(Icons.Clock, Phrase.Plain($"{hours}h")))),
            Ui.Inset(540,
                nextBatch > batch ? Gain(Icons.Lollipop, "boosts.truck_batch", $"{batch}", $"{nextBatch}") : null,
                nextHours != hours ? Gain(Icons.Clock, "boosts.truck_time", $"{hours}h", $"{nextHours}h") : null),
            new Row(gap: 20,
                Labels.Heading("ui.upgrade", 28, 240),
                Buttons.Price(Icons.Gem, price > 0 ? price : (Phrase)"ui.free", ClickUpgrade, 230).Breathing()));
    }

    /// <summary>
    /// One row that reads from the present value to the next; Content leaves it out where the level
    /// brings no gain to show.
    /// </summary>
    static Node Gain(Sprite? icon, Phrase name, string now, string next) => Ui.Space(490, 56,
        Ui.Icon(icon, 52).At(-218, 0),
        Labels.Heading(name, 23, 240).Aligned(TextAlign.Left).Pivoted(Anchors.Left).At(-182, 0),
        Labels.Title(Phrase.Plain(now), 30).At(100, 0),
        Ui.Icon(Icons.ArrowRight, 36).Tinted(Palette.Green).At(156, 0),
        Labels.Gold(Phrase.Plain(next), 34).At(212, 0));
}
