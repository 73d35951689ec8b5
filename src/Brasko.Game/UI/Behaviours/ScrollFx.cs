namespace Brasko.Game.UI;

/// <summary>Rolls a text through its scroll view again and again, and holds it under the finger. It sits on the view.</summary>
public sealed class ScrollFx(ScrollView scroll, Node txtContent, float timeTotal = 60) : Component, IPointerHandler
{
    const float BreakSeconds = 0.5f;

    Tween? tween;

    protected override void OnEnable() => Rewind();

    void IPointerHandler.OnPointerDown() => tween?.Kill();
    void IPointerHandler.OnPointerUp() => Roll();

    void Rewind()
    {
        txtContent.Show();
        scroll.Offset = 0;
        Roll();
    }

    void Roll()
    {
        tween?.Kill();
        float done = scroll.MaxOffset > 0 ? scroll.Offset / scroll.MaxOffset : 0;
        tween = Node.Count(done, 1, timeTotal * (1 - done), share => scroll.Offset = share * scroll.MaxOffset).OnComplete(() =>
        {
            txtContent.Hide();
            Node.Hold(BreakSeconds).Unscaled().OnComplete(Rewind);
        });
    }
}
