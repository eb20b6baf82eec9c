/*
 * Take passes a crash to every panel and Repair undoes the dents, neither touching the profile.
 * Save and Restore carry each panel's positions to and from the preferences, under a key of car
 * and mesh index. The meshes must therefore keep their order between drives.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Engine.Storage;

namespace Sundrift.Vehicles.Damage;

/// <summary>The dents in a car's bodywork, which are kept in the profile from one drive to the next.</summary>
internal sealed class CarDamage(string carId, IReadOnlyList<MeshRenderer> meshes)
{
    /// <summary>Metres a second that leave no mark.</summary>
    private const float HarmlessSpeed = 5;

    private const float WorstSpeed = 35;
    private const float SmallestRadius = 0.55f;
    private const float LargestRadius = 1.15f;

    private readonly Panel[] panels = Panels(meshes);

    public void Take(Contact contact)
    {
        float severity = Scalar.InverseLerp(HarmlessSpeed, WorstSpeed, contact.ImpactSpeed);
        if (severity == 0)
        {
            return;
        }

        foreach (Panel panel in panels)
        {
            // The root makes middling crashes show: at 20 m/s severity is 0.5, which gives a push
            // of 0.57 of the deepest dent and a radius of 0.85.
            panel.Dent(
                contact.Point,
                push: contact.Normal * (Panel.DeepestDent * MathF.Sqrt(severity) * 0.8f),
                radius: float.Lerp(SmallestRadius, LargestRadius, severity));
        }
    }

    public void Repair() => Array.ForEach(panels, panel => panel.Repair());

    public void Save()
    {
        for (int i = 0; i < panels.Length; i++)
        {
            Preferences.SetString(KeyOf(i), DamageRecord.Write(panels[i].Positions));
        }
    }

    public void Restore()
    {
        for (int i = 0; i < panels.Length; i++)
        {
            // Missing or empty text passes silently; a record that can't be read or doesn't fit
            // only logs, and the other panels still load.
            if (Preferences.GetString(KeyOf(i)) is { Length: > 0 } text
                && !(DamageRecord.Read(text) is { } positions && panels[i].TryReshape(positions)))
            {
                Log.Warning($"The saved damage {KeyOf(i)} does not fit its car and is ignored.");
            }
        }
    }

    private static Panel[] Panels(IReadOnlyList<MeshRenderer> meshes)
    {
        // Shared by all panels, so sized for the largest mesh; without meshes it is 0, where Max
        // alone would throw.
        var workspace = new Panel.Workspace(meshes.Select(mesh => mesh.Mesh.Vertices.Length).DefaultIfEmpty().Max());
        return [.. meshes.Select(mesh => new Panel(mesh, workspace))];
    }

    private string KeyOf(int index) => $"{carId}_damageMesh_{index}";
}
