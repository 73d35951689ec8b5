namespace Brasko.Game.Decoration;

/// <summary>A spot: shows its slot's decoration and, in decoration mode, opens the shop or the running build.</summary>
public sealed class ClickDecorate(DecorateData data, DecorateSlot slot) : Component
{
    const float BuildingAlpha = 0.55f, BadgeSize = 56;

    KitButton marker = null!, badge = null!, imgBox = null!;
    CountTimeDecorate iconTime = null!;

    /// <summary>From the end of a countdown until its box has been opened.</summary>
    bool isWrapped;

    public DecorateData Data => data;
    public DecorateSlot Slot => slot;
    public Image Picture { get; } = new Image().Named("Picture").Pivoted(Anchors.Bottom);
    public Node Button => marker.Active ? marker : badge;

    /// <summary>The variant that is being built, or 0.</summary>
    public int Building => data.PendingVariant(slot);

    public void RefeshItem()
    {
        bool ownsAny = DecorateData.Variants.Any(variant => data.Owns(slot, variant));
        bool isOpen = GameSetting.isDecorate && !isWrapped, isBuilding = isOpen && Building > 0;
        Show(isBuilding ? Building : ownsAny && !isWrapped ? data.GetImageUse(slot.Word) : 0);
        Picture.Alpha = isBuilding ? BuildingAlpha : 1;
        Picture.IgnoresTaps = !isOpen;
        marker.SetActive(isOpen && !ownsAny);
        badge.SetActive(isOpen && ownsAny);
        iconTime.Node.SetActive(isBuilding);
    }

    /// <summary>Draws a variant, or with 0 the plain look.</summary>
    public void Show(int variant)
    {
        Picture.Sprite = data.Picture(slot, variant);
        Picture.Shown(Picture.Sprite is not null).UseSpriteSize();
    }

    /// <summary>Opens the popup that suits the slot's state.</summary>
    public void LoadPriceItem()
    {
        if (Building > 0) Scenes.Canvas.Spawn(new BuyTimeDecorate(this));
        else Scenes.Canvas.Spawn(new DecorateShop(this));
    }

    /// <summary>Puts the variant under construction on show, and counts it.</summary>
    public void FinishBuild()
    {
        data.FinishBuild(slot, Building);
        RefeshItem();
        DecorationBonus.CheckPercentCoinGemAll(data);
    }

    /// <summary>The countdown has run out: the decoration waits in a gift box.</summary>
    public void Wrap()
    {
        isWrapped = true;
        FinishBuild();
        After(0.5f, () =>
        {
            imgBox.Show();
            imgBox.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        });
    }

    public void Unwrap()
    {
        isWrapped = false;
        RefeshItem();
    }

    protected override void Build()
    {
        var middle = new Vector2(0, slot.IsOnCounter ? 62 : Math.Max(70, (data.Picture(slot, 1)?.Size.Y ?? 0) / 2));

        // The badge keeps to a lower corner: on the screen, and clear of the counter that hides a standing piece's feet.
        var corner = new Vector2(slot.Type == Decorate_Type.LeftCounter ? 84 : -72, slot.IsOnFloor ? 58 : 22);
        Node.Named($"{slot.Type}").At(slot.Foot).Add(
            Picture.OnTap(Click),
            marker = Buttons.Picture("decoration/Spot", Click).Breathing().Named("Spot").At(middle).Hidden(),
            badge = Buttons.Of(Ui.Icon("decoration/Badge", BadgeSize), Click).Named("Spot").At(corner).Hidden(),
            (iconTime = new CountTimeDecorate(this)).Node.At(0, middle.Y - 14).Hidden(),
            imgBox = Buttons.Of(Ui.Icon(Icons.GiftClosed, 110), OpenBox).Breathing().Named("Gift").At(middle).Hidden());
    }

    protected override void OnFirstFrame()
    {
        RefeshItem();
        DecorationBonus.CheckPercentCoinGem(data, slot);
        UIDecorateControl.instace?.UpdatePercent();
    }

    void Click()
    {
        if (TutorialDecorate.Running is { } tutorial) tutorial.ClickCarTutorial();
        else LoadPriceItem();
    }

    void OpenBox()
    {
        imgBox.Hide();
        UIDecorateControl.instace?.RunEffectDecorateDone(slot.Type);
    }
}
