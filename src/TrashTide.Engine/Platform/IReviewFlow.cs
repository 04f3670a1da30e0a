namespace TrashTide.Engine.Platform;

/// <summary>An in-app review: request a flow, then launch it. Callbacks arrive on the main loop.</summary>
public interface IReviewFlow
{
    void RequestReviewFlow(Action<bool, object?> ready);
    void LaunchReviewFlow(object flow, Action completed);
}
