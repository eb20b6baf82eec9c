using Sundrift.Common.Root;
using Sundrift.Services;
using Sundrift.Services.Review;

namespace Sundrift.Common.Overlays;

/// <summary>Asks the store to show its rating dialog. The outcome is only logged.</summary>
public static class InAppReviewManager
{
    public static void ShowReview() => AppReviewAndroid.ShowReview();
}

/// <summary>The two steps of a review request: ask the store for a review flow, then launch it.</summary>
public static class AppReviewAndroid
{
    public static void ShowReview()
    {
        // A store's dialog may send the game to the background, which must not bring on an advertisement.
        QX_SETUP.OpenAdAction = EOAAction.RATE;
        DDOL.Instance.StartRoutine(RequestReviewPlayStore());
    }

    public static IEnumerator<Wait> RequestReviewPlayStore()
    {
        IStoreReview reviewManager = OutsideServices.Current.Review;
        Task<ReviewOffer> request = reviewManager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result.Error != ReviewError.NoError)
        {
            Log.Error(request.Result.Error.ToString());
            yield break;
        }

        Task<ReviewError> launch = reviewManager.LaunchReviewFlow(request.Result);
        yield return Wait.Until(() => launch.IsCompleted);
        if (launch.Result == ReviewError.NoError)
        {
            Log.Info("Complete review!");
        }
        else
        {
            Log.Error(launch.Result.ToString());
        }
    }
}
