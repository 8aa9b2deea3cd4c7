/*
 * Tests the game's side of its talk with the server: the shape of the account record, replies that
 * must be refused, timeouts, logging, remote configuration and the choice of region. Tests that
 * need a working account use Household, whose Network can give a false reply, go down and list the
 * requests made. The others call Start with settings that point at a loopback server or an address
 * that cannot answer. Calls go through the shared managers such as ServerManager.Instance, so a
 * game has to be running before they are used.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Driving;
using static AyahExpress.Game.Progress.Games.MiniGameNameEnum;
using static AyahExpress.Game.Tests.Backend.Household;

namespace AyahExpress.Game.Tests.Backend;

public sealed class ClientTests
{
    [Fact]
    public void The_record_keeps_its_spelling_and_order_and_never_holds_a_null()
    {
        // The input mixes cases to handle: "ID" in capitals, a null, an unknown field and a number
        // where text is expected. On writing, the null becomes "", the extra field is gone and 2
        // becomes "2".
        var record = AccountRecord.Parse("""{"ID":7,"name":null,"extra":1,"acf":{"child":[{"name":"علی","selectedqari":2}]}}""");

        const string Sent = """
            {"id":7,"name":"","url":"","description":"","link":"","slug":"","acf":{"relation":"","language":"","child":[
            {"name":"علی","sex":"","dateofbirth":"","level":"","period":"","medal_level":"","meta_data":"",
            "unlockedsurahcount":"","selectedqari":"2","selecteddifficulty":0}]}}
            """;
        // The literal is broken over lines only to be readable, so the breaks are removed before
        // comparing.
        Assert.Equal(Sent.ReplaceLineEndings(""), Json.Write(record));
    }

    [Fact]
    public void A_reply_that_is_no_record_changes_nothing_and_sends_nothing()
    {
        using var home = new Household();
        home.SignIn();
        home.AddKid("Maryam");
        // Counted before the bad replies, so that a save caused by one of them would show.
        var saves = home.Network.Saves;

        // The last reply has an id of the wrong type, so looking for the field alone would not be
        // enough to refuse it.
        foreach (var reply in new[] { "{}", """{"message":"Log in to the hotel network"}""", "", "null", "[]", "<html>", """{"id":{}}""" })
        {
            home.Network.Impostor = reply;
            Assert.False(home.Sync(), reply);
        }

        // Two kids are the unnamed one and the added one; an empty record taken as real would have
        // wiped them.
        Assert.Equal((2, saves), (Profile.Kids.Count, home.Network.Saves));
    }

    /// <summary>
    /// Refused in turn: "True" with a capital despite a full body, a yes without data, and a yes
    /// whose data is empty.
    /// </summary>
    [Theory]
    [InlineData("""{"success":"True","data":{"user_id":"1","access_token":"t"},"code":"0"}""")]
    [InlineData("""{"success":"true"}""")]
    [InlineData("""{"success":"true","data":{},"code":""}""")]
    public void Only_an_exact_yes_signs_in(string reply)
    {
        using var home = new Household();
        home.Network.Impostor = reply;

        Assert.False(home.Game.Await(() => ServerManager.Instance.SendOtp(reSend: true, Phone)));
        Assert.False(home.Game.Await(() => ServerManager.Instance.Login(Phone, "1234")));
        Assert.False(Prefs.HasKey(PrefsKey.UserToken));
        // Shows that the request really went out and the reply was what failed it.
        Assert.Contains("POST /api/otp/resend", home.Network.Requests);
    }

    [Fact]
    public void A_silent_server_times_out_and_the_overlay_lets_go()
    {
        using var server = new LoopbackServer { Faults = { ["api/otp/send"] = LoopbackServer.Fault.Stall } };
        using var game = Start(new BackendSettings { ServerAddress = Task.FromResult(new Uri(server.Address)), RequestTimeout = 0.3f });

        // Started without waiting, so that the overlay can be seen while the request is open; the
        // same task is awaited below.
        var sent = ServerManager.Instance.SendOtp(reSend: false, Phone);
        Assert.True(ServerLoadingManager.Instance.IsShowing);

        Assert.False(game.Await(() => sent));
        Assert.False(ServerLoadingManager.Instance.IsShowing);
    }

    [Fact]
    public void The_log_names_endpoints_and_statuses_and_never_a_code_a_token_or_a_record()
    {
        using var home = new Household();
        // Set before signing in, so that the code and the token would be caught if they were
        // logged.
        home.Game.Log.KeepsEverything = true;
        home.SignIn();
        home.AddKid("Maryam");
        Play(SurahPart.Asr, Truck, stars: 2, ayahs: 1);
        Assert.True(home.Sync());

        var log = string.Join('\n', home.Game.Log.Everything);
        // Makes sure that the log holds something, as the checks below would also pass on an empty
        // one.
        Assert.Contains("GetCurrentUser: status 200", log, StringComparison.Ordinal);
        foreach (var secret in new[] { home.Code, Prefs.GetString(PrefsKey.UserToken), "Maryam", "meta_data", "medal_level" })
        {
            Assert.DoesNotContain(secret, log, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_token_never_travels_in_the_clear_to_another_machine()
    {
        // Plain http to a host that is not this machine. Login must fail with a warning that names
        // https.
        using var game = Start(new BackendSettings { ServerAddress = Task.FromResult(new Uri("http://school.invalid/")) });

        Assert.False(game.Await(() => ServerManager.Instance.Login(Phone, "1234")));

        Assert.Contains(game.Log.Warnings, warning => warning.StartsWith("LoginAccount", StringComparison.Ordinal) && warning.Contains("https", StringComparison.Ordinal));
    }

    [Fact]
    public void Requests_wait_for_a_server_that_is_starting_and_fail_quietly_when_it_does_not()
    {
        var starting = new TaskCompletionSource<Uri>();
        // The address task fails after 300 ms, as it would if the server could not start.
        using var timer = new Timer(_ => starting.SetException(new IOException()), null, 300, Timeout.Infinite);
        using var game = Start(new BackendSettings { ServerAddress = starting.Task });

        Assert.False(game.Await(() => ServerManager.Instance.SendOtp(reSend: false, Phone)));
        // The call must not have given up before the start was decided.
        Assert.True(starting.Task.IsCompleted);
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void The_configuration_gives_active_entries_and_outlasts_a_bad_reply_and_a_restart()
    {
        using var home = new Household();
        // An inactive entry comes before the active one of the same name, so taking the first
        // match would give "off".
        home.Network.Impostor = """
            {"acf":{"ConfigType":[{"configName":"A","isConfigActive":false,"configData":"off"},
            {"configName":"A","isConfigActive":true,"configData":"on"},{"configName":"B","isConfigActive":false}]}}
            """;
        home.Game.Wait(1);
        home.Network.Impostor = "<html>";
        // Long enough for a second fetch, which gets the HTML page and must not replace the good
        // configuration.
        home.Game.Wait(301);
        // With the network down, the restarted game can only use what it stored.
        home.Network.IsDown = true;
        home.Restart();

        // Names are matched by case, so "a" finds nothing, and B is there but not active.
        Assert.Equal(["on", null, null], new[] { "A", "a", "B" }.Select(name => AppConfigs.Instance.GetRemoteConfig(name)?.ConfigData));
        Assert.Equal(["GET /api/config", "GET /api/config"], home.Network.Requests.Where(request => request.EndsWith("config", StringComparison.Ordinal)).Take(2));
    }

    [Theory]
    [InlineData("Lanterns", "on")]
    [InlineData("Other", "disabled")]
    public void An_initializer_acts_once_at_the_first_menu(string configName, string outcome)
    {
        using var game = new Driver();
        AppConfigs.Instance.Apply("""{"acf":{"ConfigType":[{"configName":"Lanterns","isConfigActive":true,"configData":"on"}]}}""");
        var feature = game.Host.Scenes.Current.AddBehaviour(new Feature { ConfigName = configName });
        // One frame passes first, so that the behaviour is running before the events are raised.
        game.Step();

        SceneEvents.Instance.TriggerSceneInitialized(new SceneConfig(SceneType.MiniGame));
        Assert.Empty(feature.Outcomes);
        SceneEvents.Instance.TriggerSceneInitialized(new SceneConfig(SceneType.Menu));
        // The second menu event must add no second outcome.
        SceneEvents.Instance.TriggerSceneInitialized(new SceneConfig(SceneType.Menu));

        Assert.Equal([outcome], feature.Outcomes);
    }

    [Fact]
    public void The_server_takes_a_comment_and_gives_its_campaigns()
    {
        using var home = new Household();

        Assert.True(home.Game.Await(() => ServerManager.Instance.SendComment(7, "سارا", "sara@example.com", "More trains & boats")));
        // An empty comment is refused, so the true above is more than a fixed answer.
        Assert.False(home.Game.Await(() => ServerManager.Instance.SendComment(7, "", "", "")));
        Assert.Equal("""{"acf":{}}""", home.Game.Await(ServerManager.Instance.GetAdConfig));
    }

    /// <summary>
    /// Offset 3.5 gives IR and 4.5 gives AF, whatever the server replies. At offset 1 the guess DE
    /// gives way to the reply IR. In these rows no other reply changes a guess, so 5.75 stays
    /// UNKNOWN despite CA.
    /// </summary>
    [Theory]
    [InlineData(3.5, """{"country_code":"CA"}""", "IR", "IR")]
    [InlineData(1, """{"country_code":"IR"}""", "DE", "IR")]
    [InlineData(-3.5, """{"country_code":""}""", "VE", "VE")]
    [InlineData(4.5, """{"country_code":"CA"}""", "AF", "AF")]
    [InlineData(5.75, """{"country_code":"CA"}""", "UNKNOWN", "UNKNOWN")]
    [InlineData(0, """{"country_code":"MA"}""", "UNKNOWN", "UNKNOWN")]
    public void The_country_comes_from_the_time_zone_and_then_the_address_and_chooses_the_region(
        double offset, string reply, string guess, string country)
    {
        using var iran = new LoopbackServer { Files = { ["api/country"] = System.Text.Encoding.UTF8.GetBytes(reply) } };
        // Both servers give the same reply, so the result does not depend on which one is asked.
        using var abroad = new LoopbackServer { Files = { ["api/country"] = iran.Files["api/country"] } };
        using var game = Start(
            new BackendSettings { ServerAddress = Task.FromResult(new Uri(iran.Address)), ForeignServerAddress = new Uri(abroad.Address) },
            ZoneAt(offset));

        Assert.Equal(country, game.Await(() => CountryDetector.Instance.DetectCountry()));
        Assert.Equal(guess, CountryDetector.Instance.UserCountryCode);
        // The country also sets the base address: IR keeps the main server, and the rest go to the
        // foreign one.
        Assert.Equal(country == "IR" ? iran.Address : abroad.Address, ApiEndPointManager.Instance.BaseUrl);
    }

    [Theory]
    [InlineData(3.5, true)]
    [InlineData(4.5, false)]
    [InlineData(1, false)]
    public void An_object_shows_only_in_its_regions_and_a_ban_wins(double offset, bool shown)
    {
        using var game = Start(new BackendSettings(), ZoneAt(offset));
        // AF is in both lists. Offset 4.5 therefore hides the object although AF is allowed, 3.5
        // shows it as IR, and 1 is in neither list.
        var region = new ActiveOnRegion { ActiveRegions = ["IR", "AF"], InactiveRegions = ["AF"] };

        Assert.Equal(shown, game.Host.Scenes.Current.Add(new SceneObject { Behaviours = { region } }).Active);
    }

    /// <summary>
    /// Takes fractions of an hour, so 5.75 becomes 5:45 and -3.5 becomes -3:30.
    /// </summary>
    private static TimeZoneInfo ZoneAt(double hours) => TimeZoneInfo.CreateCustomTimeZone("here", TimeSpan.FromHours(hours), null, null);

    /// <summary>
    /// UTC is the default, so that the zone of the machine running the tests does not affect the
    /// country.
    /// </summary>
    private static Driver Start(BackendSettings backend, TimeZoneInfo? zone = null) =>
        new(new DriverOptions { Zone = zone ?? TimeZoneInfo.Utc, Settings = settings => settings with { Backend = backend } });

    /// <summary>
    /// Records which of the two hooks the base class calls, and how often: the entry's data when it
    /// is active, "disabled" when there is none.
    /// </summary>
    private sealed class Feature : AppConfigInitializerBase
    {
        public List<string> Outcomes { get; } = [];

        protected override void Configurate(ConfigType config) => Outcomes.Add(config.ConfigData);

        protected override void DisableInitializer() => Outcomes.Add("disabled");
    }
}
