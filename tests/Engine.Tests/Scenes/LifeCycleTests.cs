/*
 * Steps a host frame by frame and checks when scene objects wake, start, switch off and go, how
 * scenes are loaded, and how work run by an object waits and ends. Probes write their notices into
 * one shared list, so the order across several objects can be compared as a single string.
 * TakeCalls reads that list and empties it, so each check covers what happened since the one
 * before.
 */
namespace AyahExpress.Engine.Tests.Scenes;

public sealed class LifeCycleTests : HostTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_wakes_whole_before_it_starts_and_a_sleeper_waits_for_its_first_activation()
    {
        var sleeper = new Probe("c", _calls) { Active = false };
        Host.Scenes.Register("One", scene =>
            scene.Children.Add([new Probe("a", _calls) { Children = { sleeper } }, new Probe("b", _calls)]));

        Host.Scenes.Load("One");
        Step();
        // The first step after Load brings no notice yet; the new scene wakes and starts in the
        // second.
        Assert.Empty(_calls);
        Step();
        Assert.Equal("a wake, a on, b wake, b on, a start, b start", TakeCalls());

        sleeper.Active = true;
        Step();
        // Destroy leaves the object in the tree until the next step, so Find still returns its
        // child here. The notices then go parent first: both are switched off before either is
        // gone.
        sleeper.Parent!.Destroy();
        Assert.Same(sleeper, Host.Scenes.Root.Find("c"));
        Step();
        Assert.Equal("c wake, c on, c start, a off, c off, a gone, c gone", TakeCalls());
        Assert.Null(Host.Scenes.Root.Find("c", includeInactive: true));
    }

    [Fact]
    public void A_held_load_waits_at_time_scale_0_and_spares_what_outlives_scenes()
    {
        var (mortal, lasting) = (Add(new SceneObject()), Host.Scenes.Persistent.Add(new SceneObject { Tag = "lasting" }));
        Host.Scenes.Register("Next", _ => { });
        // With the scale at 0 no scaled time passes, so a load that waited on scaled time would
        // never become ready.
        Time.Scale = 0;

        var load = Host.Scenes.Load("Next", allowActivation: false);
        Step(10);
        Assert.True(load is { IsReady: true, IsDone: false } && mortal.IsRunning);

        load.AllowActivation = true;
        Step();
        Assert.True(load.Succeeded && mortal.IsDestroyed);
        Assert.Equal([lasting], Host.Scenes.Root.FindTagged("lasting"));
    }

    [Fact]
    public void A_held_scene_is_built_behind_the_old_one_and_wakes_and_starts_only_when_let_in()
    {
        var builds = 0;
        Host.Scenes.Register("Next", scene =>
        {
            builds++;
            scene.Children.Add(new Probe("a", _calls));
        });

        var load = Host.Scenes.Load("Next", allowActivation: false);
        Step();
        // Load does not run the builder itself, and neither does the first step: builds is still
        // 0.
        Assert.Equal((0, false), (builds, load.IsReady));
        Step(10);
        Assert.True(load is { IsReady: true, IsDone: false } && builds == 1);
        Assert.Empty(_calls);
        // Even a search that includes inactive objects misses the probe, so a held scene stays
        // outside the root until it is let in.
        Assert.Null(Host.Scenes.Root.Find("a", includeInactive: true));

        load.AllowActivation = true;
        Step();
        // The scene is already built, so a single step brings wake, on and start, and the builder
        // is not run again.
        Assert.Equal("a wake, a on, a start", TakeCalls());
        Assert.True(load.Succeeded && builds == 1);
    }

    [Fact]
    public void Errors_in_a_behaviour_or_a_builder_are_logged_and_the_scene_goes_on()
    {
        Add(new SceneObject { Behaviours = { new Faulty() } });
        var neighbour = Add(new Probe("a", _calls));
        Host.Scenes.Register("Broken", _ => throw new InvalidOperationException());

        var load = Host.Scenes.Load("Broken");
        Step(2);

        Assert.True(load is { IsDone: true, Succeeded: false } && neighbour.IsRunning);
        // Faulty throws in both steps and the builder throws once, which makes 3 errors. The
        // neighbour's 2 updates show that a throwing behaviour costs the others no frame.
        Assert.Equal((2, 3), (neighbour.Updates, Errors.Count));
        Errors.Clear();
    }

    [Fact]
    public void Switching_from_within_the_life_cycle_keeps_notices_in_pairs_and_skips_nobody()
    {
        // Switches itself off while waking, so it must get neither an on nor, later, an unmatched
        // off.
        var shy = new Probe("a", _calls) { Woken = self => self.Active = false };
        // Adds itself again to the parent it already has, while that parent's children are being
        // enabled. This must give no second on for b and must not make the walk pass over c.
        var pushy = new Probe("b", _calls) { Enabled = self => self.Parent!.Add(self) };

        Add(new SceneObject { Children = { shy, pushy, new Probe("c", _calls) } });

        Assert.Equal("a wake, b wake, b on, c wake, c on", TakeCalls());
    }

    [Fact]
    public void A_page_can_give_its_children_work_each_time_it_opens()
    {
        var (child, runs) = (new SceneObject(), 0);
        // Each opening adds 1, though the child's work is given from within the page's own
        // OnEnable.
        var page = Add(new Probe("page", _calls) { Children = { child }, Enabled = _ => child.Run(() => Task.FromResult(runs++)) });

        page.Active = false;
        // Work given while the page is closed is not run, now or at the next opening: the result
        // is 1 + 1 = 2, where running it would have added 100.
        child.Run(() => Task.FromResult(runs += 100));
        page.Active = true;

        Assert.Equal(2, runs);
    }

    [Fact]
    public void Waits_follow_their_own_clock()
    {
        var owner = Add(new SceneObject());
        var scaled = owner.Run(async () => await Wait.Seconds(1));
        var real = owner.Run(async () => await Wait.RealSeconds(1));
        // Set after both waits began, so the scale counts frame by frame and is not fixed at the
        // start of a wait. At 60 steps a second the real wait ends at step 60, the scaled one at
        // step 120.
        Time.Scale = 0.5f;

        Step(59);
        Assert.True(real.IsRunning);
        Step();
        Assert.Equal((true, false), (scaled.IsRunning, real.IsRunning));
        Step(60);
        Assert.False(scaled.IsRunning);
    }

    [Fact]
    public void Work_ends_with_its_owner_cleans_up_at_once_and_never_resumes()
    {
        var owner = Add(new SceneObject());
        var foreign = new TaskCompletionSource();
        owner.Run(() => Work(async () => await Wait.Seconds(0.1f)));
        owner.Run(() => Work(() => foreign.Task));

        owner.Active = false;
        // Two works were running but one "cleaned" is expected. The engine can end its own wait at
        // once, whereas the second work hangs on a task that the engine does not control.
        Assert.Equal("cleaned", TakeCalls());

        owner.Active = true;
        // Completing the foreign task after the owner is back on must not revive the work: neither
        // "resumed" nor its "cleaned" may appear.
        foreign.SetResult();
        Pass(1);
        Assert.Empty(_calls);

        async Task Work(Func<Task> wait)
        {
            try
            {
                await wait();
                _calls.Add("resumed");
            }
            finally
            {
                _calls.Add("cleaned");
            }
        }
    }

    [Fact]
    public void Background_work_resumes_on_the_main_thread_in_a_later_frame()
    {
        var threads = Host.Finish(Threads());

        Assert.NotEqual(Environment.CurrentManagedThreadId, threads.Worker);
        Assert.Equal(Environment.CurrentManagedThreadId, threads.After);

        // Tuple parts are evaluated from left to right, so the second thread id is read after the
        // await has resumed.
        static async Task<(int Worker, int After)> Threads() =>
            (await Wait.Background(() => Environment.CurrentManagedThreadId), Environment.CurrentManagedThreadId);
    }

    private string TakeCalls()
    {
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Faulty : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException();
    }

    private sealed class Probe : SceneObject
    {
        private readonly List<string> _calls;

        public Probe(string name, List<string> calls) => (Name, _calls) = (name, calls);

        public int Updates { get; private set; }

        /// <summary>
        /// Called after the notice is recorded, so whatever the hook sets off comes later in the
        /// list.
        /// </summary>
        public Action<Probe>? Woken { get; init; }

        public Action<Probe>? Enabled { get; init; }

        protected override void Awake()
        {
            _calls.Add(Name + " wake");
            Woken?.Invoke(this);
        }

        protected override void OnEnable()
        {
            _calls.Add(Name + " on");
            Enabled?.Invoke(this);
        }

        protected override void Start() => _calls.Add(Name + " start");

        protected override void Update() => Updates++;

        protected override void OnDisable() => _calls.Add(Name + " off");

        protected override void OnDestroy() => _calls.Add(Name + " gone");
    }
}
