namespace Sundrift.Engine.Scenes;

/// <summary>
/// A named place in the scene's tree, carrying components. A new object is dormant, so a whole tree can be built and
/// wired in peace; it wakes when it is spawned or put under an object that is on the stage.
/// </summary>
public partial class SceneObject(string name) : ISceneMember
{
    private readonly List<SceneObject> children = [];
    private bool isActive = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras, rays and collisions choose objects by it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children
    {
        get => children;
        init
        {
            foreach (SceneObject child in value)
            {
                child.SetParent(this);
            }
        }
    }

    /// <summary>This object's own switch. It only runs while its ancestors are active too.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>On the stage, active, and under active ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsOnStage => Root.isStageRoot;

    public bool IsDestroyed { get; private set; }

    /// <summary>The position among its parent's children, which is also the order in which UI is drawn.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    SceneObject ISceneMember.Object => this;

    /// <summary>Moves the object under another, or with null to the top of the scene.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorldPose">Stay where it is in the world, rather than keep its local pose.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent?.IsWithin(this) == true)
        {
            throw new ArgumentException($"{Path} cannot be put under itself.", nameof(parent));
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        bool wasOnStage = IsOnStage;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        InvalidatePose();
        OnParentChanged();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = DivideScale(scale, parent?.WorldScale ?? Vector3.One);
        }

        if (parent is null && wasOnStage)
        {
            JoinStage();
        }

        RefreshActivity();
    }

    /// <summary>Adds a child, keeping its local pose, and returns it.</summary>
    public T AddChild<T>(T child)
        where T : ISceneMember
    {
        child.Object.SetParent(this);
        return child;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names joined by slashes, active or not.</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate<string, SceneObject?>(
            this, (found, step) => found?.children.Find(child => child.Name == step));

    /// <summary>This object and everything under it, parents before their children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public void SetLayerRecursively(int layer)
    {
        foreach (SceneObject member in SelfAndDescendants())
        {
            member.Layer = layer;
        }
    }

    public override string ToString() => Path;

    private protected virtual void OnParentChanged() { }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        if (isStageRoot)
        {
            isStageRoot = false;
            Stage.RemoveRoot(this);
        }
    }
}
