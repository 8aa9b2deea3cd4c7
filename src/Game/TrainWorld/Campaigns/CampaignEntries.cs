/*
 * Both lookups go through Read, which turns a named entry into JSON of the expected kind, and then
 * through LinkIn, which accepts only a link that parses as a web address. Null means that there is
 * no campaign, whether the entry is absent or malformed, but only the malformed case leaves a
 * warning in the log.
 */
using System.Text.Json;
using AyahExpress.Engine.Web;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Menu;

namespace AyahExpress.Game.TrainWorld.Campaigns;

/// <summary>Reads the campaigns of the remote configuration. Whatever is malformed is logged and skipped.</summary>
public static class CampaignEntries
{
    /// <summary>The campaign that asks for the cups of several parts, if one is running.</summary>
    public static MainCampaign? AllSurah()
    {
        if (Read("CampaignAllSurah", JsonValueKind.Object) is not { } entry || LinkIn(entry) is not { } link)
        {
            return null;
        }

        var parts = RemoteNumbers.Parse(Field(entry, "surahIndexs"), DatabaseManager.Instance.DatabaseItems.Count);
        // An empty list has to be refused, because MainCampaign.IsWon asks whether all parts have
        // a cup, which is true of no parts at all.
        return parts.Count > 0 ? new MainCampaign(link, parts.ConvertAll(index => (SurahPart)index)) : Skip<MainCampaign>(entry);
    }

    /// <summary>The page of a part's own campaign; of several, the last counts.</summary>
    public static string? LinkOf(SurahPart part) => Read("CampaignSurah", JsonValueKind.Array)?.EnumerateArray()
        .Select(element => !int.TryParse(Field(element, "surahIndex"), out var index) ? Skip<string>(element)
            : index == (int)part ? LinkIn(element) : null)
        .LastOrDefault(link => link is not null);

    private static JsonElement? Read(string name, JsonValueKind kind)
    {
        if (AppConfigs.Instance.GetRemoteConfig(name)?.ConfigData is not { } text)
        {
            return null;
        }

        try
        {
            var root = JsonSerializer.Deserialize<JsonElement>(text);
            // The wrong kind is thrown into the catch below to share its warning. Without this
            // check, EnumerateArray would throw in LinkOf when the root is no array.
            return root.ValueKind == kind ? root : throw new JsonException($"It is no {kind}.");
        }
        catch (JsonException error)
        {
            Log.Warning($"The remote entry {name} was skipped: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// The text form lets a number and a quoted number both pass, so 5 and "5" give the same index.
    /// The kind is checked first because TryGetProperty throws on anything but an object.
    /// </summary>
    private static string? Field(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var value) ? value.ToString() : null;

    private static string? LinkIn(JsonElement element) =>
        Field(element, "link") is var link && WebAddress.TryParse(link, out _) ? link : Skip<string>(element);

    /// <summary>
    /// Logs the element and returns null as the type the caller needs, so that it can stand as one
    /// branch of an expression.
    /// </summary>
    private static T? Skip<T>(JsonElement element)
        where T : class
    {
        Log.Warning($"A malformed campaign was skipped: {element}");
        return null;
    }
}
