namespace Brasko.Harness;

public sealed partial class GameDriver
{
    /// <summary>Opens a restaurant's decoration mode without going by the map, on the kitchen that the map's entry sets.</summary>
    public GameDriver OpenDecoration(Restaurant restaurant)
    {
        ContentReady.Prepare(restaurant);
        DecoratedKitchen.Prepare(restaurant);
        (GameSetting._gameState, Time.Scale) = (GameSetting.GameState.isPlaying, 1);
        Scenes.Load(restaurant.KitchenScene);
        return Step(2).Wait(0.2f);
    }

    /// <summary>Gives the player the variants of every slot up to this one, finished, and puts it on show.</summary>
    public GameDriver Decorate(Restaurant restaurant, int upTo)
    {
        DecorateData room = Decorations.Of(restaurant);
        foreach (DecorateSlot slot in room.Slots)
        {
            foreach (int variant in DecorateData.Variants.Take(upTo)) room.SetValues(slot.Word + variant, 1);
            room.SetImageUse(slot.Word, upTo);
        }
        Prefs.SetInt(room.Key_Level_Decorate, upTo * room.Slots.Count);
        return this;
    }

    public GameDriver OpenSpot(Decorate_Type slot) => Tap($"{slot}/Spot").Wait(1);
}
