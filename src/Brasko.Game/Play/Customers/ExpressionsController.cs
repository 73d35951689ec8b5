namespace Brasko.Game.Play;

/// <summary>The happy face that floats up from a served customer.</summary>
public sealed class ExpressionsController : Component
{
    static readonly string[] Faces = ["play/Face1", "play/Face2", "play/Face3"];
    const float Rise = 500, RiseSeconds = 4, Gap = 4;

    /// <summary>Coins that <see cref="CaculatorCoins"/> pays.</summary>
    public int expressions;

    readonly Image ExpressImage = new(Rng.Pick(Faces));

    public void disableExpressions() => ExpressImage.Hide();

    public void CaculatorCoins()
    {
        GameSetting.Current_Coins += expressions;
        GameSetting.Current_XP += expressions;
        if (GameSetting.LevelCoin()) TopBar.instance?.updateProgressCoin();
    }

    protected override void Build() => Node.Scaled(0).IgnoringTaps().Add(ExpressImage);

    protected override void OnFirstFrame()
    {
        this.ScaleTo(1, 0.2f).Eased(Ease.InBack).Unscaled().OnComplete(moveUp);
        After(3, Node.Destroy);
    }

    // It would float up under the top bar and out of the screen; it rises as fast, but stops just below the bar.
    void moveUp()
    {
        float ceiling = TopBar.instance?.Bottom ?? Screen.Height / 2;
        float highest = Node.Parent!.ToLocal(new Vector2(0, ceiling - Gap)).Y - ExpressImage.Height / 2;
        float to = MathF.Min(Rise, highest);
        this.MoveYTo(to, RiseSeconds * MathF.Max(to - Node.Y, 0) / MathF.Max(Rise - Node.Y, 1));
    }
}
