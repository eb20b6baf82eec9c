namespace Sundrift.World.Events;

/// <summary>The course of one event. It exists only while that event is being played.</summary>
public abstract class EventBuilderBase : Component
{
    /// <summary>Raised with the index of a checkpoint as the car enters it, in order or not.</summary>
    public Action<int>? OnCarEnterCheckPoint { get; set; }

    public List<CheckPointTrigger> AllTrigger { get; } = [];

    public abstract SceneObject GetStartTransform();

    public int GetFinishCheckPoint() => AllTrigger.Count;

    /// <summary>Starts listening to the course's volumes, each kind of course through its own step.</summary>
    public abstract void Initialized();

    /// <summary>Tells whoever listens which checkpoint the car has entered.</summary>
    protected void RaiseCheckPoint(CheckPointTrigger checkPointTrigger) =>
        OnCarEnterCheckPoint?.Invoke(AllTrigger.IndexOf(checkPointTrigger));

    /// <summary>Stops listening. A course is thrown away after its event, so play never needs this.</summary>
    public virtual void Reset() => AllTrigger.ForEach(trigger => trigger.OnEnter = null);
}
