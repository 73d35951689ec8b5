namespace Brasko.Game.Play;

/// <summary>The happy face that floats up from a served customer.</summary>
public sealed class ExpressionsController : Component
{
    static readonly string[] Faces = ["play/Face1", "play/Face2", "play/Face3"];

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

    void moveUp() => this.MoveYTo(500, 4);
}
