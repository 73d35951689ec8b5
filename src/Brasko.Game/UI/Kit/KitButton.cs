namespace Brasko.Game.UI;

/// <summary>A button that squashes when pressed and clicks. Only its face moves, so the target stays under the finger.</summary>
public class KitButton : Button
{
    /// <param name="face">What is seen; the button takes its size.</param>
    public KitButton(Node face, Action? onClick) : base(null, onClick)
    {
        (Name, Size) = (face.Name, face.Size);
        Face = Add(face.Named("Face").IgnoringTaps());
        Attach(new AnimationButton { Target = face });
    }

    public Node Face { get; }

    /// <summary>Set with <see cref="Buttons.Spending"/> or <see cref="Buttons.Leaving"/>.</summary>
    public ButtonKind Kind { get; set; }

    /// <summary>Leaves the sound to the listeners.</summary>
    public bool Silent { get; set; }

    /// <summary>Swaps the press reaction, as for an <see cref="AnimationButtonScale"/> on the button that matters most.</summary>
    public void React(PressAnimation animation)
    {
        foreach (PressAnimation former in Components.OfType<PressAnimation>().ToArray()) former.Enabled = false;
        animation.Target = Face;
        Attach(animation);
    }

    // The click comes first, so that a listener's own sound takes the channel from it.
    public override void Click()
    {
        if (!Silent) SoundManager.instance.SoundButtonClick();
        if (TapJournal.IsOn && Kind is ButtonKind.Spends or ButtonKind.Leaves
            && GetInParents<Popup>()?.NoteOfWeightyTap() is { } note) TapJournal.Note(note);
        base.Click();
    }
}
