/*
 * Runs a thousand random acts of a family against the real game, server and failing network, and
 * applies each to a simple model in _kids as well. After every act the active kid's name and
 * figures on the device must match the model; at the end the network is repaired, a last save is
 * made and the server's record is compared in full. Acts that change the list of kids go through
 * Edit, which decides whether the model may follow.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Progress.Records;
using AyahExpress.Game.Quran;
using static AyahExpress.Game.Tests.Backend.FlakyNetwork;
using static AyahExpress.Game.Tests.Backend.Household;

namespace AyahExpress.Game.Tests.Backend;

/// <summary>A family uses the game at random over a bad network, beside a plain model that never loses anything.</summary>
public sealed class RandomLifeTests : IDisposable
{
    private readonly Household _home = new();
    private readonly List<Kid> _kids = [new() { Name = "بدون نام" }];
    /// <summary>
    /// The fixed seed repeats the same sequence of draws on each run.
    /// </summary>
    private readonly Random _random = new(20260314);
    /// <summary>
    /// Index into _kids of the kid who plays; it has to stay in step with the game's own choice
    /// through switches and deletions.
    /// </summary>
    private int _active;
    /// <summary>
    /// Numbers each new name, so that finding a name on the server proves that this very edit
    /// arrived.
    /// </summary>
    private int _names;

    [Fact]
    public void A_thousand_steps_leave_every_kid_with_exactly_what_they_earned()
    {
        // Repeated entries are weights: Win fills 4 of the 14 places, Linger 2 and the others 1
        // each.
        Action[] steps = [Win, Win, Win, Win, WinMedal, Linger, Linger, Switch, Add, Rename, Delete, _home.Restart, Outage, SpoilSave];
        // One game is won before anyone signs in, so progress made without an account must be
        // carried into it.
        Win();
        _home.SignIn();
        for (var step = 0; step < 1000; step++)
        {
            steps[_random.Next(steps.Length)]();
            _home.Game.Step(_random.Next(4));
            Assert.Equal(_kids[_active].Name, Profile.ActiveKid?.Name);
            Assert.Equal(_kids[_active].Figures, OnDevice());
        }

        // Outages and queued faults would otherwise make the final save fail.
        _home.Network.Repair();
        Assert.True(_home.Sync());
        var stored = _home.OnServer().Kids;
        Assert.Equal(_kids.Select(kid => (kid.Name, kid.Figures)), stored.Select(kid => (kid.Name, FiguresOf(kid))));
        foreach (var (model, kid) in _kids.Zip(stored))
        {
            var parts = MedalList.Parse(kid.MedalLevel).Parts;
            var medals = parts.Where(part => part.MedalLevel > 0);
            var games = parts.SelectMany(part => part.SurahGames);
            var memorized = UserMetaData.Parse(kid.MetaData, Time.Zone)!.MemorizedSurahData;
            Assert.Equal(model.Medals, medals.ToDictionary(part => part.Part, part => part.MedalLevel));
            Assert.Equal(model.Stars, games.ToDictionary(game => (game.Part, game.MiniGameId), game => game.StarCount));
            Assert.Equal(model.Medals.Keys.Order(), memorized.Select(part => part.SurahType).Order());
        }
    }

    public void Dispose() => _home.Dispose();

    private void Win()
    {
        var (surah, game, stars, ayahs) = (AnySurah(), (MiniGameNameEnum)_random.Next(4), _random.Next(4), _random.Next(5));
        Play(surah, game, stars, ayahs);
        var kid = _kids[_active];
        // Only the best result of a game counts: 3 stars followed by 1 stay 3. A win with 0 stars
        // still creates an entry, which WinMedal looks for.
        kid.Stars[(surah, game.ToString())] = Math.Max(stars, kid.Stars.GetValueOrDefault((surah, game.ToString())));
        kid.Ayahs += ayahs;
        kid.Games++;
    }

    private void WinMedal()
    {
        var (surah, medal, kid) = (AnySurah(), (Medal)_random.Next(1, 3), _kids[_active]);
        Medals.SetSurahMedal(surah, medal);
        // The model takes a medal only for a surah the kid has played, and only if it beats the
        // one already held.
        if (kid.Stars.Keys.Any(key => key.Surah == surah) && medal > kid.Medals.GetValueOrDefault(surah))
        {
            kid.Medals[surah] = medal;
        }
    }

    private void Linger()
    {
        _home.Game.Clock.Now += TimeSpan.FromHours(_random.Next(6));
        _home.Game.Wait(_random.Next(18));
    }

    private void Switch() => Profile.SwitchKid(_active = _random.Next(_kids.Count));

    private void Add()
    {
        var name = $"Kid {++_names}";
        if (Edit(() => Editor.AddKid(name, Gender.Man, Birthday), () => _home.OnServer().Kids.Exists(kid => kid.Name == name)))
        {
            _kids.Add(new Kid { Name = name });
            Assert.InRange(_kids.Count, 1, UserProfileContainer.MaxKids);
        }
    }

    private void Rename()
    {
        var (index, name) = (_random.Next(_kids.Count), $"Kid {++_names}");
        if (Edit(() => Editor.EditKid(index, name, Gender.Woman, Birthday), () => _home.OnServer().Kids[index].Name == name))
        {
            _kids[index].Name = name;
        }
    }

    // Kids who have played a lot are spared, so that some figures grow for most of the run.
    private void Delete()
    {
        var index = _random.Next(_kids.Count);
        // The model still has the old number of kids here, so a smaller count on the server shows
        // that the deletion arrived.
        if (_kids[index].Games < 25 && Edit(() => Editor.DeleteKid(index), () => _home.OnServer().Kids.Count < _kids.Count))
        {
            _kids.RemoveAt(index);
            // Kids behind the deleted one move down: with kid 3 active, deleting 1 makes it 2,
            // deleting 3 makes it 0, and deleting 4 leaves it.
            _active = _active == index ? 0 : _active > index ? _active - 1 : _active;
        }
    }

    /// <summary>
    /// A network that is down comes back; one that is up fails half the time.
    /// </summary>
    private void Outage() => _home.Network.IsDown = !_home.Network.IsDown && _random.Next(2) == 0;

    /// <summary>
    /// The upper bound is exclusive, so the draw covers Refused to ReplyLostThenDown and leaves out
    /// ReplyHeld, which would wait for a Release.
    /// </summary>
    private void SpoilSave() => _home.Network.SpoilNextSave((Fault)_random.Next((int)Fault.Refused, (int)Fault.ReplyLostThenDown + 1));

    /// <summary>
    /// Returns whether the model should follow the edit. The game's own report is not enough,
    /// because a lost reply looks like a failure, so isOnServer then asks the server directly, past
    /// the failing network.
    /// </summary>
    private bool Edit(Func<Task<bool>> edit, Func<bool> isOnServer)
    {
        var reported = _home.Game.Await(edit);
        if (reported || !isOnServer())
        {
            return reported;
        }

        // The server took it and then fell silent; the device learns of it after a restart.
        _home.Restart();
        _home.Network.Repair();
        Assert.True(_home.Sync());
        return true;
    }

    /// <summary>
    /// Drawing from just six surahs makes repeated games common, so best scores and medals are
    /// often challenged.
    /// </summary>
    private SurahPart AnySurah() => (SurahPart)_random.Next(6);

    private sealed class Kid
    {
        public required string Name { get; set; }

        public Dictionary<(SurahPart Surah, string Game), int> Stars { get; } = [];

        public Dictionary<SurahPart, Medal> Medals { get; } = [];

        public int Ayahs { get; set; }

        public int Games { get; set; }

        public Figures Figures => new(Stars.Values.Sum(), Ayahs, Games);
    }
}
