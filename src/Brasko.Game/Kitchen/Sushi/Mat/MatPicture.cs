/*
 * Shows what ItemFood tells it to and keeps no fillings of its own. ShowFillings draws the layers,
 * RollUp plays the rolling, and ShowRoll replaces the food with the finished roll; ItemFood times
 * that last call to the end of the animation.
 */
namespace Brasko.Game.Kitchen;

/// <summary>The mat with its fillings, rolling up, and with the finished roll.</summary>
sealed class MatPicture : Component
{
    public static readonly Vector2 Size = new(244, 156);

    const float Edge = 56, StripPitch = 32, RollScale = 1.35f;
    const Fillings Sheets = Fillings.Seaweed | Fillings.Rice;

    readonly LayeredFigure food = new();
    readonly Image roller = new("sushi/mat-roller"), hint = new("sushi/roll-hint");

    // Stands at the far edge, so that the food shrinks towards it ahead of the roller.
    readonly Node spread = new("Spread");

    public void ShowFillings(Fillings fillings)
    {
        // Sheets lie flat below, and strips are spaced evenly round the middle: one strip sits at
        // Y 0, while tuna and avocado sit at 16 and -16.
        Fillings[] strips = [.. Rolls.Each(fillings & ~Sheets)];
        Show([.. Rolls.Each(fillings & Sheets).Select(sheet => new Layer(Sprite(sheet))),
            .. strips.Select((strip, i) => new Layer(Sprite(strip), Y: ((strips.Length - 1) / 2f - i) * StripPitch))]);
        hint.SetActive(Rolls.MadeOf(fillings) != 0);
    }

    public void RollUp(float seconds)
    {
        // The phases add up to the given time: for 1 second, 0.6 of rolling and two presses of
        // 0.2.
        float rolling = 0.6f * seconds, pressing = (seconds - rolling) / 2;
        hint.Hide();
        spread.ScaleTo(1, 0, rolling).Eased(Ease.Linear);
        roller.Shown(true).At(0, -Edge).Scaled(1).MoveTo(new Vector2(0, Edge), rolling).Eased(Ease.Linear)
            .Then().MoveTo(Vector2.Zero, pressing).Then().ScaleTo(0.9f, 1.3f, pressing);
    }

    public void ShowRoll(int roll) => Show([new($"sushi/sushi-{roll}", Scale: RollScale)]);
    public void Refuse() => food.Wiggle();

    /// <summary>
    /// The offsets of spread and food cancel out, so unscaled food lies centred.
    /// </summary>
    protected override void Build() => Node.IgnoringTaps().Add(
        new Image("sushi/mat"), spread.At(0, Edge).Holding(food.At(0, -Edge)), roller.Hidden(), hint.At(98, -58).Hidden());

    static string Sprite(Fillings filling) => $"sushi/mat-{filling.ToString().ToLowerInvariant()}";

    void Show(IEnumerable<Layer> layers)
    {
        // A mat can be cleared in the middle of a roll, and a finished roll leaves the spread
        // flattened to 0, so tweens and scale are reset before anything new is drawn.
        roller.KillTweens();
        roller.Hide();
        spread.KillTweens();
        spread.Scale = Vector2.One;
        food.SetLayers(layers);
        food.Bounce();
    }
}
