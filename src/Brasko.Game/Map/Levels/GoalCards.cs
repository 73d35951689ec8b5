/*
 * Show rebuilds the row from the current GameSetting values: a goal card, a limit card, then a
 * card for each rule that applies to the level's type. AddCard gives each card its own Speech,
 * which a tap fills with the explanation. The explanations list holds those bubbles so that
 * HideExplanations can hide them together; LevelScreen ties that to any press while it is open.
 * Goal and Limit are null until the first Show.
 */
namespace Brasko.Game.Map;

/// <summary>A level's goal, its limit and its rules as a row of cards. A tap on a card explains it.</summary>
public sealed class GoalCards() : Row(gap: 12)
{
    static readonly (string Icon, string Text)
        NoBurning = (ResourceMapHandle.spriteFire, "ui_70"),
        NoTrash = (ResourceMapHandle.spriteTrash, "ui_68"),
        NoLeaving = (ResourceMapHandle.spriteAngry, "ui_69");

    /// <summary>
    /// Matched against GameSetting.isFinish. Type 19 stands in the first two lists, so it shows
    /// NoBurning and NoTrash; type 1 stands in none and shows no rule card.
    /// </summary>
    static readonly ((string Icon, string Text) Rule, int[] LevelTypes)[] Rules =
    [
        (NoBurning, [4, 8, 11, 13, 15, 18, 19, 20]),
        (NoTrash, [5, 7, 12, 14, 16, 17, 19, 20]),
        (NoLeaving, [3, 6, 15, 16, 17, 18]),
    ];

    readonly List<Speech> explanations = [];

    public Node Goal { get; private set; } = null!;
    public Node Limit { get; private set; } = null!;

    /// <summary>
    /// Replaces Goal and Limit on each call, so a reference kept from an earlier call points at a
    /// destroyed card.
    /// </summary>
    public void Show(bool isHard)
    {
        // Loops over a copy, so that destroying cards cannot disturb the enumeration.
        foreach (Node card in Children.ToArray()) card.Hidden().Destroy();
        // These bubbles belonged to the cards just destroyed, and HideExplanations must not reach
        // them.
        explanations.Clear();

        bool countsCoins = GameSetting.LevelCoin();
        Goal = AddCard("Goal", isHard ? "ui/CardBlue" : "ui/CardGold", countsCoins ? "889" : "ui_72",
            countsCoins ? ResourceMapHandle.spriteCoin : ResourceMapHandle.spriteRushHour, $"x{GameSetting.STAR1}");
        Limit = GameSetting.LevelTimer()
            ? AddCard("Limit", "ui/Card", "map.limit_time", "play/Timer",
                string.Format(LocalizationText.GetText("map.limit_seconds"), GameSetting.TIME_LEVEL))
            : AddCard("Limit", "ui/Card", "map.limit_customers", "play/Customers", $"{GameSetting.CUS_NUM}");
        foreach (var (rule, levelTypes) in Rules)
        {
            if (levelTypes.Contains(GameSetting.isFinish)) AddCard("Rule", "ui/Card", rule.Text, rule.Icon, null);
        }
    }

    public void HideExplanations() => explanations.ForEach(speech => speech.Hide());

    KitButton AddCard(string name, string surface, string explanation, string icon, string? amount)
    {
        // Rule cards pass no amount: they get the icon alone on a narrower surface.
        Node? label = amount is null ? null : Labels.Title(Phrase.Plain(amount), 36, 112);
        Node card = Ui.Surface(surface, amount is null ? 104 : 216, new Row(gap: 8, Ui.Icon(icon, 68), label));
        var speech = new Speech();
        explanations.Add(speech);
        return Add(Buttons.Of(card, () => speech.Say(explanation)).Named(name).Holding(speech.At(Anchors.Top, 0, 0)));
    }
}
