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

    // It comes up once the shop has grown in, perhaps under the finger that tapped Shop and taps on: it is held as every
    // lesson that comes up by itself is.
    protected override void OnCreate() =>
        Node.Spawn(new TutorialOverlay { OpensByItself = true }).Explain(null, "shop.hint", onTap: FinishTutorialIAP);
}
