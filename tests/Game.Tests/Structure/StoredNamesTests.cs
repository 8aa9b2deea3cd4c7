/*
 * Describes, as sorted lines of text, the names that outlive a session, and compares them with a
 * pinned file. Describe gathers JSON shapes, enums, constants and the registered mini games. The
 * JSON types are not listed by hand: JsonRoots finds them by reading method bodies through
 * FolderEdges.MembersUsedBy, and Shape then writes each as its property names and types. Type
 * names of the game's own classes stay out of the lines, so a class may be renamed freely while a
 * renamed property shows up.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames;

namespace AyahExpress.Game.Tests.Structure;

/// <summary>
/// The names that stored data, the back end and the settings rely on: what a type or member is called in code may change, these
/// may not. The pinned list is rewritten only on purpose, with a way for the data already stored to be read.
/// </summary>
public sealed class StoredNamesTests
{
    private static readonly Assembly Game = typeof(AyahExpressGame).Assembly;

    /// <summary>
    /// Points into the source tree rather than the build output, so a newly written list can be
    /// committed.
    /// </summary>
    private static string PinnedFile => Path.Combine(FolderEdges.SourceFolder, "..", "..", "tests", "Game.Tests", "Structure", "stored-names.txt");

    [Fact]
    public void What_is_stored_and_sent_keeps_its_names()
    {
        var now = Describe();
        // Without a pinned file there is nothing to compare, so the run writes one and still
        // fails; the next run compares against it.
        if (!File.Exists(PinnedFile))
        {
            File.WriteAllText(PinnedFile, now);
            Assert.Fail("The stored names were not pinned yet; they are now.");
        }

        var pinned = File.ReadAllLines(PinnedFile);
        var current = now.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Both comparisons are by set, so the order of lines is irrelevant. A renamed key appears
        // twice, once as lost and once as new.
        var lost = pinned.Except(current).Select(line => "no longer: " + line);
        var added = current.Except(pinned).Select(line => "new: " + line);
        var changes = lost.Concat(added).ToList();
        Assert.True(changes.Count == 0, string.Join(Environment.NewLine, changes));
    }

    /// <summary>One line for each shape of JSON that the game reads or writes, enum, stored key, scene name and score key.</summary>
    private static string Describe()
    {
        // Ordinal order does not vary with the culture of the machine, and equal lines merge: two
        // types of the same shape share one line.
        var lines = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var root in JsonRoots())
        {
            lines.Add("json " + Shape(root, 0));
        }

        // Takes top-level enums of any access, but nested ones only when public. The line holds
        // names with numbers, such as "enum None=0,One=1", so a changed value is noticed as well
        // as a changed name.
        foreach (var type in Game.GetTypes().Where(type => type.IsEnum && !type.IsNested || type.IsEnum && type.IsNestedPublic))
        {
            lines.Add("enum " + string.Join(",", Enum.GetNames(type).Select(name => $"{name}={Convert.ToInt64(Enum.Parse(type, name), System.Globalization.CultureInfo.InvariantCulture)}")));
        }

        foreach (var key in Constants(typeof(PrefsKey)))
        {
            lines.Add("key " + key);
        }

        foreach (var scene in Constants(typeof(Navigation)).Concat(MiniGameRegistry.All.Select(game => game.SceneName)))
        {
            lines.Add("scene " + scene);
        }

        foreach (var game in MiniGameRegistry.All)
        {
            lines.Add($"score {game.Name}: {string.Join(",", game.ScoreKeys)}");
        }

        return string.Join("\n", lines) + "\n";
    }

    /// <summary>
    /// IsLiteral limits this to constants; static readonly strings are not listed. The value is
    /// read from metadata, without running the type's initialiser.
    /// </summary>
    private static IEnumerable<string> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral && field.FieldType == typeof(string)).Select(field => (string)field.GetRawConstantValue()!);

    /// <summary>The types that go through the JSON reader and writer, found where the game calls them.</summary>
    private static HashSet<Type> JsonRoots()
    {
        var roots = new HashSet<Type>();
        foreach (var type in Game.GetTypes())
        {
            foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly).Cast<MethodBase>()
                .Concat(type.GetConstructors(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static)))
            {
                // A type counts only if some method or constructor of the game calls the reader or
                // writer with it as a generic argument.
                foreach (var called in FolderEdges.MembersUsedBy(method).OfType<MethodBase>())
                {
                    var owner = called.DeclaringType;
                    var isJson = owner == typeof(JsonSerializer) || owner?.Name == "Json";
                    if (isJson && called is MethodInfo { IsGenericMethod: true } generic && called.Name is "Read" or "Write" or "Serialize" or "Deserialize" or "SerializeToUtf8Bytes")
                    {
                        roots.Add(generic.GetGenericArguments()[0]);
                    }
                    else if (called is ConstructorInfo && owner is { IsGenericType: true } && owner.GetGenericTypeDefinition().Name.StartsWith("KidValue", StringComparison.Ordinal))
                    {
                        roots.Add(owner.GetGenericArguments()[0]);
                    }
                }
            }
        }

        // Inside generic helpers the argument is still an open T, which has no shape of its own;
        // the concrete types come from calls that name them.
        roots.RemoveWhere(root => root.IsGenericParameter || root.ContainsGenericParameters || root.Name.Contains("AnonymousType", StringComparison.Ordinal));
        return roots;
    }

    /// <summary>
    /// Only the step into a property raises the depth, so a type that contains itself is written
    /// out at depths 0 to 6 and ends as "..." at 7.
    /// </summary>
    private static string Shape(Type type, int depth)
    {
        // int? and int give the same text, so a change in nullability alone is not reported.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
        {
            return "enum";
        }

        // Must precede the collection test, because string is enumerable too. Types from outside
        // the game that are not collections appear by name only.
        if (type.IsPrimitive || type == typeof(string) || type == typeof(decimal) || type == typeof(DateTime) || type == typeof(DateTimeOffset) || type == typeof(JsonElement) || type.Assembly != Game && !typeof(IEnumerable).IsAssignableFrom(type))
        {
            return type.Name;
        }

        if (type.IsArray)
        {
            return $"[{Shape(type.GetElementType()!, depth)}]";
        }

        if (type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type))
        {
            var arguments = type.GetGenericArguments();
            // Two type arguments mean a map: Dictionary<string, int> becomes "{String: Int32}" and
            // List<int> becomes "[Int32]".
            return arguments.Length == 2 ? $"{{{Shape(arguments[0], depth)}: {Shape(arguments[1], depth)}}}" : $"[{Shape(arguments[0], depth)}]";
        }

        if (depth > 6)
        {
            return "...";
        }

        // Names are written as they stand in JSON: the explicit one if given, otherwise camel
        // case. Sorting them lets properties be reordered in code without a reported change.
        var members = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetMethod is not null && property.GetIndexParameters().Length == 0 && property.GetCustomAttribute<JsonIgnoreAttribute>() is null)
            .Select(property => $"{property.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? JsonNamingPolicy.CamelCase.ConvertName(property.Name)}: {Shape(property.PropertyType, depth + 1)}")
            .Order(StringComparer.Ordinal);
        var text = new StringBuilder("{").AppendJoin(", ", members).Append('}');
        return text.ToString();
    }
}
