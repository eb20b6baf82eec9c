namespace Sundrift.Garage.Screens;

/// <summary>The scene's screens, or its popups, by name.</summary>
internal sealed class NameRegistry<TName, T>
    where TName : struct, Enum
    where T : Component
{
    private readonly AppLocal<OrderedDictionary<TName, T>> members = new(() => []);

    public TName[] Names => [.. members.Value.Keys];

    public T this[TName name] => members.Value.GetValueOrDefault(name)
        ?? throw new NullReferenceException($"Cant find popup {name} in available popup in games");

    public void Add(TName name, T member) => members.Value.Add(name, member);

    /// <summary>A duplicate that was refused does not take the first one's entry with it.</summary>
    public void Remove(TName name, T member)
    {
        if (members.Value.GetValueOrDefault(name) == member)
        {
            members.Value.Remove(name);
        }
    }
}
