namespace Brasko.Game.Decoration;

/// <summary>A spot: shows its slot's decoration and, in decoration mode, opens the shop or the running build.</summary>
public sealed class ClickDecorate(DecorateData data, DecorateSlot slot) : Component
{
    const float BuildingAlpha = 0.55f, BadgeSize = 56;

    Node marker = null!, badge = null!, imgBox = null!, iconTime = null!;

    /// <summary>From the end of a countdown until its box has been opened.</summary>
    bool isWrapped;

    public DecorateData Data => data;
    public DecorateSlot Slot => slot;
    public Image Picture { get; } = new Image().Named("Picture").Pivoted(Anchors.Bottom);
    public Node Button => marker.Active ? marker : badge;

    /// <summary>What its picture really paints, on the screen; empty while it shows none.</summary>
    public Rect Ink => Picture is { ActiveInTree: true, Sprite: { } sprite }
        ? sprite.Ink.Transform(Matrix3x2.CreateTranslation(Picture.Bounds.Center) * Picture.WorldMatrix)
        : default;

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
        iconTime.SetActive(isBuilding);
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

        Vector2 beside = slot.IsOnWall ? new(-76, 22) : new(0, slot.IsOnCounter ? -22 : 0);
        marker = Buttons.Picture("decoration/Spot", Click).Breathing().Named("Spot").At(middle);
        badge = Buttons.Of(Ui.Icon("decoration/Badge", BadgeSize), Click).Named("Spot").At(beside);
        imgBox = Buttons.Of(Ui.Icon(Icons.GiftClosed, 110), OpenBox).Breathing().Named("Gift").At(middle);
        iconTime = new CountTimeDecorate(this).Node.At(0, middle.Y - 14);

        // The controls rise out of the picture's layer, so neither the counter nor a neighbour covers them.
        Node.Named($"{slot.Type}").At(slot.Foot).Add(
            Picture.OnTap(Click),
            new Node("Controls", marker.Hidden(), badge.Hidden(), iconTime.Hidden(), imgBox.Hidden()).Sorted(0));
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
