namespace Brasko.Game.UI;

/// <summary>A button is named after its text key or its picture until it is <c>Named</c> otherwise.</summary>
public static class Buttons
{
    const float Width = 240, Height = 78;

    public static ToneButton Green(
        Phrase text, Action? onClick, float width = Width, float height = Height, Sprite? icon = null) =>
        new(Tone.Green, text, icon, onClick, width, height);

    public static ToneButton Blue(
        Phrase text, Action? onClick, float width = Width, float height = Height, Sprite? icon = null) =>
        new(Tone.Blue, text, icon, onClick, width, height);

    public static ToneButton Red(
        Phrase text, Action? onClick, float width = Width, float height = Height, Sprite? icon = null) =>
        new(Tone.Red, text, icon, onClick, width, height);

    public static ToneButton Gold(
        Phrase text, Action? onClick, float width = Width, float height = Height, Sprite? icon = null) =>
        new(Tone.Gold, text, icon, onClick, width, height);

    /// <summary>
    /// A currency and an amount, which <c>Caption.Number</c> changes. It wears the look of what cannot be afforded while the
    /// wallet holds less than the amount shown; <c>Affording</c> gives it another test.
    /// </summary>
    public static ToneButton Price(Sprite? currency, Phrase price, Action? onClick, float width = 200, float height = Height)
    {
        ToneButton button = Green(price, onClick, width, height, currency).Named("Buy").Spending();
        return button.Affording(() => Affordability.Wallet(currency, button.Caption.Number));
    }

    public static ToneButton Square(Sprite? icon, Action? onClick, Tone tone = Tone.Blue, float size = 68) =>
        new ToneButton(tone, default, icon, onClick, size, size + 6).Set(button => button.Caption.Hide());

    public static KitButton Close(Action? onClick) => Picture("ui/Close", onClick);

    public static KitButton Picture(Sprite? sprite, Action? onClick) => new(new Image(sprite), onClick);

    /// <summary>Makes a button of any sized node, such as a card.</summary>
    public static KitButton Of(Node face, Action? onClick) => new(face, onClick);

    /// <summary>The button pays for something.</summary>
    public static T Spending<T>(this T button) where T : KitButton => button.Set(b => b.Kind = ButtonKind.Spends);

    /// <summary>The button takes the player off this screen, or gives the level up.</summary>
    public static T Leaving<T>(this T button) where T : KitButton => button.Set(b => b.Kind = ButtonKind.Leaves);

    /// <summary>Lets the button breathe while it rests, to draw the eye.</summary>
    public static T Breathing<T>(this T button) where T : KitButton => button.Set(b => b.React(new AnimationButtonScale()));
}
