/*
 * Runs the verb whose usage starts with the first argument, and exits with 0 if its tally
 * succeeded, 1 if not, and 2 for an unknown verb or wrong arguments.
 */
using AyahExpress.Playtest.Verbs;

var verbs = Discovery.All<IVerb>();
if (verbs.Find(candidate => candidate.Usage.Split(' ')[0] == args.FirstOrDefault()) is not { } verb)
{
    Console.Error.WriteLine("Usage: Playtest VERB");
    verbs.ForEach(known => Console.Error.WriteLine("  " + known.Usage));
    return 2;
}

try
{
    var tally = new Tally();
    verb.Run(new Arguments(args[1..], verb.Usage), tally);
    Console.WriteLine(tally);
    return tally.IsSuccess ? 0 : 1;
}
catch (UsageException mistake)
{
    Console.Error.WriteLine($"{mistake.Message} Usage: {verb.Usage}");
    return 2;
}
