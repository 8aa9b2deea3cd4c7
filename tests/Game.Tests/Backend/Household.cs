using System.Diagnostics;
using AyahExpress.Engine.Web;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Progress.Records;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Playtest.Driving;
using AyahExpress.Server;

namespace AyahExpress.Game.Tests.Backend;

/// <summary>A family's game, the real server, and a network between them that can be made to fail.</summary>
internal sealed class Household : IDisposable
{
    public const string Phone = "9120000001";
    public const string Birthday = "20210304";

    private readonly TemporaryFolder _folder = new();
    private readonly ServerSettings _settings;
    private BackendServer _server;

    public Household()
    {
        _settings = new ServerSettings { DataFolder = _folder.Path, CodeWait = TimeSpan.Zero, CodesPerAddress = 1000 };
        _server = Task.Run(() => BackendServer.StartAsync(_settings, (_, code) => Code = code)).Result;
        Network = new FlakyNetwork(_server.Address);
        var backend = new BackendSettings { ServerAddress = Task.FromResult(Network.Address) };
        Options = new DriverOptions { Settings = game => game with { Backend = backend } };
        Game = new Driver(Options);
    }

    /// <summary>The profiles of the game that runs on this thread, which is the device that acted last.</summary>
    public static UserProfileContainer Profile => GameHost.Current.Get<UserProfileContainer>();

    /// <summary>The page router of the same game.</summary>
    public static UserController Pages => GameHost.Current.Get<UserController>();

    public static AccountEditor Editor => AccountEditor.Instance;

    public static UserMedalController Medals => UserMedalController.Instance;

    public FlakyNetwork Network { get; }

    /// <summary>The last code that the server sent.</summary>
    public string Code { get; private set; } = "";

    public DriverOptions Options { get; }

    public Driver Game { get; }

    /// <summary>Enters a mini game, hears some ayahs and wins.</summary>
    public static void Play(SurahPart surah, MiniGameNameEnum game, int stars, int ayahs)
    {
        Prefs.SetInt(PrefsKey.SurahId, (int)surah);
        SceneEvents.Instance.TriggerSceneInitialized(new SceneConfig(SceneType.MiniGame));
        for (var i = 0; i < ayahs; i++)
        {
            MemorizingDataManager.Instance.RecordListenedAyah();
        }

        Medals.KeepBestStars(stars, surah, game);
    }

    /// <summary>A kid's figures as the reports on this device have them; the medals are those of the kid who plays.</summary>
    public static Figures OnDevice() => new(
        Medals.AllStarCount,
        MemorizingDataManager.Instance.GetListenedAyahs(Profile.CurrentKidIndex, Period.WholeHistory).Sum(day => day.ListenedAyahCount),
        Enum.GetValues<SurahPart>()
            .SelectMany(surah => SurahActivityManager.Instance.GetData(Profile.CurrentKidIndex, Period.WholeHistory, surah))
            .Sum(day => day.Value));

    public static Figures FiguresOf(Child kid)
    {
        var progress = UserMetaData.Parse(kid.MetaData, Time.Zone)!;
        return new(
            MedalList.Parse(kid.MedalLevel).StarCount,
            progress.ListenedAyahData.Sum(day => day.ListenedAyahCount),
            progress.SurahActivityData.Sum(day => day.Value));
    }

    public void SignIn(string phone = Phone, Driver? device = null)
    {
        device ??= Game;
        Assert.True(device.Await(() => ServerManager.Instance.SendOtp(reSend: false, phone)), string.Join(" | ", device.Log.Warnings));
        Assert.True(device.Await(() => ServerManager.Instance.Login(phone, Code)));
        Profile.StartAgain();
        device.WaitUntil(() => Profile.IsLogin && Profile.Kids.Count > 0 && !UserRecordWriter.Instance.IsBusy);
    }

    /// <summary>Signs out, and waits as a parent does for the game to start again at the menu before anything else is asked of it.</summary>
    public void SignOut()
    {
        Editor.SignOut();
        Game.WaitUntil(() => !Profile.IsSignedIn);
        Game.WaitForScene(MainMenuScene.Name);
    }

    public void AddKid(string name) => Assert.True(Game.Await(() => Editor.AddKid(name, Gender.Woman, Birthday)));

    public bool Sync() => Game.Await(() => UserRecordWriter.Instance.Save());

    public void Restart() => Game.Restart(Options);

    /// <summary>Plays on until a save has reached the server and waits there for <see cref="FlakyNetwork.Release"/>.</summary>
    public void BeginSlowSave()
    {
        Game.WaitUntil(() => !UserRecordWriter.Instance.IsBusy);
        Network.SpoilNextSave(FlakyNetwork.Fault.ReplyHeld);
        Game.Patience = TimeSpan.Zero;
        _ = UserRecordWriter.Instance.Save();
        WaitInRealTime(() => Network.IsHolding);
    }

    /// <summary>During a slow save the game's clock waits for no request, and would run far ahead of them.</summary>
    public void WaitInRealTime(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20);
            Game.Step();
        }
    }

    public void EndSlowSave()
    {
        Network.Release();
        Game.Patience = TimeSpan.FromSeconds(20);
        Game.WaitUntil(() => !UserRecordWriter.Instance.IsBusy);
    }

    /// <summary>The record of the parent who is signed in, read from the server itself.</summary>
    public AccountRecord OnServer() => AskServer(HttpMethod.Get, null);

    public void PutOnServer(AccountRecord record) =>
        AskServer(HttpMethod.Put, new StringContent(Json.Write(record), null, "application/json"));

    public Figures OnServer(int kid) => FiguresOf(OnServer().Kids[kid]);

    /// <summary>Stops the server, lets the change happen to its database files, and starts it again at the same address.</summary>
    public void ChangeDatabase(Action<string> change)
    {
        Task.Run(async () => await _server.DisposeAsync()).Wait();
        change(_folder.Path);
        _server = Task.Run(() => BackendServer.StartAsync(_settings, (_, code) => Code = code, _server.Address.Port)).Result;
    }

    /// <summary>Whether the server itself still takes a token.</summary>
    public bool Accepts(string token)
    {
        var call = new HttpCall(HttpMethod.Get, _server.Address + "api/customer") { BearerToken = token };
        return Task.Run(() => Game.Host.Web.SendInBackground(call)).Result.Succeeded;
    }

    public void Dispose()
    {
        Game.Dispose();
        Network.Dispose();
        Task.Run(async () => await _server.DisposeAsync()).Wait();
        _folder.Dispose();
    }

    private AccountRecord AskServer(HttpMethod method, HttpContent? body)
    {
        var token = Game.Host.Store.GetString(PrefsKey.UserToken);
        var call = new HttpCall(method, _server.Address + "api/user") { Content = body, BearerToken = token };
        return AccountRecord.Parse(Task.Run(() => Game.Host.Web.SendInBackground(call)).Result.Text)!;
    }

    public readonly record struct Figures(int Stars, int Ayahs, int Games);
}
