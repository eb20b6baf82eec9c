using System.Globalization;
using System.Text.Json;
using Sundrift.Engine.Storage;

namespace Sundrift.Common.Util;

/// <summary>Typed preferences: booleans as 1 or 0, vectors and colours as "x,y,z", records and lists as JSON.</summary>
public static class PlayerPrefHelper
{
    public static void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public static bool GetBool(string name, bool defaultValue = false) => GetInt(name, defaultValue ? 1 : 0) == 1;

    public static void SetInt(string name, int value) => Preferences.SetInt(name, value);

    public static int GetInt(string name, int defaultValue = 0) => Preferences.GetInt(name, defaultValue);

    public static void SetFloat(string name, float value) => Preferences.SetFloat(name, value);

    public static float GetFloat(string name, float defaultValue = 0) => Preferences.GetFloat(name, defaultValue);

    public static void SetString(string name, string value) => Preferences.SetString(name, value);

    public static string GetString(string name, string defaultValue = "") => Preferences.GetString(name, defaultValue);

    public static void SetVector2(string name, Vector2 value) => SetNumbers(name, value.X, value.Y);

    public static Vector2 GetVector2(string name, Vector2 defaultValue = default) =>
        GetNumbers(name) is [var x, var y] ? new Vector2(x, y) : defaultValue;

    public static void SetVector3(string name, Vector3 value) => SetNumbers(name, value.X, value.Y, value.Z);

    public static Vector3 GetVector3(string name, Vector3 defaultValue = default) =>
        GetNumbers(name) is [var x, var y, var z] ? new Vector3(x, y, z) : defaultValue;

    public static void SetQuaternion(string name, Quaternion value) =>
        SetNumbers(name, value.X, value.Y, value.Z, value.W);

    public static Quaternion GetQuaternion(string name, Quaternion defaultValue) =>
        GetNumbers(name) is [var x, var y, var z, var w] ? new Quaternion(x, y, z, w) : defaultValue;

    public static void SetColor(string name, Color color) => SetNumbers(name, color.R, color.G, color.B, color.A);

    /// <summary>The default is for an absent key; a malformed text reads as transparent black.</summary>
    public static Color GetColor(string name, Color defaultValue) => GetNumbers(name) switch
    {
        null => defaultValue,
        [var r, var g, var b, var a] => new Color(r, g, b, a),
        _ => Color.Clear,
    };

    public static void SaveObject<T>(string key, T obj)
        where T : notnull => SetString(key, RecordJson.Write(obj));

    /// <summary>An absent key is given a new record; an empty text gives none.</summary>
    /// <exception cref="JsonException">The stored text is malformed. It stays as it was.</exception>
    public static T? LoadObject<T>(string key)
        where T : class, new()
    {
        if (Preferences.HasKey(key))
        {
            return JsonTool.DeserializeObject<T>(GetString(key));
        }

        var record = new T();
        SaveObject(key, record);
        return record;
    }

    public static void SetList<T>(string key, List<T>? list) => SaveObject(key, list ?? []);

    /// <summary>An absent key is given the default; a malformed text reads as the default and is left alone.</summary>
    public static List<T> GetList<T>(string key, List<T>? defaultValue = null)
    {
        defaultValue ??= [];
        if (!Preferences.HasKey(key))
        {
            SetList(key, defaultValue);
            return defaultValue;
        }

        try
        {
            return RecordJson.Read<List<T>>(GetString(key));
        }
        catch (JsonException)
        {
            return defaultValue;
        }
    }

    /// <summary>Removes a key and saves at once.</summary>
    public static void ResetData(string key)
    {
        if (Preferences.HasKey(key))
        {
            Preferences.DeleteKey(key);
            Preferences.Save();
        }
    }

    private static void SetNumbers(string name, params float[] numbers) =>
        SetString(name, string.Join(',', numbers.Select(number => number.ToString(CultureInfo.InvariantCulture))));

    /// <summary>Null for an absent key, and empty for a text with anything but numbers in it.</summary>
    private static float[]? GetNumbers(string name)
    {
        if (!Preferences.HasKey(name))
        {
            return null;
        }

        string[] parts = GetString(name).Split(',');
        float[] numbers = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], CultureInfo.InvariantCulture, out numbers[i]))
            {
                return [];
            }
        }

        return numbers;
    }
}
