namespace Brasko.Game.Kitchen;

/// <summary>What can lie on the rolling mat, from the bottom up.</summary>
[Flags]
public enum Fillings { None = 0, Seaweed = 1, Rice = 2, Tuna = 4, Salmon = 8, Avocado = 16 }
