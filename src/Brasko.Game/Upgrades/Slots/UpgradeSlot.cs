namespace Brasko.Game.Upgrades;

/// <summary>One item on the shelves: its rank, the price of the next one, and whether that can be had.</summary>
public abstract class UpgradeSlot(UpgradeCatalogue catalogue, UpgradeItem item) : Component
{
    /// <summary>How far the price of the third burger plate lies above the player's coins.</summary>
    protected const int TeaserMargin = 500;

    public int levelUnlock, price, priceGem, indexRecoment;
    public bool unlock;

    /// <summary>The convert offer has already paid for the purchase that follows.</summary>
    public bool isBuyConvert;

    public UpgradeItem Item => item;
    public Restaurant Restaurant => catalogue.Restaurant;
    public UpgradeCard Card { get; private set; } = null!;
    public string _nameItem => LocalizationText.GetText(item.NameKey);

    protected virtual bool ForgivesTeaserPrice => false;

    /// <summary>The lesson gives it away, whatever it costs: the lesson points only at what the player can have.</summary>
    protected virtual bool IsLessonGift => false;
    protected virtual bool PulsesWhenBought => true;
    protected virtual bool ShowsLockAndGems => true;
    protected virtual Phrase PriceText => price;

    UpgradeCost Cost => new(price, priceGem);

    public void ClickButton()
    {
        if (UpgradeManage.RefusesCard(item.IsAtMaximum)) return;
        if (unlock) OnShowPopupUpgrade();
        else UpgradeManage.intance?.PopupInfo.Show(item.NameKey, levelUnlock);
    }

    public void OnShowPopupUpgrade()
    {
        int value = item.Value, now = FigureAt(item.Rank), next = FigureAt(item.Rank + 1);
        (int before, int after) = (item.Shown(value), item.Shown(value + 1));
        UpgradeGain count = item.CountsPortions ? UpgradeGain.Portions(before, after) : UpgradeGain.Count(before, after);
        UpgradeGain[] gains = item.Kind switch
        {
            UpgradeKind.Pan when item.ShowsCount => [count, UpgradeGain.Seconds(now, next)],
            UpgradeKind.Pan => [UpgradeGain.Seconds(now, next)],
            UpgradeKind.Plate when item.Start > 1 => [count],
            UpgradeKind.Plate => [UpgradeGain.Count(item.Shown(now), item.Shown(next))],
            UpgradeKind.Machine => [UpgradeGain.Level(value), UpgradeGain.Seconds(now, next)],
            _ => [UpgradeGain.Price(now, next)],
        };
        UpgradeManage.intance?.popupInfo.Offer(this, gains, next);
    }

    /// <summary>Reads the item and the price of its next rank anew.</summary>
    public void updateGrade()
    {
        item.Load(catalogue.Source);
        Card.Picture.Show(Restaurant, item, item.Value);
        Card.ShowRank(item.Rank);
        if (item.IsAtMaximum) (levelUnlock, price, priceGem, indexRecoment) = (0, 0, 0, 0);
        else LoadInfo(item.Rank + 1);
        ShowState(Cost.IsWithinReach || (ForgivesTeaserPrice && Cost.HasGems && price == GameConstan.GetCoin() + TeaserMargin));
    }

    public void updateState() => ShowState(Cost.IsWithinReach);

    public void ShowBought()
    {
        updateGrade();
        Card.Highlight(PulsesWhenBought);
    }

    public void ShowConvertPopup() => UIUpgradeHandle.Instance?.OfferConversion(Cost, paid =>
    {
        isBuyConvert = true;
        UpgradeManage.intance?.popupInfo.Upgrade();
        ChangeLogHelper.AddChangeLog(EVENT_NAME.UPGRADE, -paid.Gems, _nameItem, "");
        MyFirebaseTracking.WhiskChange(EVENT_NAME.UPGRADE, _nameItem, null, -paid.Gems);
    });

    int PriceOf(UpgradeTable row) => catalogue.PriceOf(item, row);

    protected override void Build()
    {
        Card = new UpgradeCard(UpgradeShelves.CardWidth(catalogue.Items.Length), ClickButton);
        Card.Title.Phrase = item.NameKey;
        Node.Named(item.Type.ToString()).Sized(Card.Size).Add(Card);
    }

    protected override void OnFirstFrame() => updateGrade();

    void LoadInfo(int rank)
    {
        if (RowAt(rank) is { } row)
            (levelUnlock, price, priceGem, indexRecoment) = (row.levelUnlock, PriceOf(row), row.PriceGem, row.recoment);
        Card.Price.Write(PriceText, ShowsLockAndGems ? priceGem : 0);
    }

    void ShowState(bool affordable)
    {
        unlock = GameConstan.GetLevelOpen() >= levelUnlock;
        Card.ShowState(unlock, affordable || IsLessonGift, ShowsLockAndGems, levelUnlock);
        // Its row may mark it as the one to buy next before it opens; the thumbs-up waits for it to open.
        Card.IsRecommended = indexRecoment == 1 && unlock;
    }

    UpgradeTable? RowAt(int rank) => UpgradeRows.Find(Restaurant.UpgradeTable, item.Product, rank);

    int FigureAt(int rank) => RowAt(rank)?.indexItem ?? 0;
}
