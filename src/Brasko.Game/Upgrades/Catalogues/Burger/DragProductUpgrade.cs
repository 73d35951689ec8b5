using static Brasko.Game.Upgrades.Product_Type;

namespace Brasko.Game.Upgrades;

/// <summary>An upgrade of the burger diner.</summary>
public sealed class DragProductUpgrade(UpgradeItem item) : UpgradeSlot(Catalogue, item)
{
    const int LessonMargin = 300;
    const string FreeText = "730";

    public static readonly UpgradeCatalogue Catalogue = new(
        Restaurant.Burger, ValueSource.SavedElseLive, item => new DragProductUpgrade(item), () => new SetInfoProduct(),
    [
        new(Round_Pan, UpgradeKind.Pan, 1, "Pan1", () => ref GameSetting.Round_Pan_Num, "item1", "Pan{0}")
            { CookTime = new("TimeMeat", seconds => GameSetting.TimeMeat = seconds), Start = 2 },
        new(Dish_Bugger, UpgradeKind.Plate, 2, "Disk1", () => ref GameSetting.Dish_Bugger_Num, "710", "Plate{0}")
            { Start = 2 },
        new(Burger, UpgradeKind.Ingredient, 3, "BurgerUp", () => ref GameSetting.BurgerUp, "item3", "{0}bun"),
        new(Meat, UpgradeKind.Ingredient, 4, "MeatUp", () => ref GameSetting.MeatUp, "654", "{0}topping-meat"),
        new(Tomato, UpgradeKind.Ingredient, 10, "TomatoUp", () => ref GameSetting.TomatoUp, "item8", "{0}tomato"),
        new(Coke, UpgradeKind.Machine, 9, "CokeUp", () => ref GameSetting.CokeUp, "item10", "Machine{0}")
            { CookTime = new("TimeSoda", seconds => GameSetting.TimeSoda = seconds) },
        new(Soda, UpgradeKind.Ingredient, 6, "SodaUp", () => ref GameSetting.SodaUp, "item9", "{0}soda"),
        new(Chesse, UpgradeKind.Ingredient, 7, "CheeseUp", () => ref GameSetting.CheeseUp, "655", "{0}cheese"),
        new(Lettuce, UpgradeKind.Ingredient, 8, "LettuceUp", () => ref GameSetting.LettuceUp, "670", "{0}salad"),
        new(Bacon, UpgradeKind.Ingredient, 5, "BaconUp", () => ref GameSetting.BaconUp, "item7", "{0}bacon"),
    ]) { PriceOf = PriceFor };

    /// <summary>A tap on the pans or plates themselves. Unlike one on the card, it explains no lock.</summary>
    public void ClickItem()
    {
        if (UpgradeManage.RefusesCard(Card.iconBest.Active) || !unlock) return;
        OnShowPopupUpgrade();
    }

    /// <summary>The third plate always costs more than the player has, to introduce paying with gems.</summary>
    static int PriceFor(UpgradeItem item, UpgradeTable row)
    {
        if (item.Kind != UpgradeKind.Plate || item.Value != item.Start) return row.priceItem;
        return GameConstan.GetCoin() + (Prefs.HasKey(TutorialUpgrade.PanKey) ? TeaserMargin : LessonMargin);
    }

    protected override Phrase PriceText => Item.IsCounted && price == 0 && priceGem < 1 ? FreeText : base.PriceText;

    protected override bool ForgivesTeaserPrice => true;

    /// <summary>The third plate, while the lesson leads to it: its price is made up by the lesson's gift of whisks.</summary>
    public static bool IsTheLessonsPlate(UpgradeItem item) =>
        item.Kind == UpgradeKind.Plate && item.Value == item.Start && TutorialUpgrade.isTutorial
            && GameSetting.Num_Levels == GameConstan.levelTutorialUpgrade;

    protected override bool IsLessonGift => IsTheLessonsPlate(Item);

    // The pans and plates can be picked up, as on the counter, so a tap on them lands above the card's button.
    protected override void Build()
    {
        base.Build();
        if (Item.IsCounted) Card.Add(new Node("Pick").Sized(Card.Picture.Size).At(Card.Picture.Position).OnTap(ClickItem));
    }
}
