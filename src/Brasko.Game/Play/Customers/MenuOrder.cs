namespace Brasko.Game.Play;

/// <summary>A customer's bubble: one to three items above each other, with room for the patience bar beside them.</summary>
public sealed class MenuOrder : Component
{
    public const int SlotCount = 3;
    const float Width = 120, SlotHeight = 79, Margin = 28;

    readonly Node[] slots = [.. Enumerable.Range(0, SlotCount).Select(slot => new Node($"Slot{slot}").Sized(84, SlotHeight))];

    public Node Frost { get; } = new Image("play/Frost").Stretched(-3);

    /// <summary>Where a served dish flies to.</summary>
    public Node Slot(int slot) => slots[slot];

    public void Fill(IReadOnlyList<Node> pictures)
    {
        Node.Sized(Width, pictures.Count * SlotHeight + Margin);
        foreach (Node slot in slots) slot.DestroyChildren();
        for (int i = 0; i < pictures.Count; i++)
            slots[i].At(-9, ((pictures.Count - 1) / 2f - i) * SlotHeight + 2).Add(new Node("Item", pictures[i]));
    }

    /// <summary>The item gives way to a tick, which then goes too.</summary>
    public void SetDone(int id)
    {
        if (slots[id].Children is not [.., var item]) return;
        item.ScaleTo(1.4f, 0.2f).Then().ScaleTo(0.5f, 0.1f).Unscaled().OnComplete(() =>
        {
            item.DestroyChildren();
            item.Scaled(1).Add(new Image(UIGamePlay.order_done) { Fill = 0 }).FillTo(1, 0.4f).OnComplete(item.Hide);
        });
    }

    protected override void Build() => Node.IgnoringTaps().Holding(
        new Image("play/Bubble").Stretched(),
        new Image("play/BubbleTail").At(Anchors.Right, 3.5f, -14),
        Frost).Add(slots);
}
