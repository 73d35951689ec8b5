namespace Brasko.Game.Kitchen;

/// <summary>A tap on a pan: unloads what is done and bins what is burnt.</summary>
public abstract record PanTap : StationAction
{
    protected PanTap() => Sound = sound => sound.Sound_TapFood();

    /// <summary>For a cooker that has no ingredient button of its own.</summary>
    public bool StartsWhenFree { get; init; }
    public Binning Binning { get; init; } = new();

    /// <summary>
    /// For pans that are parts of one cooker, as the baskets of a fryer: a tap on one that holds nothing done takes the
    /// food of another that is done, so that two quick taps on the fryer empty both.
    /// </summary>
    public bool SharesCooker { get; init; }

    public override void Run(Station station)
    {
        if (SharesCooker && station.Pan!.State is PanState.Free or PanState.Cooking && DoneBeside(station.Pan) is { } done)
            station = done;
        Pan pan = station.Pan!;
        if (pan.State != PanState.Burnt) base.Run(station);
        else if (KitchenTutorial.Running?.AllowsClearing(pan) ?? true)
        {
            Bin(pan, Binning.Counts);
            TapJournal.Take();
        }
        else TapJournal.Refuse(Refusals.Lesson);
    }

    protected override TapRefusal? WhyNot(Station station) => station.Pan!.State switch
    {
        PanState.Free => Refusals.Empty,
        PanState.Done => Refusals.NoFreePlace,
        _ => Refusals.Cooking,
    };

    static Station? DoneBeside(Pan pan) => Kitchen.Pans(pan.Line)
        .FirstOrDefault(other => other != pan && other.State == PanState.Done && other.Node.ActiveInTree)?.Node.Get<Station>();

    public void Bin(Pan pan, bool counts)
    {
        pan.Clear();
        Binning.Show();
        if (Binning.Sounds || AlwaysSounds) SoundManager.instance.Sound_TapFood();
        KitchenRules.BurntFoodBinned(counts);
    }

    /// <summary>Answers whether the food found a place.</summary>
    protected abstract bool Unload(Pan pan);

    protected override bool Do(Station station)
    {
        Pan pan = station.Pan!;
        if (pan.State == PanState.Free && StartsWhenFree) pan.Start();
        else if (pan.State == PanState.Done && Unload(pan)) pan.Clear();
        else return false;
        return true;
    }
}
