namespace Brasko.Game.Kitchen;

/// <summary>One row of a kitchen's table of taps.</summary>
public abstract record StationAction
{
    /// <summary>Played when the tap did something.</summary>
    public Action<SoundManager>? Sound { get; init; }

    /// <summary>The sound also plays when there was nothing to do.</summary>
    public bool AlwaysSounds { get; init; }

    /// <summary>The step that a running tutorial moves to when the tap did something.</summary>
    public int? Lesson { get; init; }

    protected static KitchenSetup Kitchen => KitchenSetup.Current!;

    public virtual void Run(Station station)
    {
        bool done = Do(station);
        if (!done && WhyNot(station) is { } reason) TapJournal.Refuse(reason);
        TapJournal.Take();
        if (done || AlwaysSounds) Sound?.Invoke(SoundManager.instance);
        if (done && Lesson is { } step) KitchenTutorial.Running?.KitchenDid(step);
    }

    /// <summary>Answers whether there was anything to do.</summary>
    protected abstract bool Do(Station station);

    /// <summary>After a tap that did nothing: why, for the tap journal; null if it did something after all.</summary>
    protected virtual TapRefusal? WhyNot(Station station) => Refusals.NoFreePlace;
}
