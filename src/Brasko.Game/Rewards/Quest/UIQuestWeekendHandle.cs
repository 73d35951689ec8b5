/*
 * Shows what the weekend quest offers and how long it still runs, then hands control on when it
 * closes. The panel is built with an empty row, which OnOpen fills with a card per gift. The
 * countdown is copied from the map's handle at each update.
 */
namespace Brasko.Game.Rewards;

/// <summary>Announces the weekend quest on the map.</summary>
public sealed class UIQuestWeekendHandle : Popup
{
    readonly Caption txtCount = Labels.Title("", 34).Named("Countdown");
    readonly Row gifts = new(gap: 20);

    /// <summary>Runs once, when the popup has closed.</summary>
    public Action? m_CallBack { get; set; }

    protected override bool KeptWhenClosed => true;

    protected override Node Content() => Panel("rewards.quest", 800,
        Labels.Body("rewards.quest_text", 680, 24, height: 66),
        gifts,
        new Row(gap: 40, new Row(gap: 8, Ui.Icon(Icons.Clock, 52), Ui.Space(170, 44, txtCount)),
            Buttons.Green("rewards.lets_go", Close, 260)));

    protected override void OnOpen()
    {
        // The popup is kept between openings, so the old cards have to go before new ones are
        // added.
        gifts.DestroyChildren();
        gifts.Add(QuestGift.All.Select(gift => Ui.Inset(340,
            Labels.Heading(Phrase.Of("rewards.quest_wins", gift.Wins), 26, 300),
            Ui.Space(300, 130, Fx.Rays(200), Ui.Icon(gift.Picture, 130)),
            Ui.Space(300, 110, new Grid(3, gap: 0,
                Goods.Amounts(gift.Reward, 34).Select(amount => Ui.Space(100, 37, amount)))))));
    }

    protected override void OnUpdate() => txtCount.Text = UIMapHandle.Instance?.countDownQuestWeekend ?? "";

    protected override void OnClosed()
    {
        (Action? next, m_CallBack) = (m_CallBack, null);
        // The property is already empty here, so a callback that sets a new one does not lose it.
        next?.Invoke();
    }
}
