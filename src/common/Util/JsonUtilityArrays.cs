using Sundrift.Engine.Storage;

namespace Sundrift.Common.Util;

/// <summary>Carries a bare array through the record serialiser, as an object with the one member "Items".</summary>
public static class JsonUtilityArrays
{
    public static T[] FromJson<T>(string json) => RecordJson.Read<Wrapper<T>>(json).Items;

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        RecordJson.Write(new Wrapper<T> { Items = array }, prettyPrint);

    private sealed class Wrapper<T>
    {
        public T[] Items { get; init; } = [];
    }
}
