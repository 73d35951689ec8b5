/*
 * Builds a card from a BasicData profile, with its picture, level, coins, gems, device and last
 * sync, and puts a button below that runs the given choice.
 */
namespace Brasko.Game.Online;

/// <summary>One column of the profile choice.</summary>
public sealed class ChooseProfileItem : Column
{
    const float CardWidth = 396, TextWidth = CardWidth - 40;

    public ChooseProfileItem(Phrase title, Sprite? picture, BasicData profile, Action choose) : base(gap: 12) => Add(
        Ui.Inset(CardWidth,
            Labels.Title(title, 30, TextWidth),
            new Image(picture).Fitted(150, 108),
            Labels.Heading(Phrase.From(() => LevelText(profile.Level)), 24, TextWidth).Named("Level"),
            new Row(gap: 28, new Amount(Icons.Coin, profile.Coins), new Amount(Icons.Gem, profile.Whisks)),
            Ui.Space(TextWidth, 50, Detail(profile.deviceName).At(0, 13), Detail(profile.LastTimeSync).At(0, -13))),
        Buttons.Green("online.keep", choose, 280).Named("Keep"));

    static string LevelText(int level) =>
        $"{GameUtils.GetRestaurantNameMulti(level)} - {LocalizationText.GetText("ui_103")} {level}";

    /// <summary>
    /// Null becomes an empty line, and a text of more than 30 characters is cut to at most 29 and
    /// an ellipsis to fit its row.
    /// </summary>
    static Caption Detail(string? text) => Labels.Body(Phrase.Plain((text ?? "").Shortened(30)), TextWidth, 18);
}
