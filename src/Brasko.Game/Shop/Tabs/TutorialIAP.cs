namespace Brasko.Game.Shop;

/// <summary>A hint at the shop, which a tap puts away for good.</summary>
public sealed class TutorialIAP : Component
{
    public const string DoneKey = "TutorialIAP";

    public void FinishTutorialIAP()
    {
        DataSyncUtils.SetInt(DoneKey, 1);
        Node.Destroy();
    }

    protected override void OnCreate() => Node.Spawn(new TutorialOverlay()).Explain(null, "shop.hint", onTap: FinishTutorialIAP);
}
