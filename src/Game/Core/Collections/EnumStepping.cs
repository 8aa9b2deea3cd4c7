namespace AyahExpress.Game.Core.Collections;

/// <summary>Steps through the values of an enumeration.</summary>
public static class EnumStepping
{
    /// <summary>The next higher value; the first one after the last, and for a value that is not defined.</summary>
    public static T Next<T>(this T value)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>().Order().ToArray();
        return values[(Array.IndexOf(values, value) + 1) % values.Length];
    }
}
