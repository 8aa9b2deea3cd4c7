namespace AyahExpress.Game.Backend.Saving;

/// <summary>Positions in the record's list of kids.</summary>
internal static class KidIndex
{
    public const int None = -1;

    /// <summary>Where a kid stands after another, or that same one, has been removed.</summary>
    public static int After(int index, int removed) => index == removed ? None : index > removed ? index - 1 : index;
}
