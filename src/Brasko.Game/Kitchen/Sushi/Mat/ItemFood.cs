namespace Brasko.Game.Kitchen;

/// <summary>The rolling mat. One tap rolls a whole recipe, the next plates it; a double tap bins what is not rolled.</summary>
public sealed class ItemFood : Component, IPointerHandler
{
    const float DoubleTapSeconds = 0.3f, RollSeconds = 1;
    static readonly Binning Binning = new() { Teaches = false, Counts = false };

    readonly MatPicture picture = new();
    double firstTapAt = double.NegativeInfinity;

    public static ItemFood? intance { get => field.IfAlive(); private set; }

    public Fillings state { get; private set; }

    /// <summary>Rolled, and waiting for a dish.</summary>
    public bool isDone { get; private set; }
    public bool IsRolling => IsScheduled(EndRoll);

    /// <summary>The roll that the fillings make, or 0.</summary>
    public int Roll => Rolls.MadeOf(state);

    bool IPointerHandler.WantsTaps => state != Fillings.None && !IsRolling;

    /// <summary>Only what keeps the mat on its way to some roll.</summary>
    public bool Accepts(Fillings filling) =>
        !isDone && !IsRolling && !state.HasFlag(filling) && Rolls.CanBeCompleted(state | filling);

    public bool Lay(Fillings filling)
    {
        if (!Accepts(filling)) return false;
        picture.ShowFillings(state |= filling);
        return true;
    }

    public void StartRoll()
    {
        if (IsRolling) return;
        picture.RollUp(RollSeconds);
        After(RollSeconds, EndRoll);
    }

    /// <summary>Answers whether one of the dishes took the roll.</summary>
    public bool PlateRoll(IEnumerable<ServingPlate> dishes)
    {
        if (SushiMenu.AddRoll(Roll).ApplyToFirst(dishes) is null) return false;
        ResetTableSushi();
        SoundManager.instance.Sound_TapFood();
        return true;
    }

    public void ResetTableSushi()
    {
        Cancel(EndRoll);
        isDone = false;
        picture.ShowFillings(state = Fillings.None);
    }

    protected override void Build() => Node.Named("Mat").Sized(MatPicture.Size).Add(picture);
    protected override void OnCreate() => intance = this;

    void IPointerHandler.OnPointerDown()
    {
        TapJournal.Take();
        if (state == Fillings.None) TapJournal.Refuse(Refusals.Empty);
        if (state == Fillings.None) return;
        if (isDone)
        {
            if (PlateRoll(KitchenSetup.Current!.Plates(Line.First))) return;
            TapJournal.Refuse(Refusals.NoFreePlace);
            picture.Refuse();
        }
        else if (Time.Now - firstTapAt <= DoubleTapSeconds) ThrowAway();
        else if (!IsRolling)
        {
            firstTapAt = Time.Now;
            if (Roll != 0) StartRoll();
            else Refuse();
        }
        else TapJournal.Refuse(Refusals.Rolling);
    }

    /// <summary>What lies here makes no roll as it stands, so the player is shown how to clear it.</summary>
    public void Refuse()
    {
        TapJournal.Refuse(Refusals.NobodyWants);
        picture.Refuse();
        // As on a plate, the lesson waits out the double tap that would clear the mat.
        if (!IsScheduled(OfferBinLesson)) After(DoubleTapSeconds, OfferBinLesson);
    }

    void OfferBinLesson()
    {
        if (state != Fillings.None && Roll == 0 && !isDone) TutorialBin.TryOpen(BinLesson.SushiMat, Node);
    }

    void EndRoll()
    {
        isDone = true;
        picture.ShowRoll(Roll);
        // A roll started before a lesson on something new began may finish under it, and must leave that lesson be.
        KitchenTutorial.Running?.KitchenDid(TutorialRes4.PlateStep);
    }

    void ThrowAway()
    {
        if (KitchenTutorial.Running is { CurrentStep: TutorialRes4.BinStep } lesson)
        {
            lesson.SetStep(TutorialRes4.BinStep + 1);
            return;
        }
        Cancel(OfferBinLesson);
        ResetTableSushi();
        Binning.Show();
        KitchenRules.GoodFoodBinned(Binning.Teaches, Binning.Counts);
    }
}
