/*
 * Lays out a task card and sets its look. A derived row passes its parts to Arrange once, then
 * calls Dress whenever the task's state changes; Sentence and DoneMark build parts that fit the
 * card's columns.
 */
namespace Brasko.Game.Rewards;

/// <summary>A card in a list of things to do: a picture, a text, the reward, and a button or its stand-in.</summary>
public abstract class TaskRow : Image
{
    public const float RowWidth = 860;
    protected const float TextWidth = 390, ActionWidth = 180;

    protected TaskRow(string name, float height) : base("ui/Card") => (Name, Size) = (name, new Vector2(RowWidth, height));

    protected void Arrange(Node picture, Node text, Node reward, params Node[] actions)
    {
        Add(picture.At(Anchors.Left, 64, 2), text.Pivoted(Anchors.Left).At(Anchors.Left, 126, 3),
            reward.At(Anchors.Right, -272, 2));
        // Every action lands on the same spot, so a row should show one at a time.
        foreach (Node action in actions) Add(action.At(Anchors.Right, -112, 2));
    }

    protected void Dress(bool isClaimable, bool isComplete)
    {
        // Put back after the sprite changes, so the row keeps its size on every card.
        Vector2 size = Size;
        Sprite = isComplete ? "rewards/CardDone" : isClaimable ? "ui/CardGold" : "ui/Card";
        Size = size;
    }

    protected static Caption Sentence(Phrase text, float size, float height) =>
        Labels.Body(text, TextWidth, size, height).Aligned(TextAlign.Left);

    /// <summary>
    /// The icon's 44 and the gap of 4 leave 132 of the 180 for the text.
    /// </summary>
    protected static Node DoneMark(Phrase text) =>
        new Row(gap: 4, Ui.Icon(Icons.TickGreen, 44), Labels.Heading(text, 22, ActionWidth - 48)).Named("Done");
}
