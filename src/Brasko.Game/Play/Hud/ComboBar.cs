namespace Brasko.Game.Play;

/// <summary>A star for each serve of the running chain, over a fuse that shows how long the chain will last.</summary>
public sealed class ComboBar : Component
{
    const int AboveLessons = Layers.Toast - 1;

    readonly Image[] markers = [.. Enumerable.Range(0, ComboController.Longest).Select(_ => new Image("play/ComboOn").Hidden())];
    readonly Image imgTimeCombo = new Image("play/ComboTime") { Fill = 0 }.Sized(182, 7).At(0, -13.5f);
    readonly Image round_tutorial = new Image("play/ComboRing").Stretched(-12).Hidden();

    /// <summary>Lifts the bar out of a lesson's dimming and rings it.</summary>
    public void Highlight(bool on)
    {
        Node.SortingOrder = on ? AboveLessons : null;
        round_tutorial.SetActive(on);
    }

    protected override void Build() => Node.Sized(206, 56).Add(
        new Image("play/ComboPlate").Stretched(),
        new Row(0, markers.Select(marker => new Image("play/ComboOff").Holding(marker))).At(0, 8),
        imgTimeCombo,
        round_tutorial);

    protected override void OnUpdate()
    {
        if (GameManage.coutCombo == markers.Length + 1) GameManage.coutCombo = 1;
        else ShowMarkers(GameManage.coutCombo <= markers.Length ? GameManage.coutCombo : 0);

        // The lesson's chain waits for the player.
        if (BoostLessons.IsDue(3, "TutorialCombo")) GameManage.coutTimeCombo = 0;
        if (GameManage.coutTimeCombo > GameSetting.timeCoutCombo) GameManage.coutCombo = 0;
        imgTimeCombo.Fill = GameManage.coutCombo > 0 ? 1 - GameManage.coutTimeCombo / GameSetting.timeCoutCombo : 0;
    }

    void ShowMarkers(int count)
    {
        for (int i = 0; i < markers.Length; i++)
        {
            if (i < count && !markers[i].Active) markers[i].Scaled(2).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
            markers[i].SetActive(i < count);
        }
    }
}
