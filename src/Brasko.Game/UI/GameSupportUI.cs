using System.Globalization;

namespace Brasko.Game.UI;

/// <summary>The one popup animation, the way from scene to scene, and a few small helpers.</summary>
public static class GameSupportUI
{
    public const float timeStart = 0.5f, timeStart2 = 0.2f, timeFade = 0.2f, timeClose = 0.1f;
    public const float startScale = 1.02f, realScale = 1, endScale = 0.7f;
    public const float fadeAmount = 0.745f;

    static readonly HashSet<Component> rewardsOnScreen = [];

    /// <summary>A reward is on screen, and the back key waits for it.</summary>
    public static bool playingEffectIAP;

    /// <summary>The whole picture is always visible in a window.</summary>
    public static bool IsIPhoneX => false;

    /// <summary>Sets <see cref="playingEffectIAP"/> until this effect, and every other that began, has ended.</summary>
    public static void BeginRewardEffect(Component effect)
    {
        rewardsOnScreen.Add(effect);
        playingEffectIAP = true;
    }

    public static void EndRewardEffect(Component effect)
    {
        if (rewardsOnScreen.Remove(effect)) playingEffectIAP = rewardsOnScreen.Count > 0;
    }

    public static Tween AnimateOpen(Node panel, float fromScale = 0)
    {
        panel.Scaled(fromScale).KillTweens();
        return panel.ScaleTo(startScale, timeStart).Eased(Ease.OutBack).Then().ScaleTo(realScale, timeStart2).Unscaled();
    }

    public static Tween AnimateClose(Node panel)
    {
        panel.KillTweens();
        return panel.ScaleTo(endScale, timeClose).Unscaled();
    }

    /// <summary>Switches scenes behind the loading screen. The start-up scene chooses its successor itself.</summary>
    public static void OnLoadNextScene(int sceneID)
    {
        if (SceneUIHandle.Current is { } scene) scene.OnLoadSceneAsync(sceneID);
        else EasyDownloaderExample.instance?.OnLoadNextScene();
    }

    public static int OnGetLevel() => GameData.OnGetLevel();

    public static Tween OnPlayCountEffect(
        int countFrom, int countTo, float timeCount, Label txtCount, string strAdd = "", Action? callBack = null) =>
        txtCount.Count(0, 1, timeCount, share => txtCount.Text = strAdd + Math.Round(double.Lerp(countFrom, countTo, share)))
            .Unscaled().OnComplete(callBack);

    /// <summary>Binds a tap, unless the node already has one.</summary>
    public static void OnInitButton(Node trigger, Action callBack)
    {
        if (trigger.Get<TapArea>() is null) trigger.OnTap(callBack);
    }

    /// <summary>An opaque colour from the first six digits.</summary>
    public static Color HexToColor(string hex) => Color.Rgb(uint.Parse(hex[..6], NumberStyles.AllowHexSpecifier));

    public static void OnSetAlphaImage(Graphic img, float alpha) => img.Color = img.Color.WithAlpha(alpha);
}
