namespace Brasko.Game.UI;

/// <summary>The size of the camera that reward effects ask for. The interface is laid out by the screen and never zooms with it.</summary>
public sealed class UICameraHandle : SingletonOnce<UICameraHandle>
{
    const float UsualSize = 1, EffectSize = 5;

    public float OrthographicSize { get; private set; } = UsualSize;

    public void OnSetSizeCamera(bool reset) => OrthographicSize = reset ? EffectSize : UsualSize;
}
