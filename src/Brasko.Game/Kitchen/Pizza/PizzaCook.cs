namespace Brasko.Game.Kitchen;

/// <summary>The pizza in one oven.</summary>
public sealed class PizzaCook : Component
{
    const float HearthY = -46, InOvenScale = 0.95f;

    int layers;

    public Pan Pan => Node.Get<Pan>()!;

    /// <summary>The item code that the pizza has once it is baked.</summary>
    public int SetIdFood() => PizzaMenu.CodeOf(layers);

    public IEnumerable<Layer> Picture(PanState state) => (state switch
    {
        PanState.Cooking => PizzaMenu.Raw(layers),
        PanState.Done => PizzaMenu.Baked(layers),
        _ => [new Layer("pizza/bun-pizza-burn")],
    }).Select(layer => layer with { Y = HearthY, Scale = InOvenScale });

    public void Bake(int pizza)
    {
        layers = pizza;
        Pan.Start();
    }

    /// <summary>Straight to whoever ordered it, or else onto a free dish. Answers false when it has to stay.</summary>
    public bool TakeOut()
    {
        KitchenSetup kitchen = KitchenSetup.Current!;
        if (kitchen.FindItem(SetIdFood()) is { } item && Service.LongestWaitingFor(item.Code) is { } customer)
        {
            Service.Deliver(item, customer, from: Node.WorldPosition + new Vector2(0, HearthY));
            KitchenTutorial.Running?.DishServed(Line.First);
            KitchenTutorial.Running?.SetStep(TutorialRes6.ServedStep);
            ComboController.CountServe(customer, showPopup: true);
            return true;
        }

        if (DishStep.Of((0, layers)).ApplyToFirst(kitchen.Plates(Line.First)) is null) return false;
        KitchenTutorial.Running?.SetStep(TutorialRes6.PlatedStep);
        return true;
    }
}
