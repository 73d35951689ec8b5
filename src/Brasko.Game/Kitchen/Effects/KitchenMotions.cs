namespace Brasko.Game.Kitchen;

public static class KitchenMotions
{
    extension(Node node)
    {
        /// <summary>Food that has just arrived or changed.</summary>
        public void Bounce() => node.AtRest().ScaleTo(1.15f, 1.1f, 0.2f).Then().ScaleTo(1, 0.2f);

        /// <summary>A bigger bounce than <see cref="Bounce"/>, with a small hop.</summary>
        public void ScaleBurger()
        {
            float y = node.AtRest().Y;
            node.MoveYTo(y + 2, 0.15f).Then().MoveYTo(y - 1, 0.15f).Then().MoveYTo(y, 0.14f);
            node.Scale = new Vector2(0.8f, 1);
            node.ScaleTo(1.1f, 1, 0.15f).Then().ScaleTo(0.8f, 0.15f).Then().ScaleTo(1, 0.14f);
        }

        /// <summary>A button under the finger.</summary>
        public void Squash() => node.AtRest().ScaleTo(1.06f, 0.9f, 0.06f).Then().ScaleTo(1, 0.16f).Eased(Ease.OutBack);

        /// <summary>A dish that nobody wants.</summary>
        public void Wiggle() => node.AtRest().RotateTo(6, 0.06f).Then().RotateTo(-5, 0.1f).Then().RotateTo(0, 0.08f);

        Node AtRest()
        {
            node.KillTweens(complete: true);
            return node;
        }
    }
}
