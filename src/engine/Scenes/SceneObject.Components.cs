namespace Sundrift.Engine.Scenes;

public partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (Component component in value)
            {
                Add(component);
            }
        }
    }

    /// <summary>Attaches a component and returns it. On a running object it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.CreateIfActive();
        component.RefreshEnabled();
        return component;
    }

    /// <summary>The first component of a type, or with an interface, on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component whose absence is a fault in the content.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or under it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class => GetAllInChildren<T>().FirstOrDefault();

    /// <summary>Every such component on this object and under it, active or not.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class => [.. SelfAndDescendants().SelectMany(member => member.components).OfType<T>()];

    internal void Remove(Component component) => components.Remove(component);
}
