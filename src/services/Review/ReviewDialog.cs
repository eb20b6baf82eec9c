namespace Sundrift.Services.Review;

/// <summary>The thank-you dialog. It stays over any scene until it is closed.</summary>
public sealed class ReviewDialog : Component
{
    public const string AssetName = "Store review dialog";

    private readonly TaskCompletionSource<ReviewError> closed = new();

    public Task<ReviewError> Closed => closed.Task;

    public void Close() => Object.Destroy();

    protected override void OnCreate() => Object.IsPersistent = true;

    protected override void OnDestroy() => closed.SetResult(ReviewError.NoError);
}
