namespace Brasko.Game.Decoration;

/// <param name="Word">Stands for the slot in saved keys and in the names of its pictures.</param>
/// <param name="Foot">Where the middle of its picture's lower edge goes.</param>
/// <param name="HasPlainLook">It has a picture 0, which shows while no variant does.</param>
public sealed record DecorateSlot(Decorate_Type Type, string Word, Vector2 Foot, bool HasPlainLook)
{
    public bool IsOnCounter => Type is Decorate_Type.LeftCounter or Decorate_Type.RightCounter;
    public bool IsOnWall => Foot.Y > 0;

    /// <summary>The tables number the slots in another order.</summary>
    public int IdItem => Type switch
    {
        Decorate_Type.Table => 3,
        Decorate_Type.Flower => 4,
        _ => (int)Type + 1,
    };
}
