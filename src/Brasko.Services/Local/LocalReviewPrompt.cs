/*
 * Asks for a review in a dialog whose first button opens the store page through the shared link
 * opener, while the other has no action of its own.
 */
namespace Brasko.Services;

public sealed class LocalReviewPrompt : IReviewPrompt
{
    public void Show(string storePage)
    {
        var host = Outside.DialogHost;
        host.Show(new Dialog("ReviewPrompt", host.Text("dialog.review_title"), host.Text("dialog.review_message"),
            new DialogButton("ReviewNow", host.Text("dialog.review_now"), () => Outside.Links.Open(storePage)),
            new DialogButton("ReviewLater", host.Text("ui.later")))
        {
            Picture = "online/Review",
        });
    }
}
