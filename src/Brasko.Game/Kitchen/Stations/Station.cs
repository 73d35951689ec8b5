namespace Brasko.Game.Kitchen;

/// <summary>Something in the kitchen that acts on a tap: an ingredient, a pan, a machine.</summary>
public abstract class Station : Component, IPointerHandler
{
    const float clickdelay = 0.5f;

    int clicked;

    /// <summary>What a tap does; null for nothing.</summary>
    public StationAction? Action => field ??= ChooseAction();

    /// <summary>The pan that this station stands for, if it is one.</summary>
    public Pan? Pan => Node.Get<Pan>();

    /// <summary>Names the station's node.</summary>
    public abstract string Label { get; }

    bool IPointerHandler.WantsTaps => !GameSetting.isDecorate && Action is not null;

    /// <summary>Bins the burnt food for the lesson that explains it.</summary>
    public void ClickItemBurn() => (Action as PanTap)?.Bin(Pan!, counts: false);

    /// <summary>For a control that wants it: a second call within half a second empties the pan into the bin.</summary>
    public void CheckDoubleClick()
    {
        if (++clicked > 1) return;
        After(clickdelay, () =>
        {
            if (clicked > 1 && Pan is { State: not PanState.Free }) ClickItemBurn();
            After(0.05f, () => clicked = 0);
        });
    }

    /// <summary>Floats the bin's charge above it. The level's coins stay as they are.</summary>
    public void SubCoinRecycleBin()
    {
        KitchenSetup.Current!.Bin.Node.Add(new BonusController($"-{GameConstan.coinRecycleBin}"));
        TopBar.instance?.updateProgressCoin();
    }

    protected abstract StationAction? ChooseAction();

    void IPointerHandler.OnPointerDown()
    {
        if (GameSetting.isDecorate) TapJournal.Refuse(Refusals.Decorating);
        if (GameSetting.isDecorate || Action is null) return;
        if (Pan is null) Node.Squash();
        Action.Run(this);
    }
}

/// <summary>A station told apart by its kitchen's own list of buttons.</summary>
public abstract class Station<TFunction>(TFunction id) : Station where TFunction : struct, Enum
{
    public TFunction FoodID => id;
    public override string Label => id.ToString();
}
