namespace Brasko.Game.UI;

/// <summary>The named sound effects. They share one channel, so each cuts off the one before.</summary>
public sealed class SoundManager : Component
{
    // The channel's volume ends at 1, so these play in full at all but the lowest settings.
    const float Loud = 6.5f;

    const float TrashFallSeconds = 0.5f;

    /// <summary>Made on first use and kept for the whole run.</summary>
    public static SoundManager instance => field = field.IfAlive() ?? Scenes.Persistent.Spawn(new SoundManager());

    public AudioSource audio { get; } = new();

    /// <summary>Plays a clip once on a channel of its own, which falls silent with the target.</summary>
    /// <param name="path">Under the sounds folder, such as "Sound/playError".</param>
    public static AudioSource PlaySound(Node target, string path)
    {
        AudioSource source = target.Attach(new AudioSource());
        source.Play(Assets.Clip($"sounds/{path}"), SettingSoundMusic.volumSound);
        return source;
    }

    /// <summary>Despite its name, the clip plays once.</summary>
    public static AudioSource PlayLoopSound(Node target, string path) => PlaySound(target, path);

    public void SoundButtonClick() => Play("sound_button_click");
    public void SoundButtonClosed() => Play("sound_button_closed");
    public void SoundFoodClick() => Play("sound_tap_food");
    public void SoundBoostClick() => Play("sound_tap_boost");
    public void SoundDrinkClick() => Play("sound_tapDrink");
    public void Sound_cash() => Play("sound_cash");
    public void Sound_dinkDone() => Play("sound_doneDrink");
    public void Sound_Cheese() => Play("sound_cheese");
    public void Sound_Meat() => Play("sound_meat");
    public void Sound_Salad() => Play("sound_salad");
    public void Sound_Tomato() => Play("sound_tomato");
    public void Sound_TapFood() => Play("sound_materialOther");
    public void Sound_BuyIAP() => Play("sound_iap");
    public void Sound_BuyTime() => Play("sound_buyTime");
    public void Sound_ClickCoin() => Play("sound_clickCoin");
    public void Sound_Dish() => Play("sound_dish");
    public void Sound_CircleTutorial() => Play("sound_circleTutorial");
    public void Sound_ButtonPlay() => Play("sound_button_play");
    public void SoundRecycleBin() => After(TrashFallSeconds, () => Play("sound_RecycleBin"));

    public void Sound_CollectGem() => Play("soundCollectGem", Loud);
    public void Sound_TapBreak() => Play("sound_tapbreak", Loud);
    public void Sound_TapKetchup() => Play("sound_tapKetchup", Loud);
    public void Sound_OpenBoxIAP() => Play("sound_Open_BoxIAP", Loud);
    public void Sound_Complete_IAP() => Play("sound_Completed_IAP", Loud);
    public void Sound_Meat_Burn() => Play("sound_meat_burn", Loud);
    public void Sound_Meat_Done() => Play("sound_meat_done", Loud);
    public void Sound_Not_Enough() => Play("sound_not_enough_coin", Loud);
    public void Sound_Buy_Decorate() => Play("sound_buy_decorate", Loud);
    public void Sound_Order_Complete() => Play("order_complete", Loud);
    public void Daily_Complete() => Play("daily_complete", Loud);
    public void Achievement_Alert() => Play("achievement_alert", Loud);
    public void Sound_Open_Gift() => Play("sound_open_gift", Loud);

    void Play(string clip, float boost = 1) => audio.Play(Assets.Clip($"sounds/{clip}"), boost * SettingSoundMusic.volumSound);
}
