namespace Brasko.Game.Upgrades;

/// <summary>What a slot looks like on its shelf.</summary>
public sealed class UpgradeCard : Node
{
    public const float CardHeight = 228;

    const float PulseSeconds = 0.3f, StarSeconds = 1;
    const int AboveNeighbours = 2;

    readonly Image[] stars = [.. Enumerable.Range(0, GameConstan.MaxUpgrade).Select(_ => new Image("upgrades/StarOff"))];
    readonly Image glow = new Image("upgrades/CardGlow").Stretched(-10).Hidden();
    readonly Image recoment = new Image("upgrades/Recommended").Scaled(0.8f).Hidden();
    readonly Caption opensAt;

    public UpgradeCard(float width, Action onTap) : base("Card")
    {
        Size = new Vector2(width, CardHeight);
        Title = Labels.Body("", width - 22, 19, height: 46).At(0, 86);
        Picture = new ItemPicture(width - 22, 92).At(0, 19);
        Price = new PriceTag(width - 22).At(0, -76);
        iconLock = Ui.Icon(Icons.Lock, 52).Named("Lock").At(Anchors.Left, 27, -2);
        opensAt = Labels.Title("", 24, width - 22).Named("OpensAt").At(0, 46).Hidden();
        iconBest = new Image("upgrades/Best").Named("Best").At(0, -76).Hidden()
            .Holding(Labels.Title("ui.max", 21, 84).At(0, 6));
        Node face = Ui.Space(width, CardHeight,
            glow, new Image("upgrades/Card").Stretched(), new Image("upgrades/Spot").Sized(width - 10, 110).At(0, 19),
            Title, Picture, opensAt, new Row(gap: 0, stars).At(0, -37), iconLock, Price, iconBest,
            recoment.At(Anchors.Right, -19, -4));
        Button = Add(Buttons.Of(face, onTap).Named("Button").Set(button => button.Silent = true));
        recoment.ScaleTo(0.92f, 0.6f).Yoyo().Unscaled();
    }

    public KitButton Button { get; }
    public Caption Title { get; }
    public ItemPicture Picture { get; }
    public PriceTag Price { get; }
    public Node iconLock { get; }
    public Node iconBest { get; }

    /// <summary>The marker and the glow. Only a price that can be paid turns to the recommended look.</summary>
    public bool IsRecommended
    {
        get => recoment.Active;
        set
        {
            recoment.SetActive(value);
            glow.SetActive(value);
            if (value && Price.Look == UIUpgrade.Active) Price.Look = UIUpgrade.Recoment;
        }
    }

    public void ShowRank(int rank)
    {
        foreach (var (index, star) in stars.Index()) star.Sprite = index < rank ? "upgrades/StarOn" : "upgrades/StarOff";
        iconBest.SetActive(rank >= GameConstan.MaxUpgrade);
        Price.SetActive(!iconBest.Active);
    }

    /// <param name="opensAtLevel">
    /// A locked card says over its picture the level that opens it, padlock or not, so that it does not read as merely too
    /// dear and the player knows how far he has to go.
    /// </param>
    public void ShowState(bool unlocked, bool affordable, bool hasLockPicture, int opensAtLevel)
    {
        Price.Look = unlocked && affordable ? UIUpgrade.Active : UIUpgrade.Deactive;
        iconLock.SetActive(!unlocked && hasLockPicture);
        opensAt.SetActive(!unlocked && opensAtLevel > 0);
        if (opensAt.Active) opensAt.Phrase = Phrase.Of("ui.level", opensAtLevel);
        Picture.Alpha = unlocked ? 1 : 0.7f;
        Button.Get<AnimationButton>()!.Enabled = unlocked;
    }

    /// <summary>Celebrates a purchase. No slot takes taps until it is over.</summary>
    public void Highlight(bool pulses = true)
    {
        (SortingOrder, UpgradeManage.isEffectUpgrade) = (AboveNeighbours, true);
        if (!pulses) Shine();
        else this.ScaleTo(1.2f, PulseSeconds).Eased(Ease.InBack).Then().ScaleTo(1, PulseSeconds).Unscaled().OnComplete(Shine);
    }

    void Shine()
    {
        Node effect = Add(new EffectUpgrade().Node.At(0, 20));
        SoundManager.instance.Sound_Open_Gift();
        this.Hold(StarSeconds).Unscaled().OnComplete(() =>
        {
            effect.Destroy();
            (SortingOrder, UpgradeManage.isEffectUpgrade) = (null, false);
        });
    }
}
