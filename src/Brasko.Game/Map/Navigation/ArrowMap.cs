namespace Brasko.Game.Map;

/// <summary>An arrow on the map. Only one lives at a time.</summary>
public sealed class ArrowMap : Component
{
    public static ArrowMap? intance { get => field.IfAlive(); private set; }

    protected override void Build() => Node.Add(Ui.Icon(Icons.ArrowDown, 56));
    protected override void OnFirstFrame() => intance = this;

    protected override void OnEnable()
    {
        if (intance is not null && intance != this) Node.Destroy();
    }
}
