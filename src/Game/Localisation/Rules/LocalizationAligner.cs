namespace AyahExpress.Game.Localisation.Rules;

/// <summary>Suits a screen to the selected language where mirroring it whole with <see cref="Flow.Reading"/> is not the answer.</summary>
public sealed class LocalizationAligner : Behaviour
{
    /// <summary>Each widget takes its own best candidate and those that agree with it, so the last of them stays.</summary>
    public List<AlignmentTransform> Transforms { get; } = [];

    /// <summary>Only the best candidate is run.</summary>
    public List<AlignmentTextAction> Actions { get; } = [];

    protected override void Awake()
    {
        var locale = LocalizationManager.Instance.SelectedLocale;
        foreach (var chosen in Transforms.GroupBy(candidate => candidate.Target).SelectMany(group => group.BestAndAgreeing(locale)))
        {
            (chosen.Target.Anchor, chosen.Target.Position) = (chosen.Anchor, chosen.Position);
        }

        Actions.ByPriority(locale).FirstOrDefault()?.Action();
    }
}
