namespace Brasko.Game.Play;

/// <summary>A customer's bubble: one to three items above each other, with room for the patience bar beside them.</summary>
public sealed class MenuOrder : Component
{
    public const int SlotCount = 3;
    const float Width = 120, SlotHeight = 79, Margin = 28, CloseUpSeconds = 0.2f;

    readonly Node[] slots = [.. Enumerable.Range(0, SlotCount).Select(slot => new Node($"Slot{slot}").Sized(84, SlotHeight))];

    public Node Frost { get; } = new Image("play/Frost").Stretched(-3);

    /// <summary>Where a served dish flies to.</summary>
    public Node Slot(int slot) => slots[slot];

    public void Fill(IReadOnlyList<Node> pictures)
    {
        Node.Sized(SizeFor(pictures.Count));
        foreach (Node slot in slots) slot.Hidden().DestroyChildren();
        for (int i = 0; i < pictures.Count; i++)
            slots[i].Shown(true).At(PlaceOf(i, pictures.Count)).Add(new Node("Item", pictures[i]));
    }

    /// <summary>The item gives way to a tick, which then goes too.</summary>
    public void SetDone(int id)
    {
        if (slots[id].Children is not [.., var item]) return;
        item.ScaleTo(1.4f, 0.2f).Then().ScaleTo(0.5f, 0.1f).Unscaled().OnComplete(() =>
        {
            item.DestroyChildren();
            item.Scaled(1).Add(new Image(UIGamePlay.order_done) { Fill = 0 }).FillTo(1, 0.4f).OnComplete(() => Remove(id));
        });
    }

    protected override void Build() => Node.IgnoringTaps().Holding(
        new Image("play/Bubble").Stretched(),
        new Image("play/BubbleTail").At(Anchors.Right, 3.5f, -14),
        Frost).Add(slots);

    static Vector2 SizeFor(int rows) => new(Width, rows * SlotHeight + Margin);

    static Vector2 PlaceOf(int row, int rows) => new(-9, ((rows - 1) / 2f - row) * SlotHeight + 2);

    /// <summary>The bubble closes up round what is still wanted.</summary>
    void Remove(int id)
    {
        slots[id].Hide();
        Node[] wanted = [.. slots.Where(slot => slot.Active)];
        if (wanted.Length == 0) return;
        Node.ResizeTo(SizeFor(wanted.Length), CloseUpSeconds);
        for (int row = 0; row < wanted.Length; row++) wanted[row].MoveTo(PlaceOf(row, wanted.Length), CloseUpSeconds);
    }
}
