using Sundrift.Engine.Graphics;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.World.Testers;

/// <summary>Deletes whatever, on or under its object, has a name with a certain beginning.</summary>
public sealed class DetectedObjectDelete : Component
{
    public required string Name { get; init; }

    /// <summary>Deletes the parent of each in its place.</summary>
    public bool DeleteParent { get; init; }

    public void Delete()
    {
        foreach (SceneObject found in Object.SelfAndDescendants().ToArray())
        {
            if (!found.IsDestroyed && found.Name.StartsWith(Name, StringComparison.Ordinal))
            {
                Log.Info($"Delete Object: {found.Name}");
                (DeleteParent ? found.Parent : found)?.DestroyNow();
            }
        }
    }
}

/// <summary>Clears its own children that have a name with a certain beginning.</summary>
public sealed class PrefabSpawner : Component
{
    public required string _startWith { get; init; }

    public void Delete() => Array.ForEach(
        [.. Object.Children.Where(child => child.Name.StartsWith(_startWith, StringComparison.Ordinal))],
        child => child.DestroyNow());

    // What it spawned is built with the world now, so there is nothing left for it to make.
    public void Spawner() { }
}

/// <summary>Tries a colour on a material.</summary>
public sealed class @testcolorsetter : Component
{
    public required Material mat { get; init; }

    public required Func<Color> colorPicker { get; init; }

    public void SetColor() => mat.Color = colorPicker();
}

/// <summary>Tries a move of its element's anchors.</summary>
public sealed class Testx : UiComponent
{
    public required Vector2 min { get; init; }

    public required Vector2 max { get; init; }

    public required float duration { get; init; }

    public void Test()
    {
        Tweens.To(Element, () => Element.AnchorMin, anchor => Element.AnchorMin = anchor, min, duration);
        Tweens.To(Element, () => Element.AnchorMax, anchor => Element.AnchorMax = anchor, max, duration);
    }
}

/// <summary>Marks an object whose meshes are merged while the world is built. It has no behaviour.</summary>
public sealed class CustomObjectCombineTool : Component;

/// <summary>Marks an object for a material repair that has nothing left to do.</summary>
public sealed class FixMaterial : Component
{
    // The materials are made whole as they are built.
    public void Fix() { }
}

/// <summary>Marks a number to be set as a range between two limits while the world is built.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MinMaxRangeAttribute(float minLimit, float maxLimit) : Attribute
{
    public float minLimit { get; } = minLimit;

    public float maxLimit { get; } = maxLimit;
}

/// <summary>Marks an object for trials while the world is built. It has no behaviour.</summary>
public sealed class Test : Component;
