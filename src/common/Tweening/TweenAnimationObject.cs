namespace Sundrift.Common.Tweening;

/// <summary>Plays animations together. The longest single animation among them carries the completion.</summary>
public sealed class TweenAnimationObject : TweenAnimationBase
{
    /// <summary>Members on other objects. Those on its own object join when it is created.</summary>
    public List<TweenAnimationBase> _tweenAnimations { get; init; } = [];

    private TweenAnimation? Longest => _tweenAnimations
        .OfType<TweenAnimation>()
        .MaxBy(member => member.BaseOptions.StartDelay + member.BaseOptions.Duration);

    public override void Show(Action? onComplete = null)
    {
        Activate();
        OnShowComplete = onComplete;
        _tweenAnimations.ForEach(member => member.Show());
        Longest?.OnShowComplete = () => OnShowComplete?.Invoke();
    }

    public override void Hide(Action? onComplete = null)
    {
        Activate();
        OnHideComplete = onComplete;
        _tweenAnimations.ForEach(member => member.Hide());
        Longest?.OnHideComplete = () => OnHideComplete?.Invoke();
    }

    /// <summary>A group leaves its members playing.</summary>
    public override void Kill() { }

    /// <inheritdoc cref="Kill"/>
    public override void Complete() { }

    protected override void OnCreate() =>
        _tweenAnimations.AddRange(Object.Components.OfType<TweenAnimationBase>().Except([this, .. _tweenAnimations]));
}
