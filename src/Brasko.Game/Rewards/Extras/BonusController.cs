namespace Brasko.Game.Rewards;

/// <summary>An amount that floats up from where it was won or lost.</summary>
public sealed class BonusController(string textCoin) : Component
{
    protected override void Build() => Node.Add(Labels.Gold(Phrase.Plain(textCoin), 38));

    const float EdgeMargin = 4, StepAsideSeconds = 0.15f;

    // The top of its way on the screen.
    float ceiling;

    // It rises a world unit, or less where that would take it out of the top of the screen or over a level's top bar,
    // which the player reads while the amounts float. Where a combo badge stands over its way, as over the guest whose
    // serve made the combo, it rises beside the badge, on the nearer side that the screen has room for.
    protected override void OnFirstFrame()
    {
        float top = TopBar.instance is { Node.ActiveInTree: true } bar ? bar.Bottom : Screen.Height / 2;
        Rect text = Node.Child(0).WorldBounds;
        Matrix3x2 parent = Node.Parent!.WorldMatrix;
        float rise = Math.Clamp((top - EdgeMargin - text.Max.Y) / parent.M22, 0, Screen.WorldUnit);
        ceiling = text.Max.Y + rise * parent.M22;
        Node.Child(0).X += Aside(ComboController.Footprints()) / parent.M11;
        Node.MoveBy(new Vector2(0, rise), 2).Then().FadeTo(0, 0.1f).OnComplete(Node.Destroy);
    }

    /// <summary>A badge has come out over the way of amounts already rising: they step out of its way.</summary>
    public static void StandAside(Rect badge)
    {
        if (GameManage.instance is not { } level) return;
        foreach (BonusController rising in level.floatingLayer.AllInChildren<BonusController>())
        {
            if (rising.ceiling == 0) continue;
            float aside = rising.Aside([badge]);
            if (aside != 0) rising.Node.Child(0).MoveBy(new Vector2(aside / rising.Node.WorldMatrix.M11, 0), StepAsideSeconds);
        }
    }

    /// <summary>How far across the screen its way up must move to pass clear of these badges.</summary>
    float Aside(IEnumerable<Rect> footprints)
    {
        Rect text = Node.Child(0).WorldBounds;
        Rect way = text with { Max = new Vector2(text.Max.X, Math.Max(text.Max.Y, ceiling)) };
        Rect[] badges = [.. footprints];
        float moved = 0;
        for (int pass = 0; pass < 3; pass++)
        {
            Rect now = Shifted(way, moved);
            if (badges.FirstOrDefault(badge => !badge.Intersect(now).IsEmpty) is not { IsEmpty: false } badge) break;
            float right = badge.Max.X + EdgeMargin - now.Min.X, left = badge.Min.X - EdgeMargin - now.Max.X;
            bool fitsRight = now.Max.X + right <= Screen.Bounds.Max.X - EdgeMargin;
            bool fitsLeft = now.Min.X + left >= Screen.Bounds.Min.X + EdgeMargin;
            moved += fitsRight && (!fitsLeft || right < -left) ? right : left;
        }
        return moved;
    }

    static Rect Shifted(Rect area, float across) => new(area.Min + new Vector2(across, 0), area.Max + new Vector2(across, 0));
}
