namespace Brasko.Game.Tests;

public sealed class BackKeyTests
{
    sealed class AnyScreen : SceneUIHandle;

    [Fact]
    public void The_back_key_opens_one_pause_popup_and_only_when_nothing_holds_it_back() => Game.Run(game =>
    {
        int PopupsAfterPress()
        {
            game.Press(Key.Escape).Step();
            return Scenes.FindAll<UIPauseHandle>().Count();
        }

        Scenes.Canvas.Spawn(new DataManager());
        Assert.Equal(0, PopupsAfterPress());

        Scenes.Canvas.Spawn(new AnyScreen());
        Action<bool>[] holds =
        [
            on => DataManager.lockShowPause = on,
            on => GameSupportUI.playingEffectIAP = on,
            on => TutorialMap.isTutorialMap = on,
        ];
        foreach (var hold in holds)
        {
            hold(true);
            Assert.Equal(0, PopupsAfterPress());
            hold(false);
        }

        Assert.Equal((1, 1), (PopupsAfterPress(), PopupsAfterPress()));
    });
}
