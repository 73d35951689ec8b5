/*
 * Pauses the level while the player holds down a board on the counter, and shows one recipe card
 * for each entry that the subclass supplies. Pointer down builds the panel on first use, raises
 * and shows it, and sets the time scale to 0; pointer up hides it and lets time run again. The
 * panel is kept for later presses, so its cards stay as they were built at the first one.
 */
namespace Brasko.Game.Kitchen;

/// <summary>A board on the counter. While it is held down, the level stands still and the recipes show.</summary>
public abstract class MenuBoard : Component, IPointerHandler
{
    /// <param name="Ingredients">Sprites, in the order of the taps.</param>
    protected sealed record Entry(int Code, IEnumerable<string> Ingredients, bool IsDimmed = false);

    const float DimmedAlpha = 0.39f, CardWidth = 250, IngredientSize = 44;
    const int Columns = 4;

    Node? panelMenu;

    protected abstract IEnumerable<Entry> Entries { get; }
    protected virtual bool IsLocked => KitchenTutorial.Running is not null;

    static bool IsPlaying => GameSetting._gameState == GameSetting.GameState.isPlaying;

    bool IPointerHandler.WantsTaps => IsPlaying && !IsLocked && !GameSetting.isDecorate;

    protected virtual void OnShown() { }

    void IPointerHandler.OnPointerDown()
    {
        if (!((IPointerHandler)this).WantsTaps) return;
        panelMenu ??= Scenes.Canvas.Add(Panel());
        Layers.Raise(panelMenu);
        panelMenu.Show();
        SoundManager.instance.SoundFoodClick();
        Time.Scale = 0;
        OnShown();
    }

    void IPointerHandler.OnPointerUp()
    {
        // A press that was refused leaves no visible panel, so its release must not touch the time
        // scale.
        if (panelMenu is not { Active: true }) return;
        panelMenu.Hide();
        // If the game has left the playing state while the board was held, the time scale stays as
        // it is.
        if (IsPlaying) Time.Scale = 1;
    }

    Node Panel()
    {
        Node[] cards = [.. Entries.Select(Card)];
        // One card still gets the width of two, 2 * 260 + 90 = 610; seven cards wrap after four
        // columns, 4 * 260 + 90 = 1130.
        float width = Math.Clamp(cards.Length, 2, Columns) * (CardWidth + 10) + 90;
        return new Node("Recipes",
            new Box(Palette.Backdrop).Faded(GameSupportUI.fadeAmount).Stretched(),
            new Frame("menu_board.title", width, onClose: null, gap: 0, new Grid(Columns, gap: 10, cards)).At(0, -14))
            .Stretched();
    }

    /// <summary>
    /// Each entry's code must belong to an item of the current kitchen, or the lookup fails here. A
    /// dimmed entry hides its ingredients but keeps the space for them, so the cards stay equal in
    /// height.
    /// </summary>
    static Node Card(Entry entry) => Ui.Card(CardWidth,
            KitchenSetup.Current!.FindItem(entry.Code)!.Draw(new Vector2(130, 80)),
            Ui.Space(CardWidth - 40, IngredientSize,
                new Row(gap: 0, entry.Ingredients.Select(sprite => Ui.Icon(sprite, IngredientSize))).Shown(!entry.IsDimmed)))
        .Named($"Recipe{entry.Code}").Faded(entry.IsDimmed ? DimmedAlpha : 1);
}
