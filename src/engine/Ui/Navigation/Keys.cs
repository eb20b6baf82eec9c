/*
 * Scans a list of keys for one that Input reports as gone down.
 */
using Sundrift.Engine.Inputs;

namespace Sundrift.Engine.Ui.Navigation;

/// <summary>Questions about several keys at once.</summary>
internal static class Keys
{
    public static bool AnyWentDown(ReadOnlySpan<Key> keys) => FirstThatWentDown(keys) is not null;

    /// <summary>
    /// The order given decides: of two keys that go down together, only the earlier is returned.
    /// </summary>
    public static Key? FirstThatWentDown(ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
        {
            if (Input.WentDown(key))
            {
                return key;
            }
        }

        return null;
    }
}
