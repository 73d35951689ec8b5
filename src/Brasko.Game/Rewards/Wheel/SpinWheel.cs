namespace Brasko.Game.Rewards;

/// <summary>The wheel itself: it draws where to stop, turns there, and reports the slice that the pointer then touches.</summary>
public sealed class SpinWheel(Action<WheelSlice> onResult) : Component
{
    public const float spinTime = 17, CreepSeconds = 1;
    const float FullTurns = 3 * 360, CreepDegrees = 0.02f * 60, FlickDegrees = 22;

    public static int percent_kCoins, percent_kGems, percent_kTryAgain, percent_kTeflon;
    public static int percent_kEco, percent_kInstant, percent_kHeart, percent_kFreeSpin;

    // Bulbs between the slices and halfway along each, which light in turn, as though chasing round the rim.
    const int Bulbs = 2 * 8;
    const float BulbRadius = 272;

    readonly Image wheelTexture = new("rewards/WheelFace");
    readonly Image[] bulbs = new Image[Bulbs];
    int lit;
    readonly Image pointer = new("rewards/WheelPointer");
    readonly Dictionary<WheelSlice, Caption> txtSpinSlot = [];
    readonly Node[] slices = new Node[WheelSlice.All.Count];
    readonly AudioSource wheelMusic = new(), ratchet = new();
    WheelSlice touched = WheelSlice.All[0];

    public bool spinning { get; private set; }

    /// <summary>Reads the amounts, and with them the weights, from the level database.</summary>
    public void LoadPrizes()
    {
        // Opening the database costs more than reading a row, and the popup opens in this frame.
        using Database db = LevelDatabase.ConnectDB();
        foreach ((WheelSlice slice, Caption label) in txtSpinSlot)
        {
            label.Phrase = Flights.Times(LoadData.OnGetRewardItem(slice.Row, db));
        }
        wheelTexture.Rotation = 0;
    }

    /// <summary>Turns the wheel to a slice drawn now, which it answers.</summary>
    public WheelSlice DoSpin()
    {
        WheelSlice drawn = WheelSlice.Draw();
        float stop = -(drawn.StopAngle + FullTurns);
        spinning = true;
        MapController.instance?.PauseMusic();
        wheelMusic.Play("music/wheelMusic", SettingSoundMusic.volumMusic, loop: true);
        ratchet.Play("sounds/wheel_spin", SettingSoundMusic.volumSound);
        wheelTexture.Rotated(0).RotateTo(stop, spinTime).Eased(Ease.OutCubic).OnUpdate(FlickPointer)
            .Then().RotateTo(stop + CreepDegrees, CreepSeconds).Eased(Ease.Linear).OnComplete(Stop);
        return drawn;
    }

    /// <summary>The face with its slices, which turns.</summary>
    public Node Face => wheelTexture;

    protected override void Build()
    {
        foreach ((int index, WheelSlice slice) in WheelSlice.All.Index())
        {
            wheelTexture.Add(slices[index] = new Node(slice.Name,
                slice.IsJackpot ? Labels.Gold("856", 22, 140).At(0, 214) : null,
                Ui.Icon(slice.Icon, slice.IsJackpot ? 76 : 86).At(0, slice.IsJackpot ? 162 : 176),
                txtSpinSlot[slice] = Labels.Title("", 28, 84).At(0, 112)).Rotated((index + 0.5f) * WheelSlice.Degrees));
        }
        Node.With(wheelMusic, ratchet).Add(
            new Image("rewards/WheelStand").At(0, -250), wheelTexture, new Image("rewards/WheelRim"), new Node("Lights", LaidBulbs()),
            new Image("rewards/WheelHub"), pointer.Pivoted(new Vector2(0.5f, 0.68f)).At(0, 286));
    }

    Node[] LaidBulbs()
    {
        for (int i = 0; i < Bulbs; i++)
        {
            float angle = (i + 0.5f) * WheelSlice.Degrees / 2 * MathF.PI / 180;
            bulbs[i] = new Image("rewards/WheelBulb").At(BulbRadius * MathF.Sin(angle), BulbRadius * MathF.Cos(angle)).Shown(i % 2 == 0);
        }
        return bulbs;
    }

    // Each bulb its own graphic, so that a change of lights draws the bulbs again rather than all of the wheel.
    protected override void OnCreate() => Every(0, 0.4f, () =>
    {
        lit ^= 1;
        for (int i = 0; i < Bulbs; i++) bulbs[i].SetActive(i % 2 == lit);
    });

    /// <summary>A slice in the lower half turns its prize and its words round, so that none reads upside down.</summary>
    protected override void OnUpdate()
    {
        foreach (Node slice in slices)
        {
            bool isBelow = MathF.Cos((wheelTexture.Rotation + slice.Rotation) * MathF.PI / 180) < 0;
            for (int i = 0; i < slice.Children.Count; i++) slice.Children[i].Rotation = isBelow ? 180 : 0;
        }
    }

    void FlickPointer()
    {
        WheelSlice slice = WheelSlice.Under(wheelTexture.Rotation);
        if (slice == touched) return;
        touched = slice;
        pointer.KillTweens();
        pointer.Rotated(FlickDegrees).RotateTo(0, 0.25f).Eased(Ease.OutBack);
    }

    void Stop()
    {
        spinning = false;
        wheelMusic.Stop();
        onResult(WheelSlice.Under(wheelTexture.Rotation));
    }
}
