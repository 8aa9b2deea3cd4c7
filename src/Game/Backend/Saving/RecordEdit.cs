using AyahExpress.Game.Backend.Wire;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>A change that a parent waits for. Unlike pending changes it is tried once, and forgotten when it fails.</summary>
internal sealed class RecordEdit
{
    /// <summary>Changes the newest record, given the present position of <see cref="Kid"/>; false refuses the edit.</summary>
    public Func<AccountRecord, int, bool> Apply { get; init; } = (_, _) => true;

    /// <summary>The kid that it concerns, who is followed when others are deleted while it waits its turn.</summary>
    public int Kid { get; set; } = KidIndex.None;

    public bool? Succeeded { get; set; }
}
