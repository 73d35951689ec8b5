/*
 * Subclasses call FallFrom with a slot index. It lays the hidden heart over that place in the top
 * bar and shows it, and one second later runs FlyHeart, which a subclass may extend.
 */
namespace Brasko.Game.Shop;

/// <summary>A heart that drops out of the top bar's row when the map opens after a loss.</summary>
public abstract class FallingHeart : Component
{
    const float Drop = 150, FreeHeartsDelay = 1.2f;

    readonly Image heartAnimation = Ui.Icon(Icons.Heart, 44).Hidden();

    public void AddHeartFree() => After(FreeHeartsDelay, () => Scenes.Canvas.Spawn(new PopupHeartFree()));

    protected override void Build() => Node.Add(heartAnimation);

    protected void FallFrom(int slot)
    {
        // With no top bar, or an index outside the row such as -1, the heart keeps its position
        // and still falls.
        if (TopBarMap.instance?.Heart.ElementAtOrDefault(slot) is { } place) heartAnimation.WorldPosition = place.WorldPosition;
        heartAnimation.Show();
        After(1, FlyHeart);
    }

    protected virtual void FlyHeart()
    {
        if (!Prefs.HasKey(MapKeys.LostHeart)) TutorialMap.instance?.SetStep(0);
        heartAnimation.Sprite = Icons.HeartBroken;
        heartAnimation.MoveYTo(heartAnimation.Y - Drop, 0.6f);
        heartAnimation.ScaleTo(2, 0.4f).Then().ScaleTo(0, 0.4f);
    }
}
