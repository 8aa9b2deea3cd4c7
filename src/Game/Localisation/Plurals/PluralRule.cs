namespace AyahExpress.Game.Localisation.Plurals;

/// <summary>
/// Which form of a word a language takes after a whole number, by the usual rules for cardinal numbers. Every language has the
/// form "other", which stands in for a form that a table lacks.
/// </summary>
public abstract class PluralRule
{
    /// <summary>The forms that a text with a count needs in this language, "other" last.</summary>
    public abstract IReadOnlyList<PluralCategory> Categories { get; }

    /// <summary>The rule of a language by its code; one that we do not know has "other" only.</summary>
    public static PluralRule For(string code) => code switch
    {
        "en" or "ur" => OneAndOther.Instance,
        "fa" or "bn" => ZeroAndOneAsOne.Instance,
        "ru" => Russian.Instance,
        "ar" => Arabic.Instance,
        "es" => Spanish.Instance,
        _ => OtherOnly.Instance,
    };

    public PluralCategory Of(long count) => Category(Math.Abs(count));

    protected abstract PluralCategory Category(long count);

    /// <summary>One thing, and any other number: English and Urdu.</summary>
    private sealed class OneAndOther : PluralRule
    {
        public static readonly OneAndOther Instance = new();

        public override IReadOnlyList<PluralCategory> Categories { get; } = [PluralCategory.One, PluralCategory.Other];

        protected override PluralCategory Category(long count) => count == 1 ? PluralCategory.One : PluralCategory.Other;
    }

    /// <summary>Persian and Bengali take the form of one for nought as well.</summary>
    private sealed class ZeroAndOneAsOne : PluralRule
    {
        public static readonly ZeroAndOneAsOne Instance = new();

        public override IReadOnlyList<PluralCategory> Categories { get; } = [PluralCategory.One, PluralCategory.Other];

        protected override PluralCategory Category(long count) => count <= 1 ? PluralCategory.One : PluralCategory.Other;
    }

    /// <summary>Chinese, Indonesian and Malay do not change a word after a number.</summary>
    private sealed class OtherOnly : PluralRule
    {
        public static readonly OtherOnly Instance = new();

        public override IReadOnlyList<PluralCategory> Categories { get; } = [PluralCategory.Other];

        protected override PluralCategory Category(long count) => PluralCategory.Other;
    }

    /// <summary>1, 21, 101 take one; 2 to 4, 22 to 24 few; 0, 5 to 20, 25 many. Other is for fractions, which we never count.</summary>
    private sealed class Russian : PluralRule
    {
        public static readonly Russian Instance = new();

        public override IReadOnlyList<PluralCategory> Categories { get; } =
            [PluralCategory.One, PluralCategory.Few, PluralCategory.Many, PluralCategory.Other];

        protected override PluralCategory Category(long count) => (count % 10, count % 100) switch
        {
            (1, not 11) => PluralCategory.One,
            ( >= 2 and <= 4, not (>= 12 and <= 14)) => PluralCategory.Few,
            _ => PluralCategory.Many,
        };
    }

    /// <summary>Nought, one and two have forms of their own; 3 to 10 take few and 11 to 99 many, also past each hundred.</summary>
    private sealed class Arabic : PluralRule
    {
        public static readonly Arabic Instance = new();

        public override IReadOnlyList<PluralCategory> Categories { get; } =
            [PluralCategory.Zero, PluralCategory.One, PluralCategory.Two, PluralCategory.Few, PluralCategory.Many, PluralCategory.Other];

        protected override PluralCategory Category(long count) => (count, count % 100) switch
        {
            (0, _) => PluralCategory.Zero,
            (1, _) => PluralCategory.One,
            (2, _) => PluralCategory.Two,
            (_, >= 3 and <= 10) => PluralCategory.Few,
            (_, >= 11) => PluralCategory.Many,
            _ => PluralCategory.Other,
        };
    }

    /// <summary>One, and the whole millions, which take "de" before the word.</summary>
    private sealed class Spanish : PluralRule
    {
        public static readonly Spanish Instance = new();

        public override IReadOnlyList<PluralCategory> Categories { get; } = [PluralCategory.One, PluralCategory.Many, PluralCategory.Other];

        protected override PluralCategory Category(long count) => count switch
        {
            1 => PluralCategory.One,
            > 0 when count % 1_000_000 == 0 => PluralCategory.Many,
            _ => PluralCategory.Other,
        };
    }
}
