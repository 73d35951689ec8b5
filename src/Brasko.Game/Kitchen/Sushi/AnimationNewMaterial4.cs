using static Brasko.Game.Kitchen.DragButton4;

namespace Brasko.Game.Kitchen;

/// <summary>Draws the eye to its button, once in the player's life, on a level where it counts as new.</summary>
public sealed class AnimationNewMaterial4 : AnimationNewMaterial
{
    string? Key => (Node.Get<DragButton4>()!.FoodID, GameSetting.FoodID1, GameSetting.FoodID2) switch
    {
        (Function.Salmon, 3, _) => "OpenSalmon",
        (Function.Ginger, 4, _) => "OpenGinger",
        (Function.Avocado, 5, _) => "OpenAvocado",
        (Function.Seaweed, 6, _) => "OpenSeaweed",
        (Function.PanSoup, _, 1) => "OpenSoup",
        (Function.Onion, _, 2) => "OpenOnion",
        _ => null,
    };

    protected override void OnFirstFrame()
    {
        if (Key is not { } key || Prefs.HasKey(key)) return;
        DataSyncUtils.SetInt(key, 1);
        AnimationStart();
    }
}
