/*
 * Runs a shelf slot from a saved level and a table of ranks. On the first frame LoadAllItemOnScene
 * reads the level, takes the figures from the table and fills the card, and UpdateStateButton
 * derives the lock and the affordable look from them. A tap is refused, opens the offer or
 * explains the lock. Recommend works on the whole list of slots and marks at most one card per
 * call.
 */
namespace Brasko.Game.Upgrades;

/// <summary>
/// A slot that needs no catalogue: it raises any saved level, for coins only. A scene that places one lists it in
/// <see cref="UpgradeManage.upgradeControl"/> and names its table in <see cref="UIUpgradeHandle.TableUpgrade"/>.
/// </summary>
/// <param name="imageLoad">The picture's name before its level.</param>
public sealed class DragUpgradeControl(
    TypeUpgrade typeUpgrade, string keyUpgrade, string imageLoad, string keyTranslate, int idProduct) : Component
{
    const float Width = 180;

    /// <summary>
    /// dbCurrent and dbLevelUp hold the table's indexItem for the saved level and the one after it,
    /// the pair that Gains compares.
    /// </summary>
    public int upgradeLevel, levelUnlock, indexRecoment, dbCurrent, priceUpgrade, dbLevelUp;
    public bool isUnlock;

    public string KeyUpgrade => keyUpgrade;
    public UpgradeCard Card { get; private set; } = null!;
    public Phrase nameTranslate => keyTranslate == "" ? Phrase.Plain("Not translate") : keyTranslate;

    public UpgradeGain[] Gains => typeUpgrade switch
    {
        TypeUpgrade.Number => [UpgradeGain.Level(upgradeLevel)],
        TypeUpgrade.Price => [UpgradeGain.Price(dbCurrent, dbLevelUp)],
        TypeUpgrade.Time => [UpgradeGain.Seconds(dbCurrent, dbLevelUp)],
        _ => [UpgradeGain.Level(upgradeLevel), UpgradeGain.Seconds(dbCurrent, dbLevelUp)],
    };

    bool IsAtMaximum => upgradeLevel >= GameConstan.MaxUpgrade;

    public static void Recommend(IReadOnlyList<DragUpgradeControl> slots)
    {
        var best = slots.Where((slot, index) => index == 0 || slot is { isUnlock: true, IsAtMaximum: false })
            .MinBy(slot => slot.indexRecoment);
        // An empty list gives null here, and a slot whose order is 0 or less is not marked.
        if (best is { indexRecoment: > 0, IsAtMaximum: false, isUnlock: true }) best.Card.IsRecommended = true;
    }

    public Sprite? PictureAt(int level) => ItemPicture.LoadImage(Restaurant.Current, imageLoad + level);

    public void LoadAllItemOnScene()
    {
        upgradeLevel = SavedUpgrades.Value(keyUpgrade);
        Card.Picture.Show(PictureAt(upgradeLevel));
        Card.ShowRank(upgradeLevel);
        // Has to come before the price is written and the state updated, since both use its
        // figures. At the maximum it is skipped, and ShowRank has already hidden the price.
        if (!IsAtMaximum) LoadInfor(idProduct, upgradeLevel);
        Card.Title.Phrase = nameTranslate;
        Card.Price.Write(priceUpgrade, 0);
        UpdateStateButton();
    }

    public void UpdateStateButton()
    {
        isUnlock = GameConstan.GetLevelOpen() >= levelUnlock;
        // Takes away an earlier mark, so Recommend has to run after this to set it again.
        Card.IsRecommended = false;
        Card.ShowState(isUnlock, new UpgradeCost(priceUpgrade, 0).IsWithinReach, hasLockPicture: true, levelUnlock);
    }

    public void ClickButtonPrice()
    {
        if (UpgradeManage.RefusesCard(IsAtMaximum)) return;
        if (isUnlock) UIUpgradeHandle.Instance?.upgradeControl.Offer(this);
        else UpgradeManage.intance?.PopupInfo.Show(nameTranslate, levelUnlock);
    }

    protected override void Build()
    {
        Card = new UpgradeCard(Width, ClickButtonPrice);
        Node.Named(keyUpgrade).Sized(Card.Size).Add(Card);
    }

    protected override void OnFirstFrame() => LoadAllItemOnScene();

    // Unlike a catalogue slot, this one takes its lock and its order from the rank that the player already has.
    void LoadInfor(int id, int index)
    {
        string table = UIUpgradeHandle.Instance?.TableUpgrade ?? "";
        if (UpgradeRows.Find(table, id, index) is { } now)
            (levelUnlock, indexRecoment, dbCurrent) = (now.levelUnlock, now.recoment, now.indexItem);
        // At level 1 the price and dbLevelUp come from row 2, while the lock, the order and
        // dbCurrent come from row 1. A row that is not found leaves its fields as they were.
        if (UpgradeRows.Find(table, id, index + 1) is { } next) (priceUpgrade, dbLevelUp) = (next.priceItem, next.indexItem);
    }
}
