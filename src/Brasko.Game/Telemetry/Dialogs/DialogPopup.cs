/*
 * Lays out a Dialog from top to bottom: picture and message, switch, links, then the choices.
 * Content reads the dialog once and builds each row through its own helper, with null standing for
 * a row the dialog has no use for. The switch writes its state straight back into the dialog's
 * DialogSwitch, so the owner of that object can read the player's setting.
 */
namespace Brasko.Game.Telemetry;

/// <summary>A dialog of an outside service, in the game's own look. Only its buttons close it.</summary>
public sealed class DialogPopup(Dialog dialog) : Popup
{
    /// <summary>
    /// Inner comes to 620, and the rows below divide that width among themselves.
    /// </summary>
    const float Width = 720, Inner = Width - 100, PictureSide = 160, Gap = 20;

    protected override Node Content() => PanelWithoutClose(Phrase.Plain(dialog.Title), Width,
        new Row(Gap, dialog.Picture is null ? null : new Image(dialog.Picture).Fitted(PictureSide), Message()).AtLeast(0, 120),
        dialog.Switch is null ? null : SwitchRow(dialog.Switch),
        dialog.Links.Length == 0 ? null : new Row(Gap, dialog.Links.Select(Link)),
        new Row(Gap, Enumerable.Reverse(dialog.Buttons).Select(Choice)));

    /// <summary>
    /// Beside a picture the text keeps 620 - 160 - 20 = 440 of the width.
    /// </summary>
    Caption Message() => dialog.Picture is null
        ? Labels.Body(Phrase.Plain(dialog.Message), Inner, 26, height: 340)
        : Labels.Body(Phrase.Plain(dialog.Message), Inner - PictureSide - Gap, height: 220).Aligned(TextAlign.Left);

    static Node SwitchRow(DialogSwitch choice)
    {
        // Declared before it is built because the click handler and Show both capture it; Show
        // must not run until the next line has assigned it.
        ToneButton button = null!;
        button = Buttons.Green("835", () => Show(!choice.IsOn), 140, 66).Named("Switch");
        Show(choice.IsOn);
        return Ui.Inset(Inner,
            new Row(Gap, Labels.Heading(Phrase.Plain(choice.Label), 24, Inner - 210).Aligned(TextAlign.Left), button));

        void Show(bool on)
        {
            choice.IsOn = on;
            button.Tone = on ? Tone.Green : Tone.Grey;
            button.Caption.Phrase = on ? "835" : "836";
        }
    }

    /// <summary>
    /// A link runs its action directly and leaves the dialog open, unlike a choice.
    /// </summary>
    static Node Link(DialogButton link) => Buttons.Blue(Phrase.Plain(link.Label), link.Pressed, 300, 66).Named(link.Name);

    Node Choice(DialogButton choice)
    {
        // Shares the row evenly, gaps included, with a cap of 260: two buttons would get 300 and
        // are cut to 260, three get about 193 each.
        var width = Math.Min(260, (Inner + Gap) / dialog.Buttons.Length - Gap);
        // The first button is the green one, and since Content reverses the list it stands last in
        // the row.
        var tone = choice == dialog.Buttons[0] ? Tone.Green : Tone.Blue;
        return new ToneButton(tone, Phrase.Plain(choice.Label), null, () => Close(then: choice.Pressed), width, 78)
            .Named(choice.Name);
    }
}
