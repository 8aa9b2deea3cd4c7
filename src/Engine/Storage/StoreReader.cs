using System.Globalization;
using System.Text.Json;

namespace AyahExpress.Engine.Storage;

/// <summary>Reads a store file value by value, so that one value it cannot read, or damage further on, costs only that much.</summary>
internal static class StoreReader
{
    public const string Ints = "ints";
    public const string Floats = "floats";
    public const string Texts = "texts";

    /// <summary>What a file holds that could be read.</summary>
    /// <param name="Values">The values that could be read.</param>
    /// <param name="Rejected">The keys whose values could not be read.</param>
    /// <param name="IsCut">Whether the file ends in damage, so that what came after it is unknown.</param>
    public sealed record Result(Dictionary<string, object> Values, List<string> Rejected, bool IsCut)
    {
        public bool IsWhole => Rejected.Count == 0 && !IsCut;
    }

    public static Result Read(ReadOnlySpan<byte> bytes)
    {
        var result = new Result([], [], IsCut: false);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowTrailingCommas = false });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return result with { IsCut = true };
            }

            // A value counts once the token after it has been read too, because a cut can fall inside a number.
            (string Key, object Value)? pending = null;
            while (Next(ref reader, ref pending, result) && reader.TokenType == JsonTokenType.PropertyName)
            {
                var section = reader.GetString();
                Next(ref reader, ref pending, result);
                if (reader.TokenType != JsonTokenType.StartObject || section is not (Ints or Floats or Texts))
                {
                    reader.Skip();
                    continue;
                }

                while (Next(ref reader, ref pending, result) && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var key = reader.GetString()!;
                    Next(ref reader, ref pending, result);
                    if (ValueOf(section, ref reader) is { } value)
                    {
                        pending = (key, value);
                    }
                    else
                    {
                        result.Rejected.Add(key);
                        reader.Skip();
                    }
                }
            }

            return reader.TokenType == JsonTokenType.EndObject && reader.CurrentDepth == 0 && !reader.Read() ? result : result with { IsCut = true };
        }
        catch (JsonException)
        {
            return result with { IsCut = true };
        }
    }

    private static bool Next(ref Utf8JsonReader reader, ref (string Key, object Value)? pending, Result result)
    {
        var read = reader.Read();
        if (read && pending is var (key, value))
        {
            result.Values[key] = value;
            result.Rejected.Remove(key);
        }

        pending = null;
        return read;
    }

    private static object? ValueOf(string section, ref Utf8JsonReader value) => section switch
    {
        Ints when value.TokenType == JsonTokenType.Number && value.TryGetInt32(out var number) => number,
        Floats when value.TokenType == JsonTokenType.String
            && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        Texts when value.TokenType == JsonTokenType.String => value.GetString(),
        _ => null,
    };
}
