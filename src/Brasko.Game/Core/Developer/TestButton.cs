namespace Brasko.Game.Core;

/// <summary>The developer panel that gives a run of levels a star class.</summary>
public sealed class TestButton : Component
{
    const int TopClass = 3;

    public int FirstLevel = 1, LastLevel = 1, StarClass = 1;

    /// <summary>Levels past the highest opened one are left alone.</summary>
    public void SetLine1()
    {
        if (StarClass is < 0 or > TopClass) return;
        for (int level = FirstLevel; level <= Math.Min(LastLevel, GameConstan.GetLevelOpen()); level++)
            DataSyncUtils.SetInt(GameConstan.LevelClassKey(level), StarClass);
    }

    public void Closed() => Node.Hide();
}
