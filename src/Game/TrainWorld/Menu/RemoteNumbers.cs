using System.Globalization;
using AyahExpress.Game.Backend;

namespace AyahExpress.Game.TrainWorld.Menu;

/// <summary>Reads the remote configuration's lists of indexes, such as "2, 5".</summary>
public static class RemoteNumbers
{
    /// <inheritdoc cref="Parse"/>
    public static List<int> Of(string entry, int count) => Parse(AppConfigs.Instance.GetRemoteConfig(entry)?.ConfigData, count);

    /// <summary>A piece that is no index below <paramref name="count"/> is logged and skipped.</summary>
    public static List<int> Parse(string? text, int count)
    {
        var numbers = new List<int>();
        foreach (var piece in (text ?? "").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var number) && number >= 0 && number < count)
            {
                numbers.Add(number);
            }
            else
            {
                Log.Warning($"\"{piece}\" in the remote list \"{text}\" was skipped.");
            }
        }

        return numbers;
    }
}
