/*
 * One speech bubble serves two uses: Recommend walks the chef in and then gives advice, while
 * Describe explains a boost at once without him. Both begin with Hush, so a new message replaces
 * the last one, and the heading gives way while the bubble speaks.
 */
namespace Brasko.Game.Map;

/// <summary>The three pre-level boosts of the level screen, and the chef who recommends one of them.</summary>
public sealed class BoostShelf : Node
{
    const float SlotGap = 172, SlotY = -16, SpeechY = 44;
    const float AdviceDelay = 0.3f, WalkSeconds = 1.1f;
    static readonly Vector2 ChefAway = new(-900, -60), ChefHere = new(-500, -60);

    static readonly Dictionary<BOOST_RECOMENT, (float X, string Advice, string Description)> Slots = new()
    {
        [BOOST_RECOMENT.X2] = (-SlotGap, "Tutorial84", "ui_30"),
        [BOOST_RECOMENT.PAN] = (0, "Tutorial86", "ui_32"),
        [BOOST_RECOMENT.TIME] = (SlotGap, "Tutorial85", "ui_36"),
    };

    readonly Caption heading = Labels.Heading("map.boosts", 24, 400).At(Anchors.Top, 0, -26);
    readonly Speech speech = new();
    readonly Image chef = Ui.Icon(Icons.ChefHappy, 250).Hidden();

    public BoostShelf() : base("Boosts")
    {
        Size = new Vector2(680, 190);
        Add(new Image("ui/Inset").Stretched(), heading);
        // Indices 0, 1 and 2 give x = -172, 0 and 172, so PreLevelBoosts.Slots must keep the order
        // X2, PAN, TIME for the speech to match its boost.
        Add(PreLevelBoosts.Slots().Select((slot, index) => slot.At((index - 1) * SlotGap, SlotY)));
        Add(chef, speech);
    }

    public void Recommend(BOOST_RECOMENT? boost)
    {
        Hush();
        // Null only clears the shelf.
        if (boost is not { } advised) return;
        chef.At(ChefAway).Shown(true).MoveTo(ChefHere, WalkSeconds).Delayed(AdviceDelay).Eased(Ease.OutBack).Unscaled()
            .OnComplete(() => Say(Slots[advised].X, Slots[advised].Advice));
    }

    public void Describe(BOOST_RECOMENT boost)
    {
        Hush();
        if (Slots.TryGetValue(boost, out var slot)) Say(slot.X, slot.Description);
    }

    public void Hush()
    {
        // Killing the walk also matters for its ending, which would otherwise still bring up the
        // old advice.
        chef.Hidden().KillTweens();
        speech.Hide();
        heading.Show();
    }

    void Say(float x, string text)
    {
        heading.Hide();
        speech.At(x, SpeechY).Say(text);
    }
}
