using System.Text.Json;
using Sundrift.Engine.Storage;

namespace Sundrift.Vehicles.Damage;

/// <summary>The stored form of one dented mesh: where each of its vertices is.</summary>
internal sealed record DamageRecord(DamageRecord.Point[] vt)
{
    /// <summary>Positions are stored to the millimetre, which halves the text.</summary>
    public const float Precision = 0.001f;

    public static string Write(IEnumerable<Vector3> positions) => RecordJson.Write(new DamageRecord(
        [.. positions.Select(at => new Point(MathF.Round(at.X, 3), MathF.Round(at.Y, 3), MathF.Round(at.Z, 3)))]));

    /// <summary>Null for a text that is not such a record.</summary>
    public static Vector3[]? Read(string text)
    {
        try
        {
            return RecordJson.Read<DamageRecord>(text).vt?.Select(at => new Vector3(at.x, at.y, at.z)).ToArray();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    internal readonly record struct Point(float x, float y, float z);
}
