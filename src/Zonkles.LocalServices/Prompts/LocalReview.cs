/*
 * Launch puts up the review prompt and returns a task that completes on either answer, and Request
 * hands out this same object as the review.
 */
namespace Zonkles.LocalServices.Prompts;

/// <summary>A small prompt that offers to open the game's store page.</summary>
internal sealed class LocalReview(Courier courier, IServiceScreens screens, LinkSettings links) : IReviewService, IReview
{
    private Task prompt = Task.CompletedTask;

    public Task<IReview?> Request() => courier.Later<IReview?>(() => this);

    public Task Launch()
    {
        // While a prompt is open, a second call shares its task instead of opening another.
        if (!prompt.IsCompleted)
        {
            return prompt;
        }

        var done = new TaskCompletionSource();
        Overlay.Ask(screens.ReviewPrompt, wantsToRate =>
        {
            done.SetResult();
            if (wantsToRate)
            {
                App.Current.Host.Device.OpenLink(links.GamePage);
            }
        });
        return prompt = done.Task;
    }
}
