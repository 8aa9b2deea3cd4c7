namespace AyahExpress.Playtest.Verbs;

/// <summary>One thing that the tool can do.</summary>
public interface IVerb
{
    /// <summary>The verb's name followed by its arguments; an option that is not named here is refused.</summary>
    string Usage { get; }

    void Run(Arguments arguments, Tally tally);
}
