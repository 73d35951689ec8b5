namespace Brasko.Harness;

/// <summary>The dialogs that stand in for outside services.</summary>
sealed class DialogsPage : GalleryPage
{
    public override IEnumerable<Shot> Shots =>
    [
        Of("consent", () => ConsentManager.Instance.OpenPopup()),
        Of("terms", () => Scenes.Canvas.Add(new TermsAndPolicyController())),
        Of("review", NativeReviewRequest.RequestReview),
        Of("link", () => Outside.Links.Open("")),
        Of("accounts", () => LocalAccounts.Choose(_ => { })),
        Of("alert", () => Outside.Alerts.Show(Text("ui_189"), Text("ui_190"), Text("ui_192"), no: Text("ui_191"))),
    ];

    static string Text(string key) => LocalizationText.GetText(key);

    static Shot Of(string name, Action open) => new($"dialog-{name}", game =>
    {
        open();
        game.Wait(1);
    });
}
