namespace AyahExpress.Tools;

/// <summary>Finds the programs that a tool runs, so that it can say what is missing before it starts any work.</summary>
internal static class ProgramsOnPath
{
    /// <summary>The first of the programs that is not installed, or null when all are.</summary>
    public static string? FirstMissing(params string[] programs) => programs.FirstOrDefault(program => !Has(program));

    private static bool Has(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, program)) || File.Exists(Path.Combine(folder, program + ".exe")));
}
