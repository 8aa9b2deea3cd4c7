/*
 * Builds the list of folder-to-folder references that the structure tests judge. Collect makes two
 * passes into one set: over the types of the assembly, whose members and method bodies Referenced
 * and InBody list, and over the source texts, where regular expressions find using directives and
 * qualified names. FolderOf cuts both kinds of result to the same depth, so they can be compared,
 * and Cycles looks for circles among the edges. MembersUsedBy decodes method bodies with two
 * opcode tables that the static constructor fills. The sources are read once, on first use, and
 * shared by later calls.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace AyahExpress.Game.Tests.Structure;

/// <summary>A reference from one type of the game to another, each named with its folder and its file.</summary>
public sealed record FolderEdge(string FromFolder, string ToFolder, string FromFile, string ToType);

/// <summary>
/// Reads which folders of src/Game name which others: from the compiled game (signatures, bodies, attributes) and from the
/// sources' <c>using</c> directives, which also catch the constants and names that compile to no reference.
/// </summary>
public static partial class FolderEdges
{
    private const string Root = "AyahExpress.Game";
    /// <summary>
    /// Opcodes by their last byte: those of one byte here, those that follow the prefix byte 0xFE
    /// in TwoByte. MembersUsedBy depends on both to know how long each instruction is.
    /// </summary>
    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];

    static FolderEdges()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            // Value is a signed short, so two-byte codes come out negative; as a ushort, ceq is
            // 0xFE01, which is not below 0x100 and lands in TwoByte[0x01].
            var value = (ushort)code.Value;
            (value < 0x100 ? OneByte : TwoByte)[value & 0xFF] = code;
        }
    }

    public static string SourceFolder { get; } = Path.Combine(FindRepository(), "src", "Game");

    // Read once for every depth that a test asks for.
    private static readonly Lazy<(string Path, string Text)[]> Sources = new(() =>
        [.. Directory.EnumerateFiles(SourceFolder, "*.cs", SearchOption.AllDirectories).Where(IsSource).Select(path => (path, File.ReadAllText(path)))]);

    /// <summary>The folder of a namespace of the game, cut to its first <paramref name="depth"/> levels ("" for the root).</summary>
    public static string FolderOf(string? space, int depth)
    {
        // The dot after the root keeps out a namespace that merely begins with the same letters,
        // such as "AyahExpress.GameTools".
        if (space is null || !(space == Root || space.StartsWith(Root + ".", StringComparison.Ordinal)))
        {
            return "";
        }

        // "AyahExpress.Game.MiniGames.Puzzle" gives "MiniGames" at depth 1 and "MiniGames/Puzzle"
        // at depth 2 or more; the root namespace leaves no parts and gives "".
        return string.Join('/', space[Root.Length..].Split('.', StringSplitOptions.RemoveEmptyEntries).Take(depth));
    }

    /// <summary>Every edge between two different folders, at the given depth.</summary>
    public static IReadOnlyList<FolderEdge> Collect(Assembly game, int depth)
    {
        var files = DeclaringFiles();
        var edges = new HashSet<FolderEdge>();
        // Keys are full names without the root prefix, the form in which QualifiedName captures
        // them. Nested types are left out, since the search below stops at their outer type.
        var known = game.GetTypes().Where(type => !type.IsNested && type.Namespace?.StartsWith(Root + ".", StringComparison.Ordinal) == true)
            .ToDictionary(type => type.FullName![(Root.Length + 1)..], type => type.Namespace!);
        foreach (var type in game.GetTypes())
        {
            // What a nested type refers to, including the code of lambdas kept in nested types, is
            // charged to the outermost type, which is the one that has a file.
            var owner = Outermost(type);
            if (owner.Namespace?.StartsWith(Root, StringComparison.Ordinal) != true)
            {
                continue;
            }

            var from = FolderOf(owner.Namespace, depth);
            // A type whose declaration was not matched in the sources goes by its full name.
            // Generic types do so too, because reflection adds "`1" to a name that the source
            // writes without it.
            var file = files.GetValueOrDefault(owner.FullName!, owner.FullName!);
            // Flatten must come before the assembly filter: a List of a game type belongs to
            // another assembly, but its argument belongs to the game.
            foreach (var target in Referenced(type).SelectMany(Flatten).Where(t => t.Assembly == game).Select(Outermost).Distinct())
            {
                var to = FolderOf(target.Namespace, depth);
                if (to != from && target.Namespace?.StartsWith(Root, StringComparison.Ordinal) == true)
                {
                    edges.Add(new FolderEdge(from, to, file, target.FullName!));
                }
            }
        }

        foreach (var (path, text) in Sources.Value)
        {
            // A file without a matching namespace line yields an empty group, and so counts as the
            // root folder.
            var from = FolderOf(NamespaceDeclaration().Match(text).Groups[1].Value, depth);
            foreach (Match use in UsingDirective().Matches(text))
            {
                var space = use.Groups[2].Value;
                // "using static" names a type, so its last part is cut off to leave the namespace;
                // a plain using is already a namespace.
                var to = FolderOf(use.Groups[1].Length > 0 ? space[..space.LastIndexOf('.')] : space, depth);
                if (to != from && (to.Length > 0 || depth == 0))
                {
                    edges.Add(new FolderEdge(from, to, Relative(path), "using " + space));
                }
            }

            // A constant compiles to its value, so a name qualified in the code itself is read from the text.
            foreach (Match name in QualifiedName().Matches(Code(text)))
            {
                var parts = name.Groups[1].Value.Split('.');
                // Tries the first two parts, then three, up to the whole name, and takes the
                // shortest that is a type. For "Core.A.B.C" with a type "Core.A.B", the second try
                // matches and "C" is taken as its member. A namespace alone matches nothing and
                // adds no edge.
                var type = Enumerable.Range(2, parts.Length - 1).Select(count => string.Join('.', parts.Take(count))).FirstOrDefault(known.ContainsKey);
                var to = type is null ? null : FolderOf(known[type], depth);
                if (to is not null && to != from && to.Length > 0)
                {
                    edges.Add(new FolderEdge(from, to, Relative(path), name.Groups[1].Value));
                }
            }
        }

        return [.. edges.OrderBy(edge => edge.FromFolder).ThenBy(edge => edge.ToFolder).ThenBy(edge => edge.FromFile)];
    }

    /// <summary>The strongly connected groups of more than one folder, each sorted.</summary>
    public static IReadOnlyList<IReadOnlyList<string>> Cycles(IEnumerable<FolderEdge> edges)
    {
        // Tarjan's algorithm: index holds the order of the first visit, low the earliest index
        // known to be reachable within the open group, and stack the nodes whose group is not
        // closed yet.
        var next = edges.GroupBy(edge => edge.FromFolder).ToDictionary(group => group.Key, group => group.Select(edge => edge.ToFolder).Distinct().ToList());
        var nodes = next.Keys.Concat(next.Values.SelectMany(to => to)).Distinct().Order().ToList();
        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var groups = new List<IReadOnlyList<string>>();

        void Visit(string node)
        {
            // Count is read before either entry is added, so the first node gets 0 and the numbers
            // have no gaps.
            index[node] = low[node] = index.Count;
            stack.Push(node);
            // A folder that is only ever a target has no entry in next, hence the empty default.
            foreach (var to in next.GetValueOrDefault(node, []))
            {
                if (!index.ContainsKey(to))
                {
                    Visit(to);
                    low[node] = Math.Min(low[node], low[to]);
                }
                else if (stack.Contains(to) && index.TryGetValue(to, out var seen))
                {
                    low[node] = Math.Min(low[node], seen);
                }
            }

            // The node reaches nothing earlier, so it and all above it on the stack form one
            // group. With A to B and B to A, B has index 1 but low 0 and stays; back at A both are
            // 0, and B and A are popped together.
            if (low[node] == index[node])
            {
                var group = new List<string>();
                string member;
                do
                {
                    member = stack.Pop();
                    group.Add(member);
                }
                while (member != node);

                if (group.Count > 1)
                {
                    groups.Add([.. group.Order()]);
                }
            }
        }

        // The filter runs lazily, between visits, so nodes reached from an earlier start are
        // skipped. Turning it into a list first would visit them again.
        foreach (var node in nodes.Where(node => !index.ContainsKey(node)))
        {
            Visit(node);
        }

        return groups;
    }

    /// <summary>
    /// Separators on both sides make only whole folder names count, so a folder called "objects" is
    /// still read.
    /// </summary>
    private static bool IsSource(string path) =>
        !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
        && !path.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal);

    /// <summary>
    /// Forward slashes give the same path in messages on every platform.
    /// </summary>
    private static string Relative(string path) => Path.GetRelativePath(SourceFolder, path).Replace('\\', '/');

    private static Dictionary<string, string> DeclaringFiles()
    {
        var files = new Dictionary<string, string>();
        foreach (var (path, text) in Sources.Value)
        {
            var space = NamespaceDeclaration().Match(text).Groups[1].Value;
            // The pattern is anchored to the start of a line, so indented, nested types are not
            // listed. For a type spread over several files, the first one read is kept.
            foreach (Match declaration in TypeDeclaration().Matches(text))
            {
                files.TryAdd($"{space}.{declaration.Groups[1].Value}", Relative(path));
            }
        }

        return files;
    }

    private static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
        {
            type = outer;
        }

        return type;
    }

    /// <summary>
    /// Breaks a type down to the plain definitions it is made of: a List of Foo[] yields Foo, then
    /// List&lt;&gt;. Arrays, pointers and by-reference types are replaced by their element, and
    /// generic parameters yield nothing.
    /// </summary>
    private static IEnumerable<Type> Flatten(Type? type)
    {
        if (type is null || type.IsGenericParameter)
        {
            yield break;
        }

        if (type.HasElementType)
        {
            foreach (var inner in Flatten(type.GetElementType()))
            {
                yield return inner;
            }

            yield break;
        }

        if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            foreach (var argument in type.GetGenericArguments().SelectMany(Flatten))
            {
                yield return argument;
            }

            // The open definition stands for every constructed form, so Distinct in Collect can
            // merge them.
            type = type.GetGenericTypeDefinition();
        }

        yield return type;
    }

    private static IEnumerable<Type?> Referenced(Type type)
    {
        // DeclaredOnly leaves inherited members to the type that declares them; GetInterfaces
        // below has no such limit and also returns interfaces inherited from the base.
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        yield return type.BaseType;
        foreach (var face in type.GetInterfaces())
        {
            yield return face;
        }

        foreach (var attribute in type.CustomAttributes)
        {
            yield return attribute.AttributeType;
        }

        foreach (var field in type.GetFields(all))
        {
            yield return field.FieldType;
        }

        foreach (var property in type.GetProperties(all))
        {
            yield return property.PropertyType;
        }

        foreach (var happening in type.GetEvents(all))
        {
            yield return happening.EventHandlerType;
        }

        // Property and event accessors are among the methods, so their bodies are read as well;
        // the static flag brings in the static constructor.
        var bodies = type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all));
        foreach (var method in bodies)
        {
            if (method is MethodInfo info)
            {
                yield return info.ReturnType;
            }

            foreach (var parameter in method.GetParameters())
            {
                yield return parameter.ParameterType;
            }

            // Abstract methods have no body, so the result is null and there are no locals to
            // list.
            foreach (var local in method.GetMethodBody()?.LocalVariables ?? [])
            {
                yield return local.LocalType;
            }

            foreach (var used in InBody(method))
            {
                yield return used;
            }
        }
    }

    /// <summary>
    /// A called method counts for its declaring type and its own generic arguments, a field for its
    /// declaring type. Constructors are never generic methods, and asking one for generic arguments
    /// would throw, hence the check.
    /// </summary>
    private static IEnumerable<Type?> InBody(MethodBase method) => MembersUsedBy(method).SelectMany(member => member switch
    {
        Type used => [used],
        MethodBase called => [called.DeclaringType, .. called.IsGenericMethod ? called.GetGenericArguments() : []],
        _ => new[] { member.DeclaringType },
    });

    /// <summary>The types, methods and fields that a method's body names, read from its code.</summary>
    public static List<MemberInfo> MembersUsedBy(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray();
        if (code is null)
        {
            return [];
        }

        var found = new List<MemberInfo>();
        // A token inside generic code may refer to T of the type or method, and resolves only when
        // their generic arguments are supplied.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // Each round must leave the position exactly on the next opcode, or operand bytes would be
        // read as instructions. A call, for example, takes one byte for its opcode and four for
        // its token.
        for (var at = 0; at < code.Length;)
        {
            var op = code[at] == 0xFE ? TwoByte[code[at + 1]] : OneByte[code[at]];
            at += op.Size;
            switch (op.OperandType)
            {
                case OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok:
                    try
                    {
                        found.Add(method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!);
                    }
                    catch (ArgumentException)
                    {
                        // A member of another assembly that is not loaded here names no folder of the game.
                    }

                    // Stands after the try, so a token that cannot be resolved is stepped over as
                    // well.
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a count and then that many four-byte targets: with 3 targets
                    // it skips 4 + 12 = 16 bytes.
                    at += 4 + (4 * BitConverter.ToInt32(code, at));
                    break;
                default:
                    // The default of 4 covers long branches, 32-bit integers, strings, signatures
                    // and short floats.
                    at += op.OperandType switch
                    {
                        OperandType.InlineNone => 0,
                        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                        OperandType.InlineVar => 2,
                        OperandType.InlineI8 or OperandType.InlineR => 8,
                        _ => 4,
                    };
                    break;
            }
        }

        return found;
    }

    /// <summary>
    /// Climbs from the folder of the running tests until the solution file is found, so the tests
    /// must run from somewhere below the repository.
    /// </summary>
    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "AyahExpress.slnx")))
        {
            folder = folder.Parent!;
        }

        return folder.FullName;
    }

    // The text without its comments and strings, where a qualified name may stand only as code.
    private static string Code(string text) => CommentOrString().Replace(text, " ");

    /// <summary>
    /// Whichever starts first in the text wins: "//" inside a string is swallowed with the string,
    /// and a quote inside a comment with the comment.
    /// </summary>
    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|@?\$?""(?:[^""\\\n]|\\.)*""", RegexOptions.Singleline)]
    private static partial Regex CommentOrString();

    /// <summary>
    /// The lookbehind refuses a start in the middle of a longer name, so "Other.Core.X" does not
    /// match. A new top folder has to be added to this list, or names qualified with it go unread.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])(?:AyahExpress\.Game\.)?((?:Localisation|Core|Backend|Quran|Progress|MiniGames|Engagement|Accounts|TrainWorld)(?:\.\w+)+)")]
    private static partial Regex QualifiedName();

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceDeclaration();

    /// <summary>
    /// Group 1 is filled only for "using static"; group 2 is the name without the semicolon.
    /// </summary>
    [GeneratedRegex(@"^using (static )?(AyahExpress\.Game(?:\.\w+)*);", RegexOptions.Multiline)]
    private static partial Regex UsingDirective();

    [GeneratedRegex(@"^(?:public |internal )?(?:sealed |static |abstract |partial |readonly |file )*(?:class|record|struct|interface|enum|record struct) (\w+)", RegexOptions.Multiline)]
    private static partial Regex TypeDeclaration();
}
