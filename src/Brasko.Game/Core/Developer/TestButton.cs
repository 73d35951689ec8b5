namespace Brasko.Game.Core;

/// <summary>The developer panel that gives a run of levels a star class. It speaks English only.</summary>
public sealed class TestButton : Popup
{
    const int TopClass = 3;

    readonly NumberField input1 = new("First level", 1, GameConstan.totalLevel);
    readonly NumberField input2 = new("Last level", 1, GameConstan.totalLevel);
    readonly NumberField input3 = new("Star class", 0, TopClass);

    protected override bool KeptWhenClosed => true;

    /// <summary>Levels past the highest opened one are left alone.</summary>
    public void SetLine1()
    {
        for (int level = input1.Value; level <= Math.Min(input2.Value, GameConstan.GetLevelOpen()); level++)
            DataSyncUtils.SetInt(GameConstan.LevelClassKey(level), input3.Value);
    }

    protected override Node Content() => Panel(Phrase.Plain("Star classes"), width: 720,
        Ui.Inset(640, input1, input2, input3),
        Buttons.Green(Phrase.Plain("Set"), SetLine1).Named("Set"));
}
