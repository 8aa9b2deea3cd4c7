/*
 * Builds the whole page once in the constructor and afterwards only refills it. Refresh takes the
 * kid from the profile and rebuilds the strip, a pressed avatar calls SwitchChild, and a toggle
 * raises OnChangeState; all three end in Show, which pushes the current kid and period into the
 * cards and charts. The certificate has its own path: its card asks for the form or for the saved
 * picture, and a submitted form is joined with the known data, drawn and written. These paths
 * share SelectedChildIndex, so it must be set before Show runs.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Widgets;
using AyahExpress.Game.Progress.Dashboard.Certificate;
using AyahExpress.Game.Progress.Dashboard.Charts;
using AyahExpress.Game.Progress.Dashboard.Insights;
using AyahExpress.Game.Progress.Dashboard.Overview;

namespace AyahExpress.Game.Progress.Dashboard;

/// <summary>
/// The parents' dashboard: one scrolling page about one kid at a time, which the strip at its top switches, over the period
/// that the toggles choose. Every card and chart is drawn again, whole, for each kid and each period.
/// </summary>
public sealed class ParentControlManager : ProfilePage
{
    private const float PageWidth = 1084;

    private readonly Row _strip = new() { Spacing = 10, Name = "Kids" };
    private readonly ProcessMemorizationChartModel _memorisation = new();
    private readonly ChildActivityChartModel _activity = new();
    private readonly SurahActivityModel _surahs = new();
    private readonly CertificateFormController _form;

    public ParentControlManager(UserController pages, UserProfileContainer profiles)
        : base(pages, profiles, PanelType.ParentControl, ReportTexts.Get("Title"), new Vector2(1180, 610), Palette.Violet)
    {
        PeriodStats = new PeriodStats(
            (ReportTexts.Get("Period_Week"), ReportPeriod.Week),
            (ReportTexts.Get("Period_Month"), ReportPeriod.Month),
            (ReportTexts.Get("Period_All"), ReportPeriod.All))
        { Name = "Periods" };
        // The event's argument is ignored because Show reads PeriodTime itself, so PeriodTime must
        // already hold the new choice when the event is raised.
        PeriodStats.OnChangeState += _ => Show();
        OverView = new OverViewController();
        Insights = new ParentControlInsightsView(PageWidth);
        MemorisationChart = new ChartUtility(new Vector2(PageWidth - 32, 380))
        {
            Series =
            [
                new(ReportTexts.Get(ProcessMemorizationChartModel.LegendKeys[0]), Palette.Calm),
                // The two guide lines stand at the same level, so the first is dashed over the second and both show.
                new(ReportTexts.Get(ProcessMemorizationChartModel.LegendKeys[1]), Palette.Go, IsReference: true, Dashed: true),
                new(ReportTexts.Get(ProcessMemorizationChartModel.LegendKeys[2]), Palette.Action, IsReference: true),
            ],
            YAxisTitle = ReportTexts.Get("Axis_Surahs"),
        };
        ActivityChart = new ChartUtility(new Vector2(PageWidth - 32, 360))
        {
            Series = [new(ReportTexts.Get("Activity_Series"), Palette.Teal)],
            AsBars = true,
            LabelAngle = -30,
            YAxisTitle = ReportTexts.Get("Axis_Games"),
        };
        // At 88 * 42 = 3696 this chart is more than three times as wide as the page, while the two
        // above are 32 narrower than it.
        SurahChart = new ChartUtility(new Vector2(88 * 42, 440))
        {
            Series = [new(ReportTexts.Get("Activity_Series"), Palette.Violet)],
            AsBars = true,
            LabelAngle = -60,
            YAxisTitle = ReportTexts.Get("Axis_Games"),
        };
        Certificate = new CertificateController(profiles, PageWidth);
        // The form is created only at the end of the constructor, so the lambda reads the field
        // when the request comes, not here.
        Certificate.MakeRequested += () => _form!.Active = true;
        Certificate.ShowRequested += ShowWritten;
        Page = new ScrollView
        {
            Anchor = Anchor.Fill,
            Margin = new Insets(-22, 10, -22, -22),
            Name = "Page",
            PreparesEveryRow = true,
            Content = new Column
            {
                Spacing = 18,
                Padding = new Insets(0, 4, 0, 24),
                Children =
                {
                    _strip,
                    PeriodStats,
                    OverView,
                    Insights,
                    new ChartCard(ReportTexts.Get("Memorisation_Title"), MemorisationChart, PageWidth),
                    new ChartCard(ReportTexts.Get("Activity_Title"), ActivityChart, PageWidth),
                    new ChartCard(ReportTexts.Get("Surahs_Title"), SurahChart, PageWidth) { Name = "SurahCard" },
                    Certificate,
                },
            },
        };
        Body.Add(Page);

        // The charts below the first screen are made ready as they are drawn, so that scrolling to them costs no frame.
        Add(new Preloader(() => MemorisationChart.Drawn, () => ActivityChart.Drawn, () => SurahChart.Drawn));
        // The form is added to the panel itself, not to the scrolled column, and stays inactive
        // until the certificate card asks for it.
        _form = Add(new CertificateFormController { Active = false });
        _form.OnSubmit += OnSubmitForm;
    }

    /// <summary>The kid shown.</summary>
    public int SelectedChildIndex { get; private set; }

    public PeriodStats PeriodStats { get; }

    public ScrollView Page { get; }

    public OverViewController OverView { get; }

    public ParentControlInsightsView Insights { get; }

    public ChartUtility MemorisationChart { get; }

    public ChartUtility ActivityChart { get; }

    public ChartUtility SurahChart { get; }

    public CertificateController Certificate { get; }

    public CertificateFormController Form => _form;

    /// <summary>
    /// Read from the strip each time, so it follows the avatars that Refresh replaces.
    /// </summary>
    public IEnumerable<ChildAvatarController> Avatars => _strip.Children.OfType<ChildAvatarController>();

    /// <summary>Shows another kid, with the period that the toggles hold.</summary>
    public void SwitchChild(int childIndex)
    {
        // The choice is kept only here and not written to the profile, so the next Refresh goes
        // back to Profile.SelectedKidIndex.
        SelectedChildIndex = childIndex;
        Show();
    }

    /// <summary>The kid chosen on the parents' pages, or the first when that one is gone.</summary>
    protected override void Refresh()
    {
        var index = Profile.SelectedKidIndex;
        // With two kids, an index of 2 or -1 becomes 0; so does any index when there are no kids.
        SelectedChildIndex = index >= 0 && index < Profile.Kids.Count ? index : 0;
        // The old avatars hold names read when they were built, and would stand beside the new
        // ones if they stayed.
        _strip.DestroyChildren();
        // An account without kids still gets one avatar, for index 0, with an empty name.
        foreach (var kid in Enumerable.Range(0, Math.Max(1, Profile.Kids.Count)))
        {
            _strip.Add(new ChildAvatarController(Profile, kid, SwitchChild));
        }

        // Must follow the loop, as a new avatar gets its active or inactive look only from Show.
        Show();
    }

    private void Show()
    {
        // Days of 0 mean the whole history. The insight and the certificate take only the kid, so
        // a change of period leaves their input the same.
        var (kid, days) = (SelectedChildIndex, PeriodStats.PeriodTime);
        foreach (var avatar in Avatars)
        {
            avatar.SwitchChild(kid);
        }

        OverView.UpdateOverView(days, kid);
        Insights.Setup(kid);
        MemorisationChart.Show(_memorisation.GetData(days, kid));
        ActivityChart.Show(_activity.GetData(days, kid));
        SurahChart.Show(_surahs.GetData(days, kid));
        Certificate.SetupCertificate(kid);
    }

    private void OnSubmitForm(CertificateData typed)
    {
        var kid = SelectedChildIndex;
        // Without certificate data for this kid nothing is drawn or written, and the form stays
        // open, since it is closed only further down.
        if (CertificateModel.GetCertificateData(Profile, kid) is not { } known)
        {
            return;
        }

        // Only the father's name and the national code come from the form; every other field keeps
        // its known value.
        var data = known with { FatherName = typed.FatherName, NationalCode = typed.NationalCode };
        _form.Active = false;
        using var picture = CertificatePicture.MakeCertificate(data, Time.Now);
        if (CertificateFile.Write(Profile, kid, CertificatePicture.Png(picture)))
        {
            // The dialog gets a copy because the picture is disposed when this method ends, while
            // the dialog stays on screen.
            Add(new CertificateSavedDialog(Sprites.FromPixels(picture.Copy()), CertificateFile.Path));
        }
        else
        {
            Add(new MessageDialog(ReportTexts.Get("Certificate_Title"), ReportTexts.Get("Certificate_Not_Written"), Sprites.Prop("trophy")));
        }

        // Runs after success and failure alike, so the card is set up again once the write has
        // been tried.
        Certificate.SetupCertificate(kid);
    }

    private void ShowWritten()
    {
        // Checked again at the press, because the file may have gone or belong to another kid
        // since the card was set up; then the card is refreshed and no dialog opens.
        if (!CertificateFile.IsWrittenFor(Profile, SelectedChildIndex))
        {
            Certificate.SetupCertificate(SelectedChildIndex);
            return;
        }

        var bytes = File.ReadAllBytes(CertificateFile.Path);
        using var picture = SkiaSharp.SKBitmap.Decode(bytes);
        // Decode gives null for bytes that it cannot read as a picture, and then no dialog opens.
        if (picture is not null)
        {
            Add(new CertificateSavedDialog(Sprites.FromPixels(picture.Copy()), CertificateFile.Path));
        }
    }
}
