namespace Brasko.Game.UI;

/// <summary>A row of tabs, named "Tab0", "Tab1" and so on. The first starts selected.</summary>
public sealed class Tabs : Row
{
    readonly List<KitButton> buttons = [];

    /// <param name="onSelect">Runs when the player picks a tab.</param>
    public Tabs(float tabWidth, Action<int> onSelect, params IEnumerable<Phrase> titles) : base(gap: 8)
    {
        Name = "Tabs";
        foreach ((int index, Phrase title) in titles.Index())
        {
            Image face = new Image("ui/TabOff").Sized(tabWidth, 62).Holding(Labels.Title(title, 24, tabWidth - 28).At(0, 2));
            buttons.Add(Add(Buttons.Of(face, () => onSelect(Selected = index)).Named($"Tab{index}")));
        }
        Selected = 0;
    }

    public KitButton this[int index] => buttons[index];

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < buttons.Count; i++) ((Image)buttons[i].Face).Sprite = i == value ? "ui/TabOn" : "ui/TabOff";
        }
    }
}
