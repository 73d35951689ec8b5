namespace Brasko.Game.UI;

/// <summary>The camera size that reward effects ask for. The interface never zooms with it.</summary>
public sealed class UICameraHandle : SingletonOnce<UICameraHandle>
{
    const float UsualSize = 1, EffectSize = 5;

    public float OrthographicSize { get; private set; } = UsualSize;

    public void OnSetSizeCamera(bool reset) => OrthographicSize = reset ? EffectSize : UsualSize;
}
