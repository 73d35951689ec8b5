/*
 * Delays the bot's knowledge by its reaction time: Look stamps when a pan or customer began to
 * call for attention, and Noticed compares that stamp with the clock.
 */
namespace Brasko.Harness;

/// <summary>What the bot has had time to notice.</summary>
public sealed class Eyes(Skill skill)
{
    readonly Dictionary<Component, double> since = [];

    public void Look(KitchenSetup kitchen)
    {
        foreach (Pan pan in kitchen.AllPans) Track(pan, pan.State is PanState.Done or PanState.Burnt);
        // Customers already tracked are checked even after leaving the list; the copy lets Track
        // change the dictionary meanwhile.
        foreach (PlayerController customer in since.Keys.OfType<PlayerController>()
            .Union(GameManage.instance!._List_Player).ToArray())
            Track(customer, customer.IsWaiting);
    }

    public bool Noticed(Component thing) => since.TryGetValue(thing, out double then) && Time.Now - then >= skill.Reaction;

    /// <summary>The customers whose orders it knows, the least patient first.</summary>
    public IEnumerable<PlayerController> Customers() =>
        GameManage.instance!._List_Player.Where(Noticed).OrderBy(customer => customer.TimeCus - customer._timeLeft);

    void Track(Component thing, bool callsForAttention)
    {
        // TryAdd keeps the first stamp, so repeated looks don't restart the delay.
        if (callsForAttention) since.TryAdd(thing, Time.Now);
        else since.Remove(thing);
    }
}
