using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Backend;

/// <summary>What a parent can do to the account. Each change says whether the back end took it, and goes on if its page closes.</summary>
public sealed class AccountEditor : Singleton<AccountEditor>
{
    /// <summary>The account and its kids.</summary>
    public required UserProfileContainer Profiles { get; init; }

    /// <summary>A try that seemed to fail may have added the kid; given the kids from before it, another try adds no second one.</summary>
    public Task<bool> AddKid(string name, Gender sex, string dateOfBirth, IReadOnlyList<UserChild>? kidsBefore = null) => Save(new()
    {
        Apply = (record, _) =>
        {
            bool IsAlike(UserChild kid) => (kid.Name, kid.Sex, kid.DateOfBirth) == (name, sex, dateOfBirth);
            if (kidsBefore is null || record.Kids.Count(kid => IsAlike(new UserChild(kid))) <= kidsBefore.Count(IsAlike))
            {
                record.Kids.Add(new Child { Name = name, Sex = Child.TextOf(sex), DateOfBirth = dateOfBirth });
            }

            return record.Kids.Count <= UserProfileContainer.MaxKids;
        },
    });

    public Task<bool> EditKid(int index, string name, Gender sex, string dateOfBirth) => Save(new RecordEdit
    {
        Kid = index,
        Apply = (record, position) =>
        {
            if (record.Kids.ElementAtOrDefault(position) is not { } kid)
            {
                return false;
            }

            (kid.Name, kid.Sex, kid.DateOfBirth) = (name, Child.TextOf(sex), dateOfBirth);
            return true;
        },
    });

    /// <summary>The last kid cannot be deleted. When the active kid goes, the first becomes active.</summary>
    public async Task<bool> DeleteKid(int index)
    {
        if (Profiles.Kids.ElementAtOrDefault(index) is null || !await Save(new RecordEdit { Kid = index, Apply = Remove }))
        {
            return false;
        }

        Profiles.SelectActiveKid();
        return true;
    }

    public Task<bool> EditParent(string name, string relation) => Save(new RecordEdit
    {
        Apply = (record, _) =>
        {
            (record.Name, record.Acf.Relation) = (name, relation);
            return true;
        },
    });

    /// <summary>Deletes the account on the back end, and then everything on the device.</summary>
    public async Task<bool> DeleteAccount()
    {
        var deleted = false;
        await Run(async () =>
        {
            deleted = await ServerManager.Instance.DeleteAccount();
            if (deleted)
            {
                AnalyticsManager.Instance.TriggerDesignEvent(AnalyticsEvents.UserDeleteAccount);
                LogoutUser(keepDevice: false);
            }
        });
        return deleted;
    }

    /// <summary>Whether the back end now holds all progress made on this device.</summary>
    public Task<bool> SendPending() => Save(new RecordEdit());

    /// <summary>Tries once more to send what is pending, ends the token, then erases the account's keys and starts the game again.</summary>
    public void SignOut() => Run(async () =>
    {
        Profiles.FinishTurn();
        await SendPending();
        ServerManager.Instance.EndToken();
        LogoutUser(keepDevice: true);
    });

    private static Task<bool> Save(RecordEdit edit) => ServerLoadingManager.Instance.While(UserRecordWriter.Instance.Save(edit));

    private static bool Remove(AccountRecord record, int position)
    {
        if (position == KidIndex.None)
        {
            // Gone already: on another device, or by an earlier try whose reply was lost.
            return true;
        }

        record.Kids.RemoveAt(position);
        return record.Kids.Count > 0;
    }

    private void LogoutUser(bool keepDevice)
    {
        Profiles.Erase(keepDevice);
        Navigation.Restart();
    }
}
