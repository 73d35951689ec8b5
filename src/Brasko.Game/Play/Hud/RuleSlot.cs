namespace Brasko.Game.Play;

/// <summary>A rule's sign in the top bar, which gets crossed out when the rule is broken.</summary>
public sealed class RuleSlot : Node
{
    readonly Image iconError = new Image("play/ErrorMark").Hidden();

    public RuleSlot(LevelRule rule) : base($"Rule{rule.Error}")
    {
        Rule = rule;
        Size = new Vector2(68);
        Add(new Image("play/RuleSlot"), new Image(rule.Icon).Fitted(62).At(0, 1), iconError);
        Attach(new GoaldInfo(rule.TextKey));
    }

    public LevelRule Rule { get; }

    public Tween CrossOut() => this.ScaleTo(1.3f, 0.35f).OnComplete(iconError.Show).Then().ScaleTo(1, 0.35f);
}
