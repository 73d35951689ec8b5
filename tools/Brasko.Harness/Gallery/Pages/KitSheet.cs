/*
 * Builds two sample frames of the UI kit, ready to be placed on a canvas. Pieces is a fixed
 * arrangement whose buttons have null or empty handlers. Languages makes one row per language code
 * through Line, which switches the shared LocalizationText.Language, so Languages has to put the
 * old value back afterwards.
 */
namespace Brasko.Harness;

/// <summary>One of every piece of the UI kit.</summary>
static class KitSheet
{
    public static Node Pieces() => new Frame("ui.shop", 1260, () => { }, gap: 12,
        new Row(gap: 12,
            Buttons.Green("ui.continue", null, 220), Buttons.Blue("ui.later", null, 190), Buttons.Red("ui.cancel", null, 190),
            Buttons.Gold("ui.watch", null, 220, icon: Icons.Video), Buttons.Price(Icons.Gem, 25, null, 150),
            Buttons.Green("ui.max", null, 130).Set(button => button.Interactable = false)),
        new Row(gap: 28,
            new Pill(Icons.Coin, 12450, () => { }), new Pill(Icons.Gem, 38, () => { }), new Pill(Icons.Heart, 5, width: 130),
            Buttons.Square(Icons.Pause, null), Buttons.Square(Icons.Gear, null, Tone.Gold).Holding(new Badge()),
            Buttons.Square(Icons.Mail, null, Tone.Green).Holding(new Badge { Count = 12 }), Ui.Stars(2)),
        new Row(gap: 24,
            new Tabs(170, _ => { }, "ui.coins", "ui.gems", "ui.free"), new Bar(260).Showing(84, 145),
            Ui.Slider(260, Tone.Blue).Set(slider => slider.Value = 0.6f)),
        new Row(gap: 10, [.. Goods.Cards(new(500, 10, 1, 2, 3, 4, 5, 6, 3600) { tickets = 1 }, 104)]),
        new Row(gap: 20,
            Ui.Inset(400,
                Ui.Line(350, "ui.coins", Labels.Heading(126), Icons.Coin),
                Ui.Line(350, "ui.gems", Labels.Heading(3), Icons.Gem)),
            Ui.Card(400, Labels.Heading(Phrase.Of("ui.level", 12)), Labels.Body("TipText9", 360, 20, 54)),
            Ui.Seal(Phrase.Plain("-50%")), new Amount(Icons.Ticket, 3, 64))).At(0, -14);

    public static Node Languages()
    {
        // Line overwrites this shared setting, so it is kept here and restored below.
        string current = LocalizationText.Language;
        // The spread into an array runs Line for each code at once. A lazy sequence would run
        // after the restore and leave the last code as the language.
        Node[] lines = [.. LocalizationText.Codes.Select(Line)];
        LocalizationText.Language = current;
        return new Frame("ui.language", 1100, null, gap: 6, lines).At(0, -14);
    }

    static Node Line(string code)
    {
        // Must come before the lookups below, which read their text in whichever language is
        // current.
        LocalizationText.Language = code;
        return new Row(gap: 16,
            Ui.Icon(SettingControler.OnGetFlagSelected(code), 60).Fitted(60, 44),
            Labels.Title(Phrase.Plain(LocalizationText.GetText("ui.language_name")), 26, 170).Aligned(TextAlign.Left),
            Labels.Body(Phrase.Plain(LocalizationText.GetText("TipText2")), 740, 23, 44).Aligned(TextAlign.Left));
    }
}
