using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>A value that each kid has in the store, as JSON. Absent and damaged both read as null.</summary>
internal sealed class KidValue<T>(string key)
    where T : class
{
    public T? Load(int kid) => Json.Read<T>(Prefs.GetString(PrefsKey.ForKid(kid, key)), Time.Zone);

    public void Save(int kid, T? value)
    {
        if (value is null)
        {
            Prefs.DeleteKey(PrefsKey.ForKid(kid, key));
        }
        else
        {
            Prefs.SetString(PrefsKey.ForKid(kid, key), Json.Write(value, Time.Zone));
        }
    }
}
