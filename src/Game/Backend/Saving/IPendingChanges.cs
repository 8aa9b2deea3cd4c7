using AyahExpress.Game.Backend.Wire;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>One kind of change to the kids that waits in the store, through restarts, until a record from the back end shows it.</summary>
public interface IPendingChanges
{
    /// <summary>Works what is waiting for a kid into that kid's entry of the newest record, which is about to be sent.</summary>
    Task ApplyTo(int kid, Child outgoing);

    /// <summary>Drops whatever the kid's entry in a record from the back end turns out to hold.</summary>
    void Settle(int kid, Child received);
}
