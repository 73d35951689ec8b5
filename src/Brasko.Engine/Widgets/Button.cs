namespace Brasko.Engine;

/// <summary>A picture that runs its listeners, in order, when clicked. Subclasses give it a look.</summary>
public class Button : Image, IPointerHandler
{
    public Button(Sprite? sprite = null, Action? onClick = null) : base(sprite) => Clicked += onClick;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still swallows taps.</summary>
    public bool Interactable { get; set { field = value; OnStateChanged(); } } = true;
    public bool IsPressed { get; private set { field = value; OnStateChanged(); } }
    public bool IsHovered { get; private set { field = value; OnStateChanged(); } }

    bool IPointerHandler.WantsTaps => Interactable;

    public void ClearListeners() => Clicked = null;

    /// <summary>Runs the listeners as a click would.</summary>
    public virtual void Click() => Guard.RunEach(Clicked);

    /// <summary>The button was pressed, released, entered, left, or switched on or off.</summary>
    protected virtual void OnStateChanged() { }

    void IPointerHandler.OnPointerDown() => IsPressed = Interactable;
    void IPointerHandler.OnPointerUp() => IsPressed = false;
    void IPointerHandler.OnPointerEnter() => IsHovered = true;
    void IPointerHandler.OnPointerExit() => IsHovered = false;

    void IPointerHandler.OnPointerClick()
    {
        if (Interactable) Click();
        else TapJournal.Refuse(TapRefusal.Disabled);
    }
}
