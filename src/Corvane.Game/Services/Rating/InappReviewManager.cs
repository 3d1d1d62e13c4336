/*
 * Requests a review and launches it only if the request brought no error, in a routine that waits
 * for each callback in turn.
 */
using Corvane.Platform;

namespace Corvane.Game.Services.Rating;

/// <summary>Runs the store's review flow.</summary>
public sealed class InappReviewManager : Component
{
    private const float DelaySeconds = 0.1f;

    public void showRateMenu() => StartRoutine(requireRate());

    public IEnumerator<Wait> requireRate()
    {
        yield return Wait.RealSeconds(DelaySeconds);

        // Null means no answer yet, which keeps the wait apart from a refusal.
        bool? mayLaunch = null;
        Outside.Review.Request(error => mayLaunch = error is null);
        yield return Wait.Until(() => mayLaunch.HasValue);
        if (mayLaunch is false)
            yield break;

        var isOver = false;
        Outside.Review.Launch(() => isOver = true);
        yield return Wait.Until(() => isOver);
    }
}
